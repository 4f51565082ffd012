using System.Numerics;
using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// What a material gives a piece when it is baked: its tint (into the vertex colours) and its texture tiling and
/// offset (into the texture coordinates), and whether the coordinates come from the world position (static
/// geometry: one repeat per metre, seamless across pieces) or from the mesh (moving renderers at rest).
/// </summary>
internal readonly record struct PieceStyle(Color Tint, Vector4 TilingOffset, bool PlanarUv)
{
    public static PieceStyle Plain { get; } = new(Color.White, new Vector4(1, 1, 0, 0), false);

    /// <summary>The texture coordinate of a baked vertex at a world position with a world normal.</summary>
    public Vector2 Uv(Vector2 meshUv, Vector3 position, Vector3 normal)
    {
        var uv = PlanarUv ? Planar(position, normal) : meshUv;
        return (uv * new Vector2(TilingOffset.X, TilingOffset.Y)) + new Vector2(TilingOffset.Z, TilingOffset.W);
    }

    // Floors and ceilings map x-z, walls the two axes across them; v grows downwards as on a texture.
    private static Vector2 Planar(Vector3 p, Vector3 n)
    {
        var a = Vector3.Abs(n);
        var uv = a.Y > 0.6f ? new Vector2(p.X, p.Z) : a.X > a.Z ? new Vector2(p.Z, p.Y) : new Vector2(p.X, p.Y);
        return new Vector2(uv.X, -uv.Y);
    }
}
