/*
 * Builds a seeded scene of boxes, crates, trigger zones and capsules, then measures the physics
 * world directly. After one engine step it times world steps, then ray casts, then capsule moves,
 * all on the same world, so each stage starts from the state the last one left. Build fills the
 * capsule list during the load, and the move tests need it filled.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Bench.Physics;

/// <summary>
/// A scene of the house's size: 300 static boxes (floor tiles and walls), 30 dynamic boxes dropped onto them, 40
/// trigger zones and 4 character capsules. Times the physics step, a ray cast and a capsule move.
/// </summary>
internal static class PhysicsBench
{
    private const int StaticBoxes = 300;
    private const int DynamicBodies = 30;
    private const int Triggers = 40;
    private const int Capsules = 4;

    public static void Run(TextWriter output)
    {
        var engine = new Engine(new MemorySettingsStore(), new MemoryLog(), seed: 1);
        var capsules = new List<CharacterController>();
        engine.Scenes.Add("Bench", scene => Build(scene, capsules));
        engine.LoadSceneNow(0);
        var world = engine.ActiveScene!.GetSystem<PhysicsWorld>();
        engine.Step(1f / 60f);

        // The bodies are still falling and tumbling here: the costly part of a step.
        var steps = Measure.Microseconds(240, world.Step);
        Measure.Print(output, "physics_step_ms", Measure.Percentile(steps, 0.5) / 1000.0, "ms");
        // Runs after the 240 timed steps, so these bytes belong to a later stage of the crates'
        // fall than the timing does.
        Measure.Print(output, "physics_step_alloc_bytes", Measure.BytesPerRun(300, world.Step), "bytes");

        var rays = RayBatch(world);
        Measure.Print(output, "raycast_us", Measure.Percentile(rays, 0.5), "us");

        var moves = MoveBatch(capsules);
        Measure.Print(output, "capsule_move_us", Measure.Percentile(moves, 0.5), "us");
        var walker = capsules[0];
        // Restarts the stride count for one capsule, which goes on from where the timed moves left
        // it.
        var turn = 0;
        Measure.Print(output, "capsule_move_alloc_bytes", Measure.BytesPerRun(500, () => walker.Move(Stride(turn++))), "bytes");
    }

    private static double[] RayBatch(PhysicsWorld world)
    {
        // Rays are prepared before timing, so the samples hold no random-number or normalising
        // work.
        var random = new Random(3);
        var origins = new Vector3[1000];
        var directions = new Vector3[1000];
        for (var i = 0; i < origins.Length; i++)
        {
            origins[i] = new Vector3((random.NextSingle() * 36f) - 18f, 1.6f, (random.NextSingle() * 36f) - 18f);
            // The vertical part stays within 0.15 before normalising while the others reach 0.5,
            // so most rays run fairly level from 1.6 m up.
            directions[i] = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, (random.NextSingle() - 0.5f) * 0.3f, random.NextSingle() - 0.5f));
        }
        var next = 0;
        return Measure.Microseconds(5000, () =>
        {
            // Cycles through the 1,000 prepared rays, so 5,000 runs cast each one five times.
            var k = next++ % origins.Length;
            // The mask has every bit set except bit 8.
            world.Raycast(origins[k], directions[k], out _, 10f, ~(1 << 8));
        });
    }

    private static double[] MoveBatch(List<CharacterController> capsules)
    {
        var turn = 0;
        return Measure.Microseconds(4000, () =>
        {
            // Takes the capsules in turn. Dividing the counter by their number gives all four the
            // same stride: turns 4 to 7 use stride 1. Over 4,000 runs each capsule makes 1,000
            // moves.
            var cc = capsules[turn % capsules.Count];
            cc.Move(Stride(turn++ / capsules.Count));
        });
    }

    /// <summary>A walking step at 3.5 m/s with a little gravity, turning a quarter every second.</summary>
    private static Vector3 Stride(int frame)
    {
        // Integer division holds the heading for 60 frames: frames 0 to 59 go along +x, 60 to 119
        // along +z.
        var heading = (frame / 60) * (MathF.PI / 2f);
        return new Vector3(MathF.Cos(heading) * 3.5f, -1f, MathF.Sin(heading) * 3.5f) / 60f;
    }

    private static void Build(Scene scene, List<CharacterController> capsules)
    {
        // One generator serves walls, crates and zones in that order, so adding or dropping a draw
        // shifts everything placed after it.
        var random = new Random(1);
        // Tile centres run from -18 to 18 in steps of 4, so 100 tiles cover -20 to 20 without
        // gaps, with their tops at y = 0.
        for (var x = 0; x < 10; x++)
            for (var z = 0; z < 10; z++)
                Box(scene, "floor", new Vector3((x * 4f) - 18f, -0.1f, (z * 4f) - 18f), new Vector3(4f, 0.2f, 4f));
        // Starts at 100 because the floor tiles already count towards StaticBoxes, leaving 200
        // walls.
        for (var i = 100; i < StaticBoxes; i++)
        {
            var wall = Box(scene, "wall", new Vector3((random.NextSingle() * 38f) - 19f, 1.25f, (random.NextSingle() * 38f) - 19f), new Vector3(3f, 2.5f, 0.2f));
            // Turns of 0, 90, 180 or 270 degrees, so walls stay aligned with the axes.
            wall.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, random.Next(4) * MathF.PI / 2f);
        }
        for (var i = 0; i < DynamicBodies; i++)
        {
            var crate = Box(scene, "crate", new Vector3((random.NextSingle() * 30f) - 15f, 1f + (random.NextSingle() * 4f), (random.NextSingle() * 30f) - 15f), new Vector3(0.5f));
            crate.Add(new Rigidbody { Mass = 5f });
        }
        for (var i = 0; i < Triggers; i++)
            Box(scene, "zone", new Vector3((random.NextSingle() * 36f) - 18f, 1f, (random.NextSingle() * 36f) - 18f), new Vector3(2f)).GetComponent<BoxCollider>()!.IsTrigger = true;
        // The capsules start at x = -12, -4, 4 and 12, just above the floor.
        for (var i = 0; i < Capsules; i++)
        {
            var go = scene.CreateObject("walker", new Vector3((i * 8f) - 12f, 0.1f, 2f));
            capsules.Add(go.Add(new CharacterController { Center = new Vector3(0f, 1f, 0f), Radius = 0.4f }));
        }
    }

    private static GameObject Box(Scene scene, string name, Vector3 at, Vector3 size)
    {
        var go = scene.CreateObject(name, at);
        go.Add(new BoxCollider { Size = size });
        return go;
    }
}
