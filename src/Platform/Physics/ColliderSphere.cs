using Jitter2.Collision.Shapes;

namespace FiveDawns.Platform.Physics;

/// <summary>A sphere collider's shape when it sits at its body's origin.</summary>
internal sealed class ColliderSphere(Collider owner, float radius) : SphereShape(radius), IColliderShape
{
    public Collider Owner { get; } = owner;
}
