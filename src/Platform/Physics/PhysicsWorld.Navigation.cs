using System.Numerics;

namespace FiveDawns.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Appends the surface of every enabled, solid, static collider (no rigid body, not a trigger, not a capsule) as
    /// world-space triangles whose front faces point out of the solid, by the right-hand rule on (B - A) x (C - A):
    /// boxes as twelve triangles, meshes as their own triangles, spheres and capsules as their bounding boxes.
    /// Input for building the navigation mesh; allocates only by growing the caller's list.
    /// </summary>
    public void CollectStaticTriangles(List<(Vector3 A, Vector3 B, Vector3 C)> into)
    {
        foreach (var c in _colliders)
            if (c.OwnsBody && !c.IsTrigger && c is not CharacterController) c.AppendWorldTriangles(into);
    }
}
