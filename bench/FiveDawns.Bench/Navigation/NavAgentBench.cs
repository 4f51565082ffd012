/*
 * Measures frames in which agents are sent to a moving point again and again. The scene feeds the
 * house triangles to the navigation system, and a load and a step come before the grid is read.
 * Chase then moves the targets, sets the destinations and steps the engine, for warm-up, timing
 * and allocation alike, so its frame counter and targets run on through all three.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Bench.Navigation;

/// <summary>Frames of a scene where four agents chase targets that wander the house, set as destination every frame.</summary>
internal static class NavAgentBench
{
    private const float Frame = 1f / 60f;
    private const int Agents = 4;

    public static void Run(TextWriter output, NavBenchHouse house)
    {
        var engine = new Engine(new MemorySettingsStore(), new MemoryLog(), seed: 1);
        var agents = new List<NavMeshAgent>();
        // This callback fills the agents list, so Chase may index it only after the scene has
        // loaded.
        engine.Scenes.Add("NavBench", scene =>
        {
            scene.GetSystem<NavigationSystem>().AddSource(list => list.AddRange(house.Triangles));
            for (int i = 0; i < Agents; i++)
                agents.Add(scene.CreateObject("agent" + i, new Vector3(12f + i, 0f, 12f)).Add(new NavMeshAgent { Speed = 4f }));
        });
        engine.LoadSceneNow(0);
        engine.Step(Frame);
        var grid = engine.ActiveScene!.GetSystem<NavigationSystem>().Grid!;
        var random = new Random(7);
        var targets = new Vector3[Agents];
        var heading = new Vector3[Agents];
        int frame = 0;
        void Chase()
        {
            for (int i = 0; i < Agents; i++)
            {
                // True on frame 0 too, so targets are set before first use; after that every 2 s.
                if (frame % 120 == 0)
                {
                    targets[i] = grid.CellCentre(random.Next(grid.CellCount));
                    // Each component lies between -1.5 and 1.5 m/s, at most 0.025 m per frame.
                    heading[i] = new Vector3((float)random.NextDouble() - 0.5f, 0f, (float)random.NextDouble() - 0.5f) * 3f;
                }

                targets[i] += heading[i] * Frame; // a target that walks on, like a fleeing player
                agents[i].SetDestination(targets[i]);
            }

            frame++;
            engine.Step(Frame);
        }

        for (int i = 0; i < 600; i++)
            Chase();
        var times = Measure.Microseconds(3000, Chase);
        Measure.Print(output, "nav_agents_frame_p50_us", Measure.Percentile(times, 0.5), "us");
        Measure.Print(output, "nav_agents_frame_p99_us", Measure.Percentile(times, 0.99), "us");
        Measure.Print(output, "nav_agents_frame_alloc_bytes", Measure.BytesPerRun(1200, Chase), "bytes");
    }
}
