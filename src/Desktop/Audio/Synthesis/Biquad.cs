/*
 * Filters a signal one sample at a time with a second-order recursion that can be retuned while it
 * runs. The shape methods get cos and alpha from Prepare and pass six raw coefficients to Set,
 * which divides by the fifth-listed na0 group's first term so that Process needs only five. The
 * last two inputs and outputs live in the instance, so separate signals need separate filters.
 */
namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>An RBJ-cookbook biquad (direct form I). Retune at will; the state carries over.</summary>
public sealed class Biquad
{
    private readonly int sampleRate;
    private float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    private Biquad(int sampleRate) => this.sampleRate = sampleRate;

    public static Biquad LowPass(int sampleRate, float hz, float q = 0.707f) => new Biquad(sampleRate).SetLowPass(hz, q);

    public static Biquad HighPass(int sampleRate, float hz, float q = 0.707f) => new Biquad(sampleRate).SetHighPass(hz, q);

    /// <summary>Band-pass with 0 dB at the centre.</summary>
    public static Biquad BandPass(int sampleRate, float hz, float q) => new Biquad(sampleRate).SetBandPass(hz, q);

    public Biquad SetLowPass(float hz, float q = 0.707f)
    {
        (float cos, float alpha) = Prepare(hz, q);
        return Set((1f - cos) / 2f, 1f - cos, (1f - cos) / 2f, 1f + alpha, -2f * cos, 1f - alpha);
    }

    public Biquad SetHighPass(float hz, float q = 0.707f)
    {
        (float cos, float alpha) = Prepare(hz, q);
        return Set((1f + cos) / 2f, -(1f + cos), (1f + cos) / 2f, 1f + alpha, -2f * cos, 1f - alpha);
    }

    public Biquad SetBandPass(float hz, float q)
    {
        (float cos, float alpha) = Prepare(hz, q);
        return Set(alpha, 0f, -alpha, 1f + alpha, -2f * cos, 1f - alpha);
    }

    public float Process(float x)
    {
        float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older value moves before the newer one overwrites it; swapping these lines would
        // lose a sample of history.
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }

    private (float Cos, float Alpha) Prepare(float hz, float q)
    {
        // Keeps the frequency below half the sample rate, where sin(w) is positive: at 48000 Hz, a
        // request for 30000 becomes 21600. The floor on q bounds the division.
        float w = MathF.Tau * Math.Clamp(hz, 5f, sampleRate * 0.45f) / sampleRate;
        return (MathF.Cos(w), MathF.Sin(w) / (2f * MathF.Max(0.05f, q)));
    }

    private Biquad Set(float nb0, float nb1, float nb2, float na0, float na1, float na2)
    {
        b0 = nb0 / na0;
        b1 = nb1 / na0;
        b2 = nb2 / na0;
        a1 = na1 / na0;
        a2 = na2 / na0;
        return this;
    }
}
