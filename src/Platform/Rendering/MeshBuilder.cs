using System.Numerics;

namespace FiveDawns.Platform.Rendering;

/// <summary>Collects vertices and triangles for meshes made in code (the primitives, or game props).</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];

    public int VertexCount => _vertices.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _vertices.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle; a, b, c counter-clockwise seen from its front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>A flat rectangle centred at <paramref name="center"/> spanning ±u/2 and ±v/2; it faces Cross(u, v).</summary>
    public void AddQuad(Vector3 center, Vector3 u, Vector3 v)
    {
        var normal = Vector3.Normalize(Vector3.Cross(u, v));
        var h = u * 0.5f;
        var k = v * 0.5f;
        var i0 = AddVertex(center - h - k, normal, new Vector2(0f, 0f));
        var i1 = AddVertex(center + h - k, normal, new Vector2(1f, 0f));
        var i2 = AddVertex(center + h + k, normal, new Vector2(1f, 1f));
        var i3 = AddVertex(center - h + k, normal, new Vector2(0f, 1f));
        AddTriangle(i0, i1, i2);
        AddTriangle(i0, i2, i3);
    }

    /// <summary>A box of the given size centred at <paramref name="center"/>, each face with its own vertices.</summary>
    public void AddBox(Vector3 center, Vector3 size)
    {
        var x = Vector3.UnitX * size.X;
        var y = Vector3.UnitY * size.Y;
        var z = Vector3.UnitZ * size.Z;
        AddQuad(center + (x * 0.5f), -z, y);
        AddQuad(center - (x * 0.5f), z, y);
        AddQuad(center + (y * 0.5f), x, -z);
        AddQuad(center - (y * 0.5f), x, z);
        AddQuad(center + (z * 0.5f), x, y);
        AddQuad(center - (z * 0.5f), -x, y);
    }

    /// <summary>
    /// A surface turned about the y axis from a profile of (radius, height, profile normal) points, bottom to top:
    /// the profile normal's x is outward, y is up.
    /// </summary>
    public void AddRevolved(ReadOnlySpan<(float Radius, float Y, Vector2 Normal)> profile, int segments)
    {
        var first = VertexCount;
        var columns = segments + 1;
        for (var i = 0; i < profile.Length; i++)
        {
            var (r, y, n) = profile[i];
            for (var j = 0; j <= segments; j++)
            {
                var a = MathF.Tau * j / segments;
                var dir = new Vector3(MathF.Cos(a), 0f, -MathF.Sin(a));
                var normal = Vector3.Normalize((dir * n.X) + (Vector3.UnitY * n.Y));
                AddVertex((dir * r) + (Vector3.UnitY * y), normal, new Vector2((float)j / segments, (float)i / (profile.Length - 1)));
            }
        }
        for (var i = 0; i + 1 < profile.Length; i++)
            for (var j = 0; j < segments; j++)
            {
                var v00 = first + (i * columns) + j;
                var v10 = v00 + columns;
                AddTriangle(v00, v00 + 1, v10);
                AddTriangle(v10, v00 + 1, v10 + 1);
            }
    }

    /// <summary>A flat disc at height y about the y axis, facing up (or down when <paramref name="facingUp"/> is false).</summary>
    public void AddDisc(float y, float radius, int segments, bool facingUp)
    {
        var normal = facingUp ? Vector3.UnitY : -Vector3.UnitY;
        var center = AddVertex(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        var first = VertexCount;
        for (var j = 0; j <= segments; j++)
        {
            var a = MathF.Tau * j / segments;
            var c = MathF.Cos(a);
            var s = MathF.Sin(a);
            AddVertex(new Vector3(c * radius, y, -s * radius), normal, new Vector2(0.5f + (c * 0.5f), 0.5f + (s * 0.5f)));
        }
        for (var j = 0; j < segments; j++)
        {
            if (facingUp) AddTriangle(center, first + j, first + j + 1);
            else AddTriangle(center, first + j + 1, first + j);
        }
    }

    public Mesh Build(string name) => new(name, [.. _vertices], [.. _indices], [.. _normals], [.. _uvs]);
}
