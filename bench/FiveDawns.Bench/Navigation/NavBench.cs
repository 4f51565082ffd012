/*
 * Builds the synthetic house, bakes it repeatedly and prints the median time, then uses the last
 * grid for path queries and obstacle changes. The agent benchmark runs last and takes the house
 * rather than this grid. Each stage warms up before it samples, and fixed random seeds keep the
 * query points the same for the same grid.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Bench.Navigation;

/// <summary>
/// Navigation figures on a house-sized layout, printed as "name value unit" lines: bake time, path query time and
/// allocation (random pairs of cells, some unreachable), and frames of four agents chasing moving targets.
/// </summary>
public static class NavBench
{
    /// <summary>
    /// An odd count, so index BakeRuns / 2 = 3 of the sorted times is the true median.
    /// </summary>
    private const int BakeRuns = 7;
    private const int Queries = 2000;
    private const int WarmUpQueries = 200;

    // Long enough for the runtime to recompile the hot methods optimised before anything is measured.
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1.5);

    public static void Run(TextWriter output)
    {
        var house = NavBenchHouse.Build();
        // The span views the list's own storage, so no triangle may be added or removed while the
        // bakes use it.
        var triangles = CollectionsMarshal.AsSpan(house.Triangles);
        var settings = new NavBakeSettings();
        for (int i = 0; i < 3; i++)
            NavBaker.Bake(triangles, settings); // warm-up
        var bakeTimes = new double[BakeRuns];
        NavGrid grid = null!;
        for (int i = 0; i < BakeRuns; i++)
        {
            long start = Stopwatch.GetTimestamp();
            grid = NavBaker.Bake(triangles, settings);
            bakeTimes[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(bakeTimes);
        Line(output, "nav_boxes", house.Boxes, "boxes");
        Line(output, "nav_triangles", house.Triangles.Count, "triangles");
        Line(output, "nav_cells", grid.CellCount, "cells");
        Line(output, "nav_regions", grid.StaticRegionCount, "regions");
        Line(output, "nav_bake_ms", bakeTimes[BakeRuns / 2], "ms");
        RunQueries(output, grid);
        RunObstacleToggles(output, grid);
        NavAgentBench.Run(output, house);
    }

    private static void RunQueries(TextWriter output, NavGrid grid)
    {
        var random = new Random(11);
        // The first 200 pairs serve the warm-up and the next 2,000 the measurement, so no timed
        // query slot is used in the warm-up.
        var starts = new Vector3[Queries + WarmUpQueries];
        var targets = new Vector3[Queries + WarmUpQueries];
        for (int i = 0; i < starts.Length; i++)
        {
            starts[i] = RandomWalkablePoint(grid, random);
            targets[i] = RandomWalkablePoint(grid, random);
        }

        var finder = new NavPathfinder(grid);
        // One path object takes every result, so the allocation figure does not include a new path
        // per query.
        var path = new NavPath();
        long warmUpStart = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(warmUpStart) < WarmUpTime)
        {
            for (int i = 0; i < WarmUpQueries; i++)
                finder.FindPath(starts[i], targets[i], path);
        }

        // Leaves background compilation time to finish, so that it does not run alongside the
        // timed queries.
        Thread.Sleep(200);

        var micros = new double[Queries];
        int complete = 0, partial = 0;
        long nodes = 0;
        // Read after the sample array is created and again before sorting and printing, so the
        // difference covers only the query loop.
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Queries; i++)
        {
            long start = Stopwatch.GetTimestamp();
            var status = finder.FindPath(starts[WarmUpQueries + i], targets[WarmUpQueries + i], path);
            micros[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            // Any status other than Complete or Partial is counted in neither total, so the two
            // need not add up to 2,000.
            complete += status == NavPathStatus.Complete ? 1 : 0;
            partial += status == NavPathStatus.Partial ? 1 : 0;
            nodes += finder.LastExpandedNodes;
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(micros);
        Line(output, "path_query_p50_us", micros[Queries / 2], "us");
        // Integer arithmetic on the sorted samples: 2000 * 99 / 100 is index 1980.
        Line(output, "path_query_p99_us", micros[Queries * 99 / 100], "us");
        Line(output, "path_query_max_us", micros[Queries - 1], "us");
        Line(output, "path_query_alloc_bytes", (double)allocated / Queries, "bytes");
        Line(output, "path_query_nodes_mean", (double)nodes / Queries, "nodes");
        Line(output, "path_query_complete", complete, "queries");
        Line(output, "path_query_partial", partial, "queries");
    }

    /// <summary>A door obstacle switched on and off: the cost of one change.</summary>
    private static void RunObstacleToggles(TextWriter output, NavGrid grid)
    {
        // Matches the ground-floor doorway in the wall at x = 17: centred at 17.05 and 14.5, with
        // half sizes 0.05 and 0.5, it spans x 17 to 17.1 and z 14 to 15.
        var door = NavBox.Axis(new Vector3(17.05f, 1f, 14.5f), new Vector3(0.05f, 1f, 0.5f));
        void Toggle()
        {
            // The handle is used up in the same run, so each toggle starts with the door absent
            // and obstacles do not pile up.
            int handle = grid.AddObstacle(door);
            grid.RemoveObstacle(handle);
        }

        for (int i = 0; i < 50; i++)
            Toggle();
        var times = Measure.Microseconds(200, Toggle);
        // One toggle makes two changes, an add and a remove, so the median is halved to give the
        // cost of one.
        Line(output, "nav_obstacle_toggle_us", Measure.Percentile(times, 0.5) / 2, "us");
    }

    /// <summary>
    /// Picks cells with equal chance whatever their region, so a start and its target may have no
    /// route between them.
    /// </summary>
    private static Vector3 RandomWalkablePoint(NavGrid grid, Random random) => grid.CellCentre(random.Next(grid.CellCount));

    private static void Line(TextWriter output, string name, double value, string unit) => Measure.Print(output, name, value, unit);
}
