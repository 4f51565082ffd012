using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace FiveDawns.Platform.Physics;

// At its body's origin a primitive needs no wrapper; the library's own box, sphere and capsule tests are much
// faster than the general ones a wrapped shape falls back to.
/// <summary>A box collider's shape when it sits at its body's origin.</summary>
internal sealed class ColliderBox(Collider owner, JVector size) : BoxShape(size), IColliderShape
{
    public Collider Owner { get; } = owner;
}
