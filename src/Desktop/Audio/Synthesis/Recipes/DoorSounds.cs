/*
 * Synthesizes the clips for doors, drawers, a padlock, a car door and a garage door. Register maps
 * clip names to recipes whose renderers take a seed and return samples. The renderers share one
 * pattern: create a Track of a fixed length in seconds, mix timed events into it, then call Room
 * and return the array from Finish. Latch and Slam add events to a caller's Track and leave Room
 * and Finish to that caller. The class keeps no mutable state, so renderers do not affect one
 * another through it.
 */
using FiveDawns.Game.Presentation;
using static FiveDawns.Desktop.Audio.Synthesis.NoiseColor;

namespace FiveDawns.Desktop.Audio.Synthesis.Recipes;

/// <summary>Doors, drawers, locks, the car door and the garage door.</summary>
internal static class DoorSounds
{
    private const int Rate = Track.Rate;

    /// <summary>
    /// Entries are set through the indexer, so registering a name again replaces the earlier recipe
    /// instead of throwing. Drawer needs lambdas because it takes a direction as well as the seed.
    /// </summary>
    public static void Register(IDictionary<string, ClipRecipe> recipes)
    {
        recipes[ClipNames.DoorOpen] = ClipRecipe.Once(DoorOpen);
        recipes[ClipNames.DoorClose] = ClipRecipe.Once(DoorClose);
        recipes[ClipNames.DoorLocked] = ClipRecipe.Once(DoorLocked);
        recipes[ClipNames.DrawerOpen] = ClipRecipe.Once(s => Drawer(s, closing: false));
        recipes[ClipNames.DrawerClose] = ClipRecipe.Once(s => Drawer(s, closing: true));
        recipes[ClipNames.PadlockUnlock] = ClipRecipe.Once(PadlockUnlock);
        recipes[ClipNames.CarDoor] = ClipRecipe.Once(CarDoor);
        recipes[ClipNames.GarageDoor] = ClipRecipe.Once(GarageDoor);
    }

    private static float[] DoorOpen(ulong seed)
    {
        var t = new Track(2.2f, seed);
        Latch(t, 0.03f);
        t.Creak(0.15f, 1.45f, 180f, 420f, 1f, 30f, 740f, 1480f, 2230f);
        t.Burst(0.2f, 0.4f, 0.3f, 0.12f, Pink, Biquad.LowPass(Rate, 600f));
        t.Room(0.5f, 0.4f, 0.35f);
        return t.Finish(0.7f);
    }

    /// <summary>
    /// The hinge creak covers 0 to 0.35 s and the slam lands at 0.38 s, so the two stay distinct.
    /// Moving the slam means moving the click that trails it by 5 ms.
    /// </summary>
    private static float[] DoorClose(ulong seed)
    {
        var t = new Track(1.5f, seed);
        t.Creak(0.0f, 0.35f, 300f, 200f, 0.45f, 28f, 690f, 1390f);
        Slam(t, 0.38f, 1f);
        t.Click(0.385f, 3000f, 0.7f);
        t.Room(0.6f, 0.4f, 0.4f);
        return t.Finish(0.8f);
    }

    private static float[] DoorLocked(ulong seed)
    {
        var t = new Track(1.2f, seed);
        var r = t.Random;
        float at = 0.03f;
        for (int i = 0; i < 7; i++)
        {
            t.Click(at, r.Range(2200f, 3200f), 0.5f);
            t.Modes(at, 0.15f, (r.Range(1650f, 1850f), 0.05f, 1f), (r.Range(2800f, 3000f), 0.03f, 0.5f));
            t.Thump(at + 0.004f, 140f, 90f, 0.03f, 0.35f);
            t.Burst(at, 0.002f, 0.02f, 0.2f, Pink, Biquad.LowPass(Rate, 700f));
            // The fixed gap after the fourth hit splits the seven into a group of four and a group
            // of three. The last hit falls between 0.65 and 0.90 s, which leaves at least 0.3 s of
            // the track for its tail.
            at += i == 3 ? 0.22f : r.Range(0.08f, 0.13f);
        }

        t.Room(0.5f, 0.4f, 0.3f);
        return t.Finish(0.7f);
    }

