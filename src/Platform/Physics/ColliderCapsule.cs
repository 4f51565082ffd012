using Jitter2.Collision.Shapes;

namespace FiveDawns.Platform.Physics;

/// <summary>A capsule's shape when it sits at its body's origin.</summary>
internal sealed class ColliderCapsule(Collider owner, float radius, float length) : CapsuleShape(radius, length), IColliderShape
{
    public Collider Owner { get; } = owner;
}
