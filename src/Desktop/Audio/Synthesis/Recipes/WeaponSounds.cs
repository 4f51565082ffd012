/*
 * Synthesizes gunfire, gun handling, a struck target, an explosion and a bear trap as layered
 * one-shots. Register maps clip names to the methods, which run when a recipe is rendered with a
 * seed and return the finished buffer. Both firing sounds share Blast, which only adds to the
 * Track it is given, so the caller must do its whole-buffer steps afterwards. Where they are used,
 * Room comes before SoftClip, so the saturation also thickens the echoes, and Finish comes last to
 * set the peak.
 */
using FiveDawns.Game.Presentation;
using static FiveDawns.Desktop.Audio.Synthesis.NoiseColor;

namespace FiveDawns.Desktop.Audio.Synthesis.Recipes;

/// <summary>Guns, the targets, the explosion and the bear trap.</summary>
internal static class WeaponSounds
{
    private const int Rate = Track.Rate;

    public static void Register(IDictionary<string, ClipRecipe> recipes)
    {
        recipes[ClipNames.Gunshot] = ClipRecipe.Once(Gunshot);
        recipes[ClipNames.Shotgun] = ClipRecipe.Once(Shotgun);
        recipes[ClipNames.GunEmpty] = ClipRecipe.Once(GunEmpty);
        recipes[ClipNames.GunReady] = ClipRecipe.Once(GunReady);
        recipes[ClipNames.TargetHit] = ClipRecipe.Once(TargetHit);
        recipes[ClipNames.Explosion] = ClipRecipe.Once(Explosion);
        recipes[ClipNames.BearTrapSnap] = ClipRecipe.Once(BearTrapSnap);
        recipes[ClipNames.BearTrapRelease] = ClipRecipe.Once(BearTrapRelease);
    }

    private static float[] Gunshot(ulong seed)
    {
        var t = new Track(2f, seed);
        Blast(t, 0.005f, 1f, 120f);
        // Starts 2 ms ahead of the blast, so a faint tick leads the shot.
        t.Click(0.003f, 4000f, 0.3f);
        t.Room(0.85f, 0.3f, 0.7f);
        // Drive 2.5 lifts quiet parts far more than loud ones: 0.1 becomes about 0.25, while 1
        // stays 1.
        t.SoftClip(2.5f);
        return t.Finish(0.89f);
    }

    private static float[] Shotgun(ulong seed)
    {
        var t = new Track(2.4f, seed);
        Blast(t, 0.005f, 1.3f, 90f);
        // A weaker, lower blast 7 ms behind the first lengthens the attack without being heard as
        // a second shot.
        Blast(t, 0.012f, 0.6f, 70f);
        t.Room(0.9f, 0.3f, 0.7f);
        // Added after Room, these two metallic strokes stay dry; moved above it, they would echo
        // like the shot.
        foreach (float at in new[] { 0.9f, 1.05f })
        {
            t.Click(at, 2000f, 0.5f);
            t.Modes(at, 0.12f, (1400f, 0.05f, 1f), (3300f, 0.03f, 0.4f));
            t.Burst(at, 0.001f, 0.02f, 0.2f, White, Biquad.BandPass(Rate, 900f, 1f));
        }

        t.SoftClip(2.5f);
        return t.Finish(0.89f);
    }

    private static float[] GunEmpty(ulong seed)
    {
        var t = new Track(0.3f, seed);
        t.Click(0.01f, 3000f, 1f);
        t.Modes(0.01f, 0.3f, (3700f, 0.02f, 1f), (6100f, 0.015f, 0.5f));
        t.Thump(0.01f, 400f, 250f, 0.01f, 0.3f);
        return t.Finish(0.5f);
    }

    private static float[] GunReady(ulong seed)
    {
        var t = new Track(0.35f, seed);
        t.Tone(0.01f, 0.12f, 1320f, Waveform.Sine, 0.8f, 0.005f, 0.03f);
        // An octave above the first tone. Tone draws a random starting phase, so how the two waves
        // line up depends on the seed.
        t.Tone(0.01f, 0.12f, 2640f, Waveform.Sine, 0.12f, 0.005f, 0.03f);
        t.Room(0.3f, 0.5f, 0.15f);
        return t.Finish(0.4f);
    }

    private static float[] TargetHit(ulong seed)
    {
        var t = new Track(1f, seed);
        t.Thump(0.01f, 160f, 80f, 0.05f, 0.8f);
        t.Click(0.01f, 3000f, 0.6f);
        // Modes runs each mode for five decays, so the 520 Hz one would last 2 s; it stops at the
        // end of the 1 s buffer, where Finish fades the edge.
        t.Modes(0.01f, 0.35f, (520f, 0.4f, 1f), (1270f, 0.25f, 0.6f), (2380f, 0.15f, 0.4f), (3900f, 0.1f, 0.2f));
        t.Room(0.3f, 0.5f, 0.12f);
        return t.Finish(0.75f);
    }

