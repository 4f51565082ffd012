using FiveDawns.Desktop.Assets.Procedural;

namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>Seeded white, pink and brown noise; each instance keeps its own filter state.</summary>
public sealed class NoiseSource(ulong seed)
{
    private readonly SeededRandom random = new(seed);
    private float b0, b1, b2, b3, b4, b5, b6;
    private float brown;

    /// <summary>Uniform white noise in [-1, 1).</summary>
    public float White() => random.Bipolar();

    /// <summary>Pink (-3 dB/octave) noise, roughly unit peak (Paul Kellet's economy filter).</summary>
    public float Pink()
    {
        float w = White();
        b0 = 0.99886f * b0 + w * 0.0555179f;
        b1 = 0.99332f * b1 + w * 0.0750759f;
        b2 = 0.96900f * b2 + w * 0.1538520f;
        b3 = 0.86650f * b3 + w * 0.3104856f;
        b4 = 0.55000f * b4 + w * 0.5329522f;
        b5 = -0.7616f * b5 - w * 0.0168980f;
        float pink = b0 + b1 + b2 + b3 + b4 + b5 + b6 + w * 0.5362f;
        b6 = w * 0.115926f;
        return pink * 0.11f;
    }

    /// <summary>Brown (-6 dB/octave) noise: a leaky random walk, roughly unit peak.</summary>
    public float Brown()
    {
        brown = (brown + White() * 0.02f) * 0.998f;
        return brown * 3.5f;
    }

    /// <summary>The underlying generator, for random choices that belong with this noise.</summary>
    public SeededRandom Random => random;
}
