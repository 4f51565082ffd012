namespace FiveDawns.Platform.Physics;

/// <summary>Layer masks for queries: one bit per object layer, 0 to 31.</summary>
public static class Layers
{
    /// <summary>Every layer.</summary>
    public const int All = -1;

    public static int Mask(int layer) => 1 << layer;

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
