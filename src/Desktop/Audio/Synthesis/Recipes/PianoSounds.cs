using FiveDawns.Game.Presentation;
using static FiveDawns.Desktop.Audio.Synthesis.NoiseColor;

namespace FiveDawns.Desktop.Audio.Synthesis.Recipes;

/// <summary>The living room's old upright piano, long out of tune: single notes and a dissonant chord.</summary>
internal static class PianoSounds
{
    private const int Rate = Track.Rate;

    /// <summary>Each key's pitch (Hz) already off true by tens of cents.</summary>
    private static readonly float[] Notes =
    [
        Cents(110f, 25f), Cents(130.81f, -30f), Cents(155.56f, 15f), Cents(164.81f, -40f),
        Cents(185f, 35f), Cents(220f, -20f), Cents(233.08f, 45f),
    ];

    public static void Register(IDictionary<string, ClipRecipe> recipes)
    {
        for (int i = 0; i < ClipNames.PianoNotes.Length; i++)
        {
            float hz = Notes[i];
            recipes[ClipNames.PianoNotes[i]] = ClipRecipe.Once(s => Single(s, hz));
        }

        recipes[ClipNames.PianoChord] = ClipRecipe.Once(Chord);
    }

    /// <summary>Shifts a frequency by cents (hundredths of a semitone).</summary>
    public static float Cents(float hz, float cents) => hz * MathF.Pow(2f, cents / 1200f);

    /// <summary>
    /// Strikes one key: inharmonic partials on two or three strings that have drifted apart (so they beat),
    /// higher partials dying sooner, and the felt thump of the hammer.
    /// </summary>
    public static void Strike(Track t, float at, float hz, float gain, float stringDetuneCents)
    {
        const float inharmonicity = 0.00035f;
        int partials = Math.Clamp((int)(3500f / hz), 6, 14);
        for (int n = 1; n <= partials; n++)
        {
            float partial = n * hz * MathF.Sqrt(1f + inharmonicity * n * n);
            float amplitude = gain / MathF.Pow(n, 1.1f) * (n == 1 ? 0.8f : 1f);
            float decay = 2.4f / (1f + 0.3f * n) * (hz < 200f ? 1.3f : 1f);
            int strings = n <= 2 ? 3 : n <= 5 ? 2 : 1;
            for (int s = 0; s < strings; s++)
            {
                float detune = strings == 1 ? 0f : (s - (strings - 1) * 0.5f) * stringDetuneCents;
                t.Modes(at, amplitude / strings, (Cents(partial, detune), decay, 1f));
            }
        }

        t.Burst(at, 0.001f, 0.008f, gain * 0.15f, Pink, Biquad.LowPass(Rate, 2000f));
    }

    private static float[] Single(ulong seed, float hz)
    {
        var t = new Track(3.6f, seed);
        Strike(t, 0.01f, hz, 1f, t.Random.Range(4f, 12f));
        t.Room(0.55f, 0.35f, 0.3f);
        return t.Finish(0.7f);
    }

    private static float[] Chord(ulong seed)
    {
        var t = new Track(4.6f, seed);
        float[] keys = [Cents(130.81f, -18f), Cents(185f, 30f), Cents(246.94f, -25f), Cents(261.63f, 12f)];
        for (int i = 0; i < keys.Length; i++)
        {
            Strike(t, 0.01f + i * t.Random.Range(0.01f, 0.025f), keys[i], 0.8f, t.Random.Range(6f, 14f));
        }

        t.Room(0.6f, 0.35f, 0.35f);
        return t.Finish(0.8f);
    }
}