    private static float[] Drawer(ulong seed, bool closing)
    {
        var t = new Track(1f, seed);
        var r = t.Random;
        // Closing is the shorter movement, and this length also sets the rattle window and the
        // moment of the stop, so changing it moves the whole clip.
        float slide = closing ? 0.3f : 0.45f;
        t.Scrape(0.02f, slide, 900f, 1.2f, 0.5f, 60f);
        t.Creak(0.02f, slide, 35f, 55f, 0.12f, 12f, 300f, 650f);
        for (int i = 0; i < 4; i++)
        {
            float at = 0.05f + r.NextFloat() * slide;
            t.Click(at, r.Range(2500f, 4000f), 0.15f);
            t.Modes(at, 0.05f, (r.Range(1800f, 3000f), 0.03f, 1f));
        }

        // The drawer hits its end 30 ms after the slide length: 0.33 s when closing, 0.48 s when
        // opening. Closing gets the heavier thump, 0.8 against 0.45.
        float stop = slide + 0.03f;
        t.Thump(stop, closing ? 150f : 170f, 90f, 0.035f, closing ? 0.8f : 0.45f);
        t.Modes(stop, 0.2f, (260f, 0.06f, 1f), (610f, 0.04f, 0.5f));
        t.Click(stop, 2000f, 0.3f);
        t.Room(0.3f, 0.5f, 0.2f);
        return t.Finish(0.6f);
    }

    private static float[] PadlockUnlock(ulong seed)
    {
        var t = new Track(0.9f, seed);
        t.Scrape(0.02f, 0.12f, 4000f, 2f, 0.15f, 200f);
        foreach (float at in new[] { 0.2f, 0.31f })
        {
            t.Click(at, 3200f, 0.5f);
            t.Modes(at, 0.1f, (3200f, 0.04f, 1f), (5100f, 0.03f, 0.5f));
        }

        t.Click(0.45f, 2000f, 0.9f);
        t.Modes(0.45f, 0.3f, (1450f, 0.12f, 1f), (3700f, 0.06f, 0.4f));
        t.Thump(0.45f, 300f, 180f, 0.02f, 0.3f);
        t.Room(0.4f, 0.4f, 0.25f);
        return t.Finish(0.6f);
    }

    private static float[] CarDoor(ulong seed)
    {
        var t = new Track(1.3f, seed);
        t.Click(0.02f, 2600f, 0.4f);
        t.Burst(0.1f, 0.15f, 0.08f, 0.1f, Pink, Biquad.LowPass(Rate, 800f));
        t.Thump(0.35f, 110f, 50f, 0.1f, 1f);
        t.Modes(0.35f, 0.4f, (190f, 0.12f, 1f), (420f, 0.08f, 0.6f), (1250f, 0.05f, 0.3f));
        t.Burst(0.35f, 0.001f, 0.03f, 0.5f, White, Biquad.LowPass(Rate, 2500f));
        t.Click(0.36f, 3500f, 0.6f);
        t.Room(0.2f, 0.5f, 0.1f);
        return t.Finish(0.8f);
    }

    private static float[] GarageDoor(ulong seed)
    {
        var t = new Track(3.8f, seed);
        var r = t.Random;
        t.Tone(0.05f, 3.1f, 100f, Waveform.Saw, 0.12f, 0.3f, 0.4f, Biquad.LowPass(Rate, 400f));
        t.NoiseBed(0.1f, 3.0f, Brown, Biquad.LowPass(Rate, 200f), 0.6f, 0.4f, 0.3f);
        // Roller clicks come at random gaps, giving roughly 27 to 50 of them. They stop before 3.1
        // s, ahead of the slam at 3.2 s.
        for (float at = 0.15f; at < 3.1f; at += r.Range(0.06f, 0.11f))
        {
            t.Click(at, r.Range(2200f, 3400f), 0.12f);
            t.Modes(at, 0.04f, (r.Range(1900f, 2600f), 0.04f, 1f));
        }

        t.Creak(0.3f, 2.7f, 190f, 260f, 0.12f, 40f, 1900f, 3800f);
        Slam(t, 3.2f, 0.7f);
        t.Room(0.55f, 0.4f, 0.3f);
        return t.Finish(0.7f);
    }

    private static void Latch(Track t, float at)
    {
        t.Click(at, 2500f, 0.3f);
        t.Click(at + 0.025f, 1800f, 0.2f);
        t.Modes(at, 0.1f, (2800f, 0.03f, 1f), (4100f, 0.02f, 0.6f));
    }

    /// <summary>
    /// The gain scales the thump, the noise and the ringing together, keeping their balance. At 0.7
    /// they become 0.7, 0.35 and 0.21.
    /// </summary>
    private static void Slam(Track t, float at, float gain)
    {
        t.Thump(at, 120f, 55f, 0.09f, gain);
        t.Burst(at, 0.001f, 0.05f, 0.5f * gain, White, Biquad.LowPass(Rate, 900f));
        t.Modes(at, 0.3f * gain, (95f, 0.15f, 1f), (210f, 0.1f, 0.7f), (440f, 0.06f, 0.4f));
    }
}
