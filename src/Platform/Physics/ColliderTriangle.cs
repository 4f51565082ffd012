using Jitter2.Collision.Shapes;

namespace FiveDawns.Platform.Physics;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class ColliderTriangle(Collider owner, TriangleMesh mesh, int index) : TriangleShape(mesh, index), IColliderShape
{
    public Collider Owner { get; } = owner;
}
