using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>An axis-aligned box in world or mesh space.</summary>
internal readonly record struct WorldBox(Vector3 Min, Vector3 Max)
{
    public static WorldBox Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Extents => (Max - Min) * 0.5f;

    public bool IsEmpty => Min.X > Max.X;

    public static WorldBox Of(ReadOnlySpan<Vector3> points)
    {
        var b = Empty;
        foreach (var p in points) b = b.Including(p);
        return b;
    }

    public WorldBox Including(Vector3 p) => new(Vector3.Min(Min, p), Vector3.Max(Max, p));

    public WorldBox Including(WorldBox other) => other.IsEmpty ? this : new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The world box around this box carried by <paramref name="world"/> (System.Numerics layout).</summary>
    public WorldBox Transformed(Matrix4x4 world)
    {
        if (IsEmpty) return this;
        var center = Vector3.Transform(Center, world);
        var e = Extents;
        // Each world extent is the sum of the absolute matrix terms times the local extents.
        var x = (MathF.Abs(world.M11) * e.X) + (MathF.Abs(world.M21) * e.Y) + (MathF.Abs(world.M31) * e.Z);
        var y = (MathF.Abs(world.M12) * e.X) + (MathF.Abs(world.M22) * e.Y) + (MathF.Abs(world.M32) * e.Z);
        var z = (MathF.Abs(world.M13) * e.X) + (MathF.Abs(world.M23) * e.Y) + (MathF.Abs(world.M33) * e.Z);
        var half = new Vector3(x, y, z);
        return new WorldBox(center - half, center + half);
    }
}
