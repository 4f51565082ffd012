using System.Numerics;

namespace FiveDawns.Platform.Rendering;

/// <summary>
/// Triangle geometry for the host to upload: one normal and one uv per vertex, three indices per triangle, front
/// faces counter-clockwise seen from outside. Change the arrays only through <see cref="SetGeometry"/>, which bumps
/// <see cref="Version"/> so the host uploads again. The primitives are shared: never change them.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] vertices, int[] indices, Vector3[]? normals = null, Vector2[]? uvs = null)
    {
        Name = name;
        SetGeometry(vertices, indices, normals, uvs);
    }

    public string Name { get; }

    public Vector3[] Vertices { get; private set; } = [];

    public Vector3[] Normals { get; private set; } = [];

    public Vector2[] Uvs { get; private set; } = [];

    public int[] Indices { get; private set; } = [];

    /// <summary>The box around the vertices, in the mesh's own space.</summary>
    public Bounds LocalBounds { get; private set; }

    /// <summary>Bumped on every geometry change.</summary>
    public int Version { get; private set; }

    /// <summary>The built-in shape (shared, made once).</summary>
    public static Mesh Primitive(PrimitiveShape shape) => Primitives.Get(shape);

    /// <summary>Replaces the geometry; missing normals are computed from the triangles, missing uvs are zero.</summary>
    public void SetGeometry(Vector3[] vertices, int[] indices, Vector3[]? normals = null, Vector2[]? uvs = null)
    {
        MeshCheck.Validate(Name, vertices, indices, normals, uvs);
        Vertices = vertices;
        Indices = indices;
        Normals = normals ?? MeshCheck.ComputeNormals(vertices, indices);
        Uvs = uvs ?? new Vector2[vertices.Length];
        LocalBounds = MeshCheck.BoundsOf(vertices);
        Version++;
    }
}
