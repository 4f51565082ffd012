namespace FiveDawns.Platform.Physics;

/// <summary>An order-free key for two colliders, for pair sets that must not allocate.</summary>
internal static class PairKey
{
    public static long Of(Collider a, Collider b) => Of(a.Id, b.Id);

    public static long Of(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    public static bool Involves(long key, int id) => (int)(key >> 32) == id || (int)key == id;
}
