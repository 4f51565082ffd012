using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace FiveDawns.Platform.Physics;

/// <summary>
/// A triangle mesh in the object's local frame (offset by <see cref="Collider.Center"/>). Rays hit a triangle from its
/// front side only, the side that (B - A) x (C - A) points to. Meant for static geometry.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] _vertices = [];
    private int[] _indices = [];

    public IReadOnlyList<Vector3> Vertices => _vertices;

    /// <summary>Three vertex indices per triangle.</summary>
    public IReadOnlyList<int> Indices => _indices;

    /// <summary>Replaces the mesh; indices outside the vertex list or a count not divisible by three are refused with a log line.</summary>
    public void SetMesh(Vector3[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0 || Array.Exists(indices, i => i < 0 || i >= vertices.Length))
        {
            Scene.Engine.Log.Error($"MeshCollider on '{Name}': the index list does not describe whole triangles of the {vertices.Length} vertices; the mesh is left as it was.");
            return;
        }
        _vertices = vertices;
        _indices = indices;
        Reshape();
    }

    internal override void BuildShapes(in ShapePose pose, List<RigidBodyShape> into)
    {
        if (_indices.Length == 0) return;
        var triangles = new JTriangle[_indices.Length / 3];
        for (var t = 0; t < triangles.Length; t++)
            triangles[t] = new JTriangle(Place(pose, 3 * t), Place(pose, (3 * t) + 1), Place(pose, (3 * t) + 2));
        var mesh = new TriangleMesh(triangles);
        for (var t = 0; t < triangles.Length; t++) into.Add(new ColliderTriangle(this, mesh, t));
    }

    internal override void AppendWorldTriangles(List<(Vector3 A, Vector3 B, Vector3 C)> into)
    {
        var toWorld = Transform.LocalToWorld;
        for (var i = 0; i + 2 < _indices.Length; i += 3)
            into.Add((ToWorld(toWorld, i), ToWorld(toWorld, i + 1), ToWorld(toWorld, i + 2)));
    }

    private JVector Place(in ShapePose pose, int index) => pose.Apply(Center + _vertices[_indices[index]]).ToJ();

    private Vector3 ToWorld(in Matrix4x4 toWorld, int index) => Vector3.Transform(Center + _vertices[_indices[index]], toWorld);
}
