/*
 * Checks the geometry that physics hands to navigation and the one-sided behaviour of mesh
 * colliders. One test collects static triangles from a mixed scene, the other drops a ball on a
 * two-triangle mesh and casts rays at it from both sides.
 */
using System.Numerics;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Platform.Tests.Physics;

public class NavigationInputTests
{
    [Fact]
    public void OnlySolidStaticCollidersGiveTrianglesAndTheyFaceOutward()
    {
        var fixture = new SceneFixture(scene =>
        {
            var table = PhysicsScene.Box(scene, "Table", new Vector3(2f, 0.5f, 1f), new Vector3(2f, 1f, 1f));
            table.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.3f);
            PhysicsScene.Box(scene, "Zone", Vector3.Zero, new Vector3(3f), trigger: true);
            PhysicsScene.Body(scene, "Crate", new Vector3(5f, 3f, 0f));
            PhysicsScene.Capsule(scene, "Player", new Vector3(-5f, 0f, 0f));
        });
        var triangles = new List<(Vector3 A, Vector3 B, Vector3 C)>();
        PhysicsScene.World(fixture).CollectStaticTriangles(triangles);
        // The table gives six faces of two triangles. The trigger zone, the crate with its body
        // and the capsule add none.
        Assert.Equal(12, triangles.Count);
        var centre = new Vector3(2f, 0.5f, 1f);
        // The cross product gives the winding's normal, and it must point the same way as the line
        // from the box centre to the triangle's middle. The turn about Y leaves that centre in
        // place.
        Assert.All(triangles, t => Assert.True(Vector3.Dot(Vector3.Cross(t.B - t.A, t.C - t.A), ((t.A + t.B + t.C) / 3f) - centre) > 0f));
    }

    [Fact]
    public void MeshTriangleIsHitFromItsFrontAndStandsUnderABody()
    {
        Rigidbody? ball = null;
        var fixture = new SceneFixture(scene =>
        {
            var ground = scene.CreateObject("Ground");
            var mesh = ground.Add(new MeshCollider());
            // Both index triples are wound so that their normals point up. The ball comes down on
            // the diagonal they share.
            mesh.SetMesh([new Vector3(-5f, 0f, -5f), new Vector3(-5f, 0f, 5f), new Vector3(5f, 0f, 5f), new Vector3(5f, 0f, -5f)], [0, 1, 2, 0, 2, 3]);
            ball = scene.CreateObject("Ball", new Vector3(0f, 2f, 0f)).Add(new Rigidbody());
            ball.GameObject.Add(new SphereCollider { Radius = 0.25f });
        });
        fixture.Seconds(2);
        var world = PhysicsScene.World(fixture);
        Assert.Equal(0.25f, ball!.Transform.Position.Y, 0.05f);
        Assert.True(world.Raycast(new Vector3(2f, 3f, -1f), -Vector3.UnitY, out var hit));
        Assert.Equal("Ground", hit.Collider.Name);
        // From below, the ray meets the back of the triangle and passes through; at x = 2 it also
        // misses the ball.
        Assert.False(world.Raycast(new Vector3(2f, -3f, -1f), Vector3.UnitY, out _));
    }
}
