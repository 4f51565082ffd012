/*
 * Walks the triangles in order and gathers them into a piece until the next might not fit, then
 * stores that piece and starts an empty one. Vertices are copied on first use within a piece, so a
 * vertex used by two pieces exists in both.
 */
using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>Cuts a mesh with more vertices than one draw can index into several, triangle by triangle.</summary>
internal static class MeshSplitter
{
    public static List<MeshData> Split(MeshData mesh, int maxVertices)
    {
        var parts = new List<MeshData>();
        var remap = new Dictionary<int, int>();
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        for (var t = 0; t + 2 < mesh.Indices.Length; t += 3)
        {
            // Assumes three new vertices even if some are shared, so a piece may close slightly
            // early but never exceeds the limit.
            if (positions.Count + 3 > maxVertices)
            {
                parts.Add(new MeshData([.. positions], [.. normals], [.. uvs], [.. indices]));
                // Numbering restarts at 0 in each piece, so old mappings would point at the wrong
                // vertices.
                remap.Clear();
                positions.Clear();
                normals.Clear();
                uvs.Clear();
                indices.Clear();
            }
            for (var k = 0; k < 3; k++)
            {
                var old = mesh.Indices[t + k];
                if (!remap.TryGetValue(old, out var fresh))
                {
                    fresh = positions.Count;
                    remap[old] = fresh;
                    positions.Add(mesh.Positions[old]);
                    normals.Add(mesh.Normals[old]);
                    uvs.Add(mesh.Uvs[old]);
                }
                indices.Add(fresh);
            }
        }
        if (indices.Count > 0) parts.Add(new MeshData([.. positions], [.. normals], [.. uvs], [.. indices]));
        return parts;
    }
}
