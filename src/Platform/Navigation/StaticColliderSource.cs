using System.Numerics;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Platform.Navigation;

/// <summary>The scene's static colliders (solid, enabled, without a rigid body) as bake input.</summary>
public sealed class StaticColliderSource(PhysicsWorld world) : INavGeometrySource
{
    private readonly List<(Vector3 A, Vector3 B, Vector3 C)> scratch = [];

    public void CollectTriangles(List<NavTriangle> output)
    {
        scratch.Clear();
        world.CollectStaticTriangles(scratch);
        foreach (var (a, b, c) in scratch)
            output.Add(new NavTriangle(a, b, c));
    }
}
