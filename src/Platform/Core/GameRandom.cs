namespace FiveDawns.Platform.Core;

/// <summary>Uniform random numbers for the game, seedable per engine so tests repeat.</summary>
public sealed class GameRandom(int seed)
{
    private Random _random = new(seed);

    public GameRandom() : this(Environment.TickCount) { }

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>A whole number in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A number in [min, max], both ends included.</summary>
    public float Range(float min, float max)
    {
        if (max <= min) return min;
        // NextDouble never returns 1; stretching by a hair lets max itself come up, then clamp.
        var t = _random.NextDouble() * (1.0 + 1e-7);
        return (float)Math.Min(max, min + ((max - min) * t));
    }

    /// <summary>A number in [0, 1].</summary>
    public float Value => Range(0f, 1f);
}
