/*
 * Checks that a navigation agent goes round a wall when its walkable area comes from static
 * colliders. The scene callback puts down floor, wall and a loose crate before it calls
 * AddStaticColliders, so the solids exist when they are gathered. The test then steps frames and
 * records how far the agent strays in z.
 */
using System.Numerics;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Platform.Tests.Navigation;

public class StaticColliderSourceTests
{
    [Fact]
    public void AgentWalksRoundAWallBakedFromStaticColliders()
    {
        NavMeshAgent? agent = null;
        var fixture = new SceneFixture(scene =>
        {
            Solid(scene, new Vector3(5f, -0.1f, 5f), new Vector3(10f, 0.2f, 10f)); // floor
            Solid(scene, new Vector3(5f, 1.3f, 4f), new Vector3(0.2f, 2.6f, 8f)); // wall from z 0 to 8
            var crate = scene.CreateObject("Crate", new Vector3(8f, 3f, 8f)).Add(new Rigidbody());
            crate.GameObject.Add(new BoxCollider()); // moves: not part of the bake
            scene.GetSystem<NavigationSystem>().AddStaticColliders();
            agent = scene.CreateObject("Agent", new Vector3(2f, 0f, 2f)).Add(new NavMeshAgent { Speed = 4f });
        });
        fixture.Frames(1);
        // The straight way from (2, 2) to (8, 2) crosses the wall at x = 5, and the floor leaves a
        // gap from z 8 to 10.
        var across = new Vector3(8f, 0f, 2f);

        agent!.SetDestination(across);
        float farthestZ = 0f;
        for (int i = 0; i < 8 * 60; i++)
        {
            fixture.Frames(1);
            farthestZ = MathF.Max(farthestZ, agent.Transform.Position.Z);
        }

        Assert.True(NavWorld.FlatDistance(agent.Transform.Position, across) < 0.05f);
        Assert.True(farthestZ > 8f, "the way leads round the end of the wall");
    }

    private static void Solid(FiveDawns.Platform.Core.Scene scene, Vector3 centre, Vector3 size) =>
        scene.CreateObject("Solid", centre).Add(new BoxCollider { Size = size });
}
