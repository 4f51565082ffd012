/*
 * Joins many meshes into one by appending each, already transformed, to shared lists. Add can be
 * called repeatedly, and Finish copies the lists into arrays without clearing them, so one builder
 * serves one merged mesh.
 */
using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>Accumulates meshes moved into world space into one vertex and index list.</summary>
internal sealed class MergedMeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> indices = [];

    public int VertexCount => positions.Count;

    public void Add(MeshData mesh, Matrix4x4 world)
    {
        // Each mesh numbers its vertices from 0, so its indices are shifted by the count already
        // stored: after a 24-vertex box, index 3 becomes 27.
        var first = positions.Count;
        var normalMatrix = NormalMatrix(world);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            positions.Add(Vector3.Transform(mesh.Positions[i], world));
            normals.Add(SafeNormalize(Vector3.TransformNormal(mesh.Normals[i], normalMatrix)));
            uvs.Add(mesh.Uvs[i]);
        }
        // A mirroring scale turns the triangles inside out; swap their order so the front stays the front.
        var mirrored = world.GetDeterminant() < 0;
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            indices.Add(first + mesh.Indices[i]);
            indices.Add(first + mesh.Indices[mirrored ? i + 2 : i + 1]);
            indices.Add(first + mesh.Indices[mirrored ? i + 1 : i + 2]);
        }
    }

    public MeshData Finish() => new([.. positions], [.. normals], [.. uvs], [.. indices]);

    /// <summary>
    /// The inverse transpose keeps normals perpendicular under uneven scale: with scale (2, 1, 1),
    /// normal (1, 1, 0) becomes (0.5, 1, 0) before normalising. A flattening matrix has no inverse,
    /// so the world matrix stands in.
    /// </summary>
    private static Matrix4x4 NormalMatrix(Matrix4x4 world) =>
        Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;

    /// <summary>
    /// Normalising a zero vector would give NaN; such normals point up instead.
    /// </summary>
    private static Vector3 SafeNormalize(Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.UnitY;
}
