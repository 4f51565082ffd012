/*
 * Smooths a signal by moving a stored value part of the way toward each input, the part being set
 * by the cutoff.
 */
namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>A one-pole low-pass (and its complementary high-pass) with a settable cutoff.</summary>
public sealed class OnePole
{
    private readonly int sampleRate;
    private float coefficient;
    private float state;

    public OnePole(int sampleRate, float cutoffHz)
    {
        this.sampleRate = sampleRate;
        SetCutoff(cutoffHz);
    }

    public void SetCutoff(float cutoffHz) =>
        coefficient = 1f - MathF.Exp(-MathF.Tau * Math.Clamp(cutoffHz, 1f, sampleRate * 0.45f) / sampleRate);

    public float LowPass(float input) => state += coefficient * (input - state);

    /// <summary>
    /// Steps the same state as LowPass, so calling both for one sample would advance the filter
    /// twice.
    /// </summary>
    public float HighPass(float input) => input - LowPass(input);
}
