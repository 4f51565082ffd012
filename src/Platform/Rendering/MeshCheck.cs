/*
 * Checks and completes the arrays handed to Mesh.SetGeometry. Validate runs first and throws
 * before anything is stored, so a rejected call leaves the mesh's earlier geometry as it was.
 * ComputeNormals, needed when the caller gave no normals, indexes without checks of its own and
 * relies on Validate having passed.
 */
using System.Numerics;

namespace FiveDawns.Platform.Rendering;

/// <summary>Checks and derived data for mesh geometry made in code.</summary>
internal static class MeshCheck
{
    public static void Validate(string name, Vector3[] vertices, int[] indices, Vector3[]? normals, Vector2[]? uvs)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"Mesh '{name}': {indices.Length} indices is not a whole number of triangles.", nameof(indices));
        if (normals is not null && normals.Length != vertices.Length)
            throw new ArgumentException($"Mesh '{name}': {normals.Length} normals for {vertices.Length} vertices.", nameof(normals));
        if (uvs is not null && uvs.Length != vertices.Length)
            throw new ArgumentException($"Mesh '{name}': {uvs.Length} uvs for {vertices.Length} vertices.", nameof(uvs));
        foreach (var i in indices)
            if (i < 0 || i >= vertices.Length)
                throw new ArgumentException($"Mesh '{name}': index {i} is outside its {vertices.Length} vertices.", nameof(indices));
    }

    public static Vector3[] ComputeNormals(Vector3[] vertices, int[] indices)
    {
        var normals = new Vector3[vertices.Length];
        for (var t = 0; t < indices.Length; t += 3)
        {
            var a = vertices[indices[t]];
            // The cross product stays unnormalised: its length is twice the triangle's area, so
            // larger triangles pull a shared vertex's normal further their way.
            var face = Vector3.Cross(vertices[indices[t + 1]] - a, vertices[indices[t + 2]] - a);
            normals[indices[t]] += face;
            normals[indices[t + 1]] += face;
            normals[indices[t + 2]] += face;
        }
        // A vertex in no triangle, or whose faces cancel out, sums to zero; normalising that would
        // give NaN, so it gets straight up.
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 0f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        return normals;
    }

    public static Bounds BoundsOf(Vector3[] vertices)
    {
        // Without vertices there is no first one to seed min and max.
        if (vertices.Length == 0) return default;
        var min = vertices[0];
        var max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return Bounds.FromMinMax(min, max);
    }
}
