namespace FiveDawns.Desktop.Assets.Procedural;

/// <summary>
/// A small splitmix64 generator: the same seed gives the same stream on every machine and runtime, which
/// <see cref="System.Random"/> does not promise.
/// </summary>
public sealed class SeededRandom
{
    private ulong state;

    public SeededRandom(ulong seed) => state = seed * 0x2545F4914F6CDD1DUL + 0x632BE59BD9B4E019UL;

    public ulong NextULong()
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float NextFloat() => (NextULong() >> 40) * (1f / (1 << 24));

    /// <summary>Uniform in [-1, 1).</summary>
    public float Bipolar() => NextFloat() * 2f - 1f;

    /// <summary>Uniform in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * NextFloat();

    /// <summary>Uniform integer in [minInclusive, maxExclusive).</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        minInclusive + (int)((NextULong() >> 33) % (ulong)Math.Max(1, maxExclusive - minInclusive));

    /// <summary>True with the given probability.</summary>
    public bool Chance(float probability) => NextFloat() < probability;
}
