namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>Waveforms of a phase in cycles (only the fractional part matters).</summary>
public static class Osc
{
    public static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>A naive rising saw; fine for low, filtered tones.</summary>
    public static float Saw(float phase) => 2f * (phase - MathF.Floor(phase)) - 1f;

    public static float Square(float phase) => phase - MathF.Floor(phase) < 0.5f ? 1f : -1f;

    public static float Triangle(float phase)
    {
        float f = phase - MathF.Floor(phase);
        return f < 0.5f ? 4f * f - 1f : 3f - 4f * f;
    }

    /// <summary>A saw with the PolyBLEP correction at the wrap, for brighter tones without harsh aliasing.</summary>
    public static float BlepSaw(float phase, float increment)
    {
        float t = phase - MathF.Floor(phase);
        float value = 2f * t - 1f;
        if (t < increment)
        {
            float x = t / increment;
            value -= x + x - x * x - 1f;
        }
        else if (t > 1f - increment)
        {
            float x = (t - 1f) / increment;
            value -= x * x + x + x + 1f;
        }

        return value;
    }
}