    private static float[] Explosion(ulong seed)
    {
        var t = new Track(4.5f, seed);
        var r = t.Random;
        t.Burst(0.005f, 0.0003f, 0.01f, 1f, White, null);
        t.Thump(0.005f, 80f, 25f, 0.5f, 1.5f);
        var rumble = Biquad.LowPass(Rate, 3000f);
        // The loop below writes to the buffer with no bounds check of its own, so start plus
        // length must fit the Track: about 4.205 s of 4.5 s here.
        int start = t.Index(0.005f), length = t.Index(4.2f);
        for (int i = 0; i < length; i++)
        {
            float time = i / (float)Rate;
            // Retuning every 64 samples, about 1.5 ms, avoids an exponential and new coefficients
            // per sample. The cutoff starts at 3020 Hz, is near 1190 Hz after 0.4 s and settles
            // towards 120 Hz.
            if (i % 64 == 0)
            {
                rumble.SetLowPass(120f + 2900f * MathF.Exp(-time / 0.4f));
            }

            t.Buffer[start + i] += rumble.Process(t.Noise.White()) * Envelope.Strike(time, 0.005f, 0.9f) * 1.2f;
        }

        for (int i = 0; i < 30; i++)
        {
            // Debris lands at random times, and later pieces are quieter: the factor falls from
            // 1.08 at 0.3 s to 0.2 at 2.5 s.
            float at = r.Range(0.3f, 2.5f);
            t.Click(at, r.Range(1500f, 4000f), 0.3f * (1.2f - at / 2.5f));
            t.Thump(at, r.Range(150f, 300f), 90f, 0.02f, 0.2f * (1.2f - at / 2.5f));
        }

        t.Room(0.9f, 0.5f, 0.5f);
        t.SoftClip(2f);
        return t.Finish(0.89f);
    }

    private static float[] BearTrapSnap(ulong seed)
    {
        var t = new Track(1.3f, seed);
        var r = t.Random;
        // A light click 15 ms before the main strike at 0.02 s.
        t.Click(0.005f, 3000f, 0.5f);
        t.Burst(0.02f, 0.0003f, 0.006f, 1f, White, Biquad.BandPass(Rate, 3500f, 1f));
        t.Modes(0.02f, 0.45f, (1150f, 0.25f, 1f), (2830f, 0.18f, 0.7f), (4650f, 0.12f, 0.5f), (6800f, 0.07f, 0.3f));
        t.Thump(0.02f, 200f, 90f, 0.04f, 0.8f);
        for (int i = 0; i < 8; i++)
        {
            float at = r.Range(0.1f, 0.5f);
            t.Modes(at, 0.08f, (r.Range(2200f, 3000f), 0.05f, 1f));
        }

        t.Room(0.5f, 0.4f, 0.3f);
        t.SoftClip(1.5f);
        return t.Finish(0.89f);
    }

    private static float[] BearTrapRelease(ulong seed)
    {
        var t = new Track(1.1f, seed);
        // The creak ends at 0.6 s, just before the click at 0.65 s; its impulse rate doubles from
        // 40 to 80 per second on the way.
        t.Creak(0f, 0.6f, 40f, 80f, 0.4f, 25f, 900f, 2100f, 3500f);
        t.Click(0.65f, 2500f, 0.7f);
        t.Modes(0.65f, 0.35f, (900f, 0.15f, 1f), (2100f, 0.1f, 0.6f));
        t.Modes(0.8f, 0.1f, (2600f, 0.05f, 1f));
        t.Room(0.45f, 0.4f, 0.25f);
        return t.Finish(0.7f);
    }

    /// <summary>The muzzle blast: a supersonic crack, a noisy body and a low boom.</summary>
    private static void Blast(Track t, float at, float gain, float boomHz)
    {
        // All four layers start together and differ in how long they last: Burst runs for about
        // seven tau, so this one is gone in 28 ms while the brown tail takes 1.4 s. The Track must
        // be longer than that to keep the tail whole.
        t.Burst(at, 0.0002f, 0.004f, gain, White, null);
        t.Burst(at, 0.0005f, 0.05f, 0.9f * gain, White, Biquad.LowPass(Rate, 3000f));
        t.Thump(at, boomHz, boomHz * 0.38f, 0.12f, gain);
        t.Burst(at, 0.001f, 0.2f, 0.6f * gain, Brown, Biquad.LowPass(Rate, 250f));
    }
}
