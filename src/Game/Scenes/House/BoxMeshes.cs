using System.Numerics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// Box meshes with their uvs in metres, so a material's tiling means repeats per metre on a wall of any length.
/// Boxes of one size and offset share one mesh; the cache lives as long as one build of the house.
/// </summary>
internal sealed class BoxMeshes
{
    private readonly Dictionary<(int, int, int, int, int, int), Mesh> _cache = [];

    /// <summary>A box of <paramref name="size"/> whose centre sits at <paramref name="center"/> in its own space.</summary>
    public Mesh Get(Vector3 size, Vector3 center = default)
    {
        var key = (Mm(size.X), Mm(size.Y), Mm(size.Z), Mm(center.X), Mm(center.Y), Mm(center.Z));
        if (_cache.TryGetValue(key, out var mesh)) return mesh;
        mesh = Make(size, center);
        _cache.Add(key, mesh);
        return mesh;
    }

    public int Count => _cache.Count;

    private static int Mm(float metres) => (int)MathF.Round(metres * 1000f);

    private static Mesh Make(Vector3 size, Vector3 center)
    {
        var b = new MeshBuilder();
        var x = Vector3.UnitX * size.X;
        var y = Vector3.UnitY * size.Y;
        var z = Vector3.UnitZ * size.Z;
        Face(b, center + (x * 0.5f), -z, y);
        Face(b, center - (x * 0.5f), z, y);
        Face(b, center + (y * 0.5f), x, -z);
        Face(b, center - (y * 0.5f), x, z);
        Face(b, center + (z * 0.5f), x, y);
        Face(b, center - (z * 0.5f), -x, y);
        return b.Build("HouseBox");
    }

    // One face facing Cross(u, v); its uvs count metres from the face's lower corner.
    private static void Face(MeshBuilder b, Vector3 c, Vector3 u, Vector3 v)
    {
        var normal = Vector3.Normalize(Vector3.Cross(u, v));
        var lu = u.Length();
        var lv = v.Length();
        var h = u * 0.5f;
        var k = v * 0.5f;
        var i0 = b.AddVertex(c - h - k, normal, new Vector2(0f, 0f));
        var i1 = b.AddVertex(c + h - k, normal, new Vector2(lu, 0f));
        var i2 = b.AddVertex(c + h + k, normal, new Vector2(lu, lv));
        var i3 = b.AddVertex(c - h + k, normal, new Vector2(0f, lv));
        b.AddTriangle(i0, i1, i2);
        b.AddTriangle(i0, i2, i3);
    }
}
