using System.Numerics;
using Raylib_cs;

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
        var colors = mesh.Colors is null ? null : new List<Color>();
        for (var t = 0; t + 2 < mesh.Indices.Length; t += 3)
        {
            if (positions.Count + 3 > maxVertices)
            {
                parts.Add(Part(positions, normals, uvs, indices, colors));
                remap.Clear();
                positions.Clear();
                normals.Clear();
                uvs.Clear();
                colors?.Clear();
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
                    colors?.Add(mesh.Colors![old]);
                }
                indices.Add(fresh);
            }
        }
        if (indices.Count > 0) parts.Add(Part(positions, normals, uvs, indices, colors));
        return parts;
    }

    private static MeshData Part(List<Vector3> positions, List<Vector3> normals, List<Vector2> uvs, List<int> indices, List<Color>? colors) =>
        new([.. positions], [.. normals], [.. uvs], [.. indices], colors is null ? null : [.. colors]);
}
