namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>Amplitude envelopes as functions of time in seconds since the note began.</summary>
public static class Envelope
{
    /// <summary>Attack, decay to sustain level, hold until <paramref name="noteOff"/>, then release; 0 before and after.</summary>
    public static float Adsr(float t, float attack, float decay, float sustain, float release, float noteOff)
    {
        if (t < 0f)
        {
            return 0f;
        }

        float level = t < attack ? t / attack : t < attack + decay ? 1f - (1f - sustain) * (t - attack) / decay : sustain;
        if (t <= noteOff)
        {
            return level;
        }

        float held = Adsr(noteOff, attack, decay, sustain, release, float.MaxValue);
        return MathF.Max(0f, held * (1f - (t - noteOff) / release));
    }

    /// <summary>A linear attack then an exponential decay with time constant <paramref name="tau"/> seconds.</summary>
    public static float Strike(float t, float attack, float tau)
    {
        if (t < 0f)
        {
            return 0f;
        }

        return t < attack ? t / attack : MathF.Exp(-(t - attack) / tau);
    }

    /// <summary>A raised-cosine swell: 0 at the ends, 1 in the middle of [0, length].</summary>
    public static float Swell(float t, float length) =>
        t <= 0f || t >= length ? 0f : 0.5f - 0.5f * MathF.Cos(MathF.Tau * t / length);

    /// <summary>Linear fade in over <paramref name="fadeIn"/> and out over <paramref name="fadeOut"/> of a span.</summary>
    public static float Gate(float t, float length, float fadeIn, float fadeOut)
    {
        if (t <= 0f || t >= length)
        {
            return 0f;
        }

        return MathF.Min(1f, MathF.Min(t / fadeIn, (length - t) / fadeOut));
    }
}
