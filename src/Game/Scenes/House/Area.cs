using System.Numerics;

namespace FiveDawns.Game.Scenes.House;

/// <summary>An axis-aligned box of the house in world metres: a room, a zone or a slab.</summary>
public readonly record struct Area(string Name, Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    /// <summary>The point on the floor of the area, at its centre.</summary>
    public Vector3 FloorCenter => new((Min.X + Max.X) * 0.5f, Min.Y, (Min.Z + Max.Z) * 0.5f);

    public bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;

    /// <summary>A box from x0..x1, y0..y1, z0..z1 in any order.</summary>
    public static Area Box(string name, float x0, float y0, float z0, float x1, float y1, float z1) =>
        new(name, new Vector3(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Min(z0, z1)),
            new Vector3(MathF.Max(x0, x1), MathF.Max(y0, y1), MathF.Max(z0, z1)));
}
