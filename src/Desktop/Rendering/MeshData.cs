using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>Triangles on the CPU side, before upload: positions, normals and texture coordinates share one index.</summary>
internal sealed class MeshData(Vector3[] positions, Vector3[] normals, Vector2[] uvs, int[] indices)
{
    public Vector3[] Positions { get; } = positions;

    public Vector3[] Normals { get; } = normals;

    public Vector2[] Uvs { get; } = uvs;

    /// <summary>Three per triangle, counter-clockwise seen from the front.</summary>
    public int[] Indices { get; } = indices;

    public int VertexCount => Positions.Length;

    public WorldBox LocalBounds => WorldBox.Of(Positions);
}
