/*
 * Synthesizes the sounds of handling objects: pickup, drop, placing, keys, paper and impacts on
 * floor or grass. Register ties one renderer to each clip name. A renderer receives a seed, layers
 * thumps, clicks, noise bursts and ringing modes at chosen times on its own Track, and returns the
 * finished samples. Repeated or scattered events are made in loops, and times are in seconds from
 * the start of the clip.
 */
using FiveDawns.Game.Presentation;
using static FiveDawns.Desktop.Audio.Synthesis.NoiseColor;

namespace FiveDawns.Desktop.Audio.Synthesis.Recipes;

/// <summary>Handling things: picking up, dropping, placing, keys, paper, and objects striking floor or grass.</summary>
internal static class ItemSounds
{
    private const int Rate = Track.Rate;

    public static void Register(IDictionary<string, ClipRecipe> recipes)
    {
        recipes[ClipNames.ItemPickup] = ClipRecipe.Once(Pickup);
        recipes[ClipNames.ItemDrop] = ClipRecipe.Once(Drop);
        recipes[ClipNames.ItemPlace] = ClipRecipe.Once(Place);
        recipes[ClipNames.KeysJingle] = ClipRecipe.Once(Keys);
        recipes[ClipNames.PaperRustle] = ClipRecipe.Once(Paper);
        recipes[ClipNames.ImpactFloor] = ClipRecipe.Once(ImpactFloor);
        recipes[ClipNames.ImpactGrass] = ClipRecipe.Once(ImpactGrass);
    }

    /// <summary>
    /// A soft swish of band-passed noise comes first, and the click and metallic ring follow 70 ms
    /// later, so the movement is heard before the contact.
    /// </summary>
    private static float[] Pickup(ulong seed)
    {
        var t = new Track(0.45f, seed);
        t.Burst(0.01f, 0.03f, 0.05f, 0.6f, Pink, Biquad.BandPass(Rate, 1200f, 0.7f));
        t.Click(0.08f, 3000f, 0.3f);
        t.Modes(0.08f, 0.08f, (2600f, 0.05f, 1f), (4100f, 0.03f, 0.4f));
        t.Room(0.3f, 0.5f, 0.15f);
        return t.Finish(0.45f);
    }

    private static float[] Drop(ulong seed)
    {
        var t = new Track(0.9f, seed);
        // The gaps shrink from 0.18 to 0.12 s as a settling object's would. This array and gains
        // are read with the same index, so a bounce added here needs a matching gain or the loop
        // throws.
        float[] bounces = [0.01f, 0.19f, 0.31f];
        float[] gains = [1f, 0.45f, 0.2f];
        for (int i = 0; i < bounces.Length; i++)
        {
            // The bounce gain scales the three layers alike: the last bounce, at 0.2, gets a thump
            // of 0.16, a click of 0.08 and a ring of 0.05.
            t.Thump(bounces[i], 180f, 90f, 0.04f, 0.8f * gains[i]);
            t.Click(bounces[i], 2400f, 0.4f * gains[i]);
            t.Modes(bounces[i], 0.25f * gains[i], (300f, 0.08f, 1f), (700f, 0.05f, 0.5f));
        }

        t.Room(0.4f, 0.4f, 0.25f);
        return t.Finish(0.6f);
    }

    private static float[] Place(ulong seed)
    {
        var t = new Track(0.45f, seed);
        t.Thump(0.01f, 150f, 100f, 0.03f, 0.5f);
        t.Burst(0.01f, 0.001f, 0.01f, 0.2f, White, Biquad.LowPass(Rate, 1500f));
        t.Modes(0.01f, 0.15f, (350f, 0.05f, 1f), (820f, 0.03f, 0.4f));
        t.Room(0.35f, 0.5f, 0.2f);
        return t.Finish(0.45f);
    }

    private static float[] Keys(ulong seed)
    {
        var t = new Track(1f, seed);
        var r = t.Random;
        for (int shake = 0; shake < 3; shake++)
        {
            // Despite its name this is the earliest time of a shake, since pings are placed up to
            // 0.09 s after it. The shakes begin at 0.08, 0.30 and 0.52 s.
            float centre = 0.08f + shake * 0.22f;
            int pings = r.Range(5, 8);
            for (int i = 0; i < pings; i++)
            {
                float at = centre + r.Range(0f, 0.09f);
                float hz = r.Range(2800f, 4300f);
                // The overtones sit at non-integer multiples of the base, which makes the ring
                // metallic instead of a clear note. A 2800 Hz ping adds 7728 and 15120 Hz.
                t.Modes(at, r.Range(0.1f, 0.25f), (hz, r.Range(0.08f, 0.2f), 1f), (hz * 2.76f, 0.05f, 0.5f), (hz * 5.4f, 0.03f, 0.3f));
                t.Click(at, 5000f, 0.1f);
            }
        }

        t.Room(0.3f, 0.4f, 0.15f);
        return t.Finish(0.5f);
    }

    private static float[] Paper(ulong seed)
    {
        var t = new Track(1.1f, seed);
        var r = t.Random;
        t.NoiseBed(0.02f, 0.9f, Pink, Biquad.BandPass(Rate, 3000f, 0.6f), 0.15f, 0.1f, 0.3f);
        for (int i = 0; i < 70; i++)
        {
            // Crackles are spread evenly over 0.02 to 0.92 s, the same span as the noise bed, so
            // the two must be changed together.
            float at = 0.02f + 0.9f * r.NextFloat();
            t.Burst(at, 0.0005f, r.Range(0.002f, 0.01f), r.Range(0.1f, 0.5f), White, Biquad.BandPass(Rate, r.Range(2000f, 6000f), 0.8f));
        }

        t.Room(0.3f, 0.5f, 0.12f);
        return t.Finish(0.45f);
    }

    private static float[] ImpactFloor(ulong seed)
    {
        var t = new Track(0.9f, seed);
        t.Thump(0.01f, 200f, 90f, 0.05f, 0.9f);
        t.Click(0.01f, 2600f, 0.5f);
        t.Modes(0.01f, 0.3f, (110f, 0.12f, 1f), (240f, 0.08f, 0.7f), (520f, 0.04f, 0.4f));
        // A second, weaker thump at a third of the first one's gain makes the object bounce once.
        t.Thump(0.2f, 180f, 90f, 0.03f, 0.3f);
        t.Room(0.5f, 0.4f, 0.3f);
        return t.Finish(0.7f);
    }

    /// <summary>
    /// Grass grains fall within 0.12 s of the thump. Unlike the other renderers here, this one adds
    /// no Room, so the impact stays dry.
    /// </summary>
    private static float[] ImpactGrass(ulong seed)
    {
        var t = new Track(0.55f, seed);
        var r = t.Random;
        t.Thump(0.01f, 120f, 60f, 0.05f, 0.8f);
        t.Burst(0.01f, 0.003f, 0.04f, 0.4f, Pink, Biquad.LowPass(Rate, 800f));
        for (int i = 0; i < 14; i++)
        {
            t.Burst(0.01f + r.Range(0f, 0.12f), 0.0005f, 0.004f, 0.15f, White, Biquad.BandPass(Rate, r.Range(2500f, 6000f), 1.4f));
        }

        return t.Finish(0.5f);
    }
}
