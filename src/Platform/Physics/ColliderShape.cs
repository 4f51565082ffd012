using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace FiveDawns.Platform.Physics;

/// <summary>A convex primitive placed at a collider's centre, size and relative pose.</summary>
internal sealed class ColliderShape(Collider owner, RigidBodyShape inner, JVector translation, JMatrix transformation)
    : TransformedShape(inner, translation, transformation), IColliderShape
{
    public Collider Owner { get; } = owner;
}
