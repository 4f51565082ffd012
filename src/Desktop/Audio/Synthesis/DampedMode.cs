namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>
/// One exponentially decaying sine from a two-multiply recursion, far cheaper than calling sin per sample: the
/// building block of struck wood, metal, glass and piano strings.
/// </summary>
public sealed class DampedMode
{
    private readonly float coefficient;
    private readonly float damping;
    private float y1, y2;

    /// <param name="sampleRate">Samples per second.</param>
    /// <param name="hz">Frequency.</param>
    /// <param name="decaySeconds">Time for the amplitude to fall to 1/e.</param>
    /// <param name="amplitude">Starting peak.</param>
    /// <param name="phase">Starting phase in radians.</param>
    public DampedMode(int sampleRate, float hz, float decaySeconds, float amplitude, float phase = 0f)
    {
        float w = MathF.Tau * hz / sampleRate;
        float r = MathF.Exp(-1f / (decaySeconds * sampleRate));
        coefficient = 2f * r * MathF.Cos(w);
        damping = r * r;
        y1 = amplitude * MathF.Sin(phase);
        y2 = amplitude * r * MathF.Sin(phase - w);
    }

    public float Next()
    {
        float y = coefficient * y1 - damping * y2;
        y2 = y1;
        y1 = y;
        return y2;
    }
}
