/*
 * Builds the samples for a car and for breaking or struck objects by adding simple layers into one
 * buffer. Register stores the private methods as recipes, and a method runs only when its recipe
 * is rendered with a seed. Each makes its own Track, so renders share no buffer, then mixes its
 * layers by start time. Room, where used, comes after the layers because it processes only what
 * the buffer already holds, and the finishing call sets the peak last.
 */
using FiveDawns.Game.Presentation;
using static FiveDawns.Desktop.Audio.Synthesis.NoiseColor;

namespace FiveDawns.Desktop.Audio.Synthesis.Recipes;

/// <summary>The car, and things breaking or being struck: glass, planks, the hammer.</summary>
internal static class VehicleAndBreakSounds
{
    private const int Rate = Track.Rate;

    /// <summary>
    /// Assigning by key means a name registered twice keeps the later recipe without an error.
    /// </summary>
    public static void Register(IDictionary<string, ClipRecipe> recipes)
    {
        recipes[ClipNames.CarEngineStart] = ClipRecipe.Once(EngineStart);
        recipes[ClipNames.CarDrive] = ClipRecipe.Loop(Drive);
        recipes[ClipNames.GlassBreak] = ClipRecipe.Once(GlassBreak);
        recipes[ClipNames.PlankBreak] = ClipRecipe.Once(PlankBreak);
        recipes[ClipNames.HammerHit] = ClipRecipe.Once(HammerHit);
    }

    private static float[] EngineStart(ulong seed)
    {
        var t = new Track(3.8f, seed);
        // Tremolo of depth 0.8 swings the starter tone between full and 0.2 of its level 7 times a
        // second. It ends at 1.30 s, overlapping the engine's entry at 1.25 s.
        t.Tone(0.05f, 1.25f, 190f, Waveform.Saw, 0.15f, 0.05f, 0.05f, Biquad.LowPass(Rate, 1500f), 7f, 0.8f);
        t.NoiseBed(0.05f, 1.25f, Brown, Biquad.LowPass(Rate, 300f), 0.4f, 0.05f, 0.05f);
        // Five firing rates make four equal spans of 0.625 s: up from 14 to 62 per second, then
        // down to idle near 27.
        t.Engine(1.25f, 2.5f, 0.8f, 14f, 62f, 40f, 28f, 27f);
        t.Room(0.2f, 0.5f, 0.1f);
        return t.Finish(0.8f);
    }

    private static float[] Drive(ulong seed)
    {
        const float loop = 8f;
        // The extra 0.6 s gives FinishLoop material past the 8 s cut to crossfade, so the layers
        // run for t.Seconds and not for loop.
        var t = new Track(loop + 0.6f, seed);
        t.Engine(0f, t.Seconds, 0.7f, 46f, 48f, 45f, 47f, 46f);
        t.NoiseBed(0f, t.Seconds, Brown, Biquad.LowPass(Rate, 300f), 0.5f, 0.01f, 0.01f);
        t.Tone(0f, t.Seconds, 95f, Waveform.Sine, 0.05f, 0.01f, 0.01f);
        return t.FinishLoop(loop, 0.7f, fold: false);
    }

    private static float[] GlassBreak(ulong seed)
    {
        var t = new Track(1.7f, seed);
        var r = t.Random;
        t.Click(0.01f, 4000f, 1f);
        t.Burst(0.01f, 0.0005f, 0.04f, 0.8f, White, Biquad.HighPass(Rate, 2500f));
        t.Thump(0.01f, 300f, 150f, 0.02f, 0.4f);
        for (int i = 0; i < 45; i++)
        {
            // Multiplying two random fractions crowds the shards towards the start while a few
            // still fall late.
            float at = 0.01f + 1.2f * r.NextFloat() * r.NextFloat();
            float hz = r.Range(2500f, 7500f), decay = r.Range(0.02f, 0.08f);
            t.Modes(at, 0.25f * (1.2f - at), (hz, decay, 1f), (hz * 1.57f, decay * 0.7f, 0.5f), (hz * 2.31f, decay * 0.5f, 0.3f));
        }

        t.Room(0.45f, 0.3f, 0.3f);
        return t.Finish(0.85f);
    }

    private static float[] PlankBreak(ulong seed)
    {
        var t = new Track(1.4f, seed);
        var r = t.Random;
        float at = 0.01f;
        for (int i = 0; i < 25; i++)
        {
            t.Burst(at, 0.0003f, 0.002f, r.Range(0.4f, 1f), White, Biquad.BandPass(Rate, r.Range(1500f, 4000f), 1f));
            // The fixed part of the gap shrinks from 6 ms to 1.2 ms; dividing by 30, not 25, keeps
            // it above zero.
            at += 0.006f * (1f - i / 30f) + r.Range(0f, 0.004f);
        }

        t.Thump(0.02f, 140f, 70f, 0.06f, 0.9f);
        t.Modes(0.02f, 0.4f, (260f, 0.08f, 1f), (560f, 0.06f, 0.6f), (1150f, 0.04f, 0.4f));
        t.Thump(0.55f, 160f, 80f, 0.05f, 0.7f);
        t.Modes(0.55f, 0.3f, (230f, 0.08f, 1f), (510f, 0.05f, 0.5f));
        t.Thump(0.75f, 160f, 80f, 0.04f, 0.3f);
        t.Room(0.5f, 0.4f, 0.3f);
        return t.Finish(0.85f);
    }

    private static float[] HammerHit(ulong seed)
    {
        // The longest mode stops near 0.31 s, which leaves the rest of the buffer for the room's
        // tail.
        var t = new Track(0.75f, seed);
        t.Click(0.01f, 3500f, 1f);
        t.Modes(0.01f, 0.45f, (2450f, 0.05f, 0.5f), (420f, 0.06f, 1f), (880f, 0.04f, 0.6f));
        t.Thump(0.01f, 220f, 120f, 0.025f, 0.7f);
        t.Room(0.45f, 0.4f, 0.3f);
        return t.Finish(0.8f);
    }
}
