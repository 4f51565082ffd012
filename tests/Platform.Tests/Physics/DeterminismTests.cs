/*
 * Checks that the simulation repeats exactly: two runs with the same seed and the same walk must
 * end in the same state hash. RunPile builds a fresh fixture for each run, so the runs share no
 * scene.
 */
using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Tests.Physics;

public class DeterminismTests
{
    [Fact]
    public void SameSceneTwiceEndsInTheSameStateHash()
    {
        var first = RunPile();
        var second = RunPile();
        // Shows that the hash follows the state; a constant hash would pass the next check too.
        Assert.NotEqual(first.Start, first.End);
        Assert.Equal(first.End, second.End);
    }

    private static (ulong Start, ulong End) RunPile()
    {
        var fixture = new SceneFixture(BuildPile, seed: 7);
        var world = PhysicsScene.World(fixture);
        var start = world.StateHash();
        var cc = fixture.Scene.Find("Player")!.GetComponent<FiveDawns.Platform.Physics.CharacterController>()!;
        PhysicsScene.Walk(fixture, cc, new Vector3(1.5f, 0f, 0.5f), 3);
        return (start, world.StateHash());
    }

    private static void BuildPile(Scene scene)
    {
        PhysicsScene.Floor(scene);
        // Positions and angles come from the engine's seeded generator, so adding or reordering
        // draws changes the pile.
        var random = scene.Engine.Random;
        for (var i = 0; i < 20; i++)
        {
            var at = new Vector3(random.Range(-1f, 1f), 1f + (i * 0.6f), random.Range(-1f, 1f));
            PhysicsScene.Body(scene, "Crate" + i, at, 0.4f).Transform.Rotation = Quaternion.CreateFromYawPitchRoll(random.Range(0f, 3f), random.Range(0f, 1f), 0f);
        }
        PhysicsScene.Capsule(scene, "Player", new Vector3(-3f, 0.05f, 0f));
    }
}
