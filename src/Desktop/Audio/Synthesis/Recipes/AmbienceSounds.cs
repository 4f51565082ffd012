/*
 * Renders three looping backgrounds from noise, tones and creaks. Register files the render
 * methods under their clip names, and a render starts only when its recipe is invoked with a seed.
 * Each one fills a Track longer than its loop, layers sounds into the shared buffer by addition,
 * and ends with FinishLoop, which receives the loop length. Random values come from that seeded
 * track, so adding or moving a draw changes the later ones too.
 */
using FiveDawns.Game.Presentation;
using static FiveDawns.Desktop.Audio.Synthesis.NoiseColor;

namespace FiveDawns.Desktop.Audio.Synthesis.Recipes;

/// <summary>The house at night from inside and from the yard, and the wind.</summary>
internal static class AmbienceSounds
{
    private const int Rate = Track.Rate;

    public static void Register(IDictionary<string, ClipRecipe> recipes)
    {
        recipes[ClipNames.AmbienceIndoor] = ClipRecipe.Loop(Indoor);
        recipes[ClipNames.AmbienceOutdoor] = ClipRecipe.Loop(Outdoor);
        recipes[ClipNames.NightWind] = ClipRecipe.Loop(NightWind);
    }

    /// <summary>A low drone of the house itself, slow beating lows, a whistle through a crack, and far creaks.</summary>
    private static float[] Indoor(ulong seed)
    {
        const float loop = 16f;
        var t = new Track(loop + 1f, seed);
        var r = t.Random;
        t.NoiseBed(0f, t.Seconds, Brown, Biquad.LowPass(Rate, 120f), 0.6f, 0.01f, 0.01f);
        t.Tone(0f, t.Seconds, 41.2f, Waveform.Sine, 0.12f, 0.01f, 0.01f);
        // Sits 1.9 Hz above the 41.2 Hz tone, so the pair swells and fades nearly twice a second.
        t.Tone(0f, t.Seconds, 43.1f, Waveform.Sine, 0.1f, 0.01f, 0.01f);
        t.NoiseBed(0f, t.Seconds, Pink, Biquad.BandPass(Rate, 300f, 0.5f), 0.1f, 0.01f, 0.01f);
        // A q of 14 leaves a band about 64 Hz wide around 900 Hz, which turns white noise into a
        // whistle.
        t.NoiseBed(2f, 6f, White, Biquad.BandPass(Rate, 900f, 14f), 0.25f, 2.5f, 3f);
        foreach (float at in new[] { 3.2f, 9.5f, 13.1f })
        {
            t.Creak(at, r.Range(0.5f, 0.9f), r.Range(60f, 110f), r.Range(40f, 90f), 0.08f, 15f, r.Range(300f, 450f), r.Range(650f, 800f));
        }

        t.Room(0.7f, 0.5f, 0.4f);
        return t.FinishLoop(loop, 0.6f, fold: false);
    }

    /// <summary>Wind in the yard, crickets near and far, and an owl once.</summary>
    private static float[] Outdoor(ulong seed)
    {
        const float loop = 16f;
        var t = new Track(loop + 1f, seed);
        var r = t.Random;
        Wind(t, 0.45f, 380f);
        Cricket(t, 4500f, 0.12f, 0.55f);
        Cricket(t, 4200f, 0.07f, 0.8f);
        Cricket(t, 4800f, 0.04f, 0.65f);
        foreach (float at in new[] { 7f, 7.55f })
        {
            t.Tone(at, 0.35f, 385f, Waveform.Sine, 0.05f, 0.06f, 0.2f, Biquad.LowPass(Rate, 800f), 5f, 0.2f);
        }

        for (int i = 0; i < 6; i++)
        {
            // The latest start plus the longest length is 16.8 s, which still fits the 17 s track.
            t.NoiseBed(r.Range(0f, loop), r.Range(0.3f, 0.8f), Pink, Biquad.BandPass(Rate, 2500f, 0.8f), 0.05f, 0.2f, 0.3f);
        }

        return t.FinishLoop(loop, 0.6f, fold: false);
    }

    private static float[] NightWind(ulong seed)
    {
        const float loop = 12f;
        var t = new Track(loop + 1.5f, seed);
        Wind(t, 0.7f, 500f);
        var howl = Biquad.BandPass(Rate, 800f, 8f);
        for (int i = 0; i < t.Buffer.Length; i++)
        {
            float time = i / (float)Rate;
            if (i % 64 == 0)
            {
                // The two sines move the centre between 620 and 1180 Hz at most; their unrelated
                // rates keep the sweep from sounding regular.
                howl.SetBandPass(900f + 200f * MathF.Sin(time * 0.5f) + 80f * MathF.Sin(time * 1.3f), 8f);
            }

            t.Buffer[i] += howl.Process(t.Noise.White()) * 0.35f * (0.5f + 0.5f * MathF.Sin(time * 0.4f));
        }

        return t.FinishLoop(loop, 0.7f, fold: false);
    }

    /// <summary>Gusting wind: pink and brown noise through a band-pass whose centre and level wander.</summary>
    private static void Wind(Track t, float gain, float centreHz)
    {
        var band = Biquad.BandPass(Rate, centreHz, 0.8f);
        var gust = new OnePole(Rate, 0.3f);
        for (int i = 0; i < t.Buffer.Length; i++)
        {
            // Noise below 0.3 Hz is very faint, hence the factor of 40. The clamp keeps some wind
            // blowing in the lulls and caps the gusts at 1.
            float strength = Math.Clamp(0.55f + gust.LowPass(t.Noise.White()) * 40f, 0.15f, 1f);
            if (i % 64 == 0)
            {
                // Stronger gusts also sound higher: for a centre of 380 Hz, strength 0.15 gives
                // about 274 Hz and strength 1 gives 532.
                band.SetBandPass(centreHz * (0.6f + 0.8f * strength), 0.8f);
            }

            float n = t.Noise.Pink() * 0.7f + t.Noise.Brown() * 0.3f;
            t.Buffer[i] += band.Process(n) * gain * strength * 2f;
        }
    }

    /// <summary>A cricket: chirps of three 12 ms pulses of a high sine, one chirp every <paramref name="period"/> seconds.</summary>
    private static void Cricket(Track t, float hz, float gain, float period)
    {
        var r = t.Random;
        // The random first offset keeps several crickets from starting together, and the 10%
        // spread in the step keeps them from locking into a beat.
        for (float at = r.Range(0f, period); at < t.Seconds; at += period * r.Range(0.9f, 1.1f))
        {
            for (int pulse = 0; pulse < 3; pulse++)
            {
                // Pulses start 22 ms apart and last 12, so a chirp spans 56 ms with 10 ms gaps.
                t.Tone(at + pulse * 0.022f, 0.012f, hz, Waveform.Sine, gain, 0.003f, 0.005f);
            }
        }
    }
}
