/*
 * Maps suite names to the methods that run them. TryRun looks a name up, runs its suite before
 * returning and hands it the caller's writer; an unknown name returns false with nothing run.
 */
using FiveDawns.Bench.Core;
using FiveDawns.Bench.House;
using FiveDawns.Bench.Media;
using FiveDawns.Bench.Navigation;
using FiveDawns.Bench.Physics;
using FiveDawns.Bench.Render;

namespace FiveDawns.Bench;

/// <summary>The benchmark suites by name.</summary>
internal static class Suites
{
    /// <summary>
    /// Keys use the default string comparer, so lookup is case-sensitive: "Core" is not found.
    /// </summary>
    private static readonly Dictionary<string, Action<TextWriter>> ByName = new()
    {
        ["core"] = CoreBench.Run,
        ["physics"] = RunPhysicsAndNavigation,
        ["media"] = MediaBench.Run,
        ["house"] = HouseBench.Run,
        ["render"] = RenderBench.Run,
    };

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>The physics figures and the path-search figures measured over the same house-sized layout.</summary>
    private static void RunPhysicsAndNavigation(TextWriter output)
    {
        PhysicsBench.Run(output);
        NavBench.Run(output);
    }

    public static bool TryRun(string name, TextWriter output)
    {
        if (!ByName.TryGetValue(name, out var run)) return false;
        run(output);
        // True means the suite returned, not that it printed figures: render returns early without
        // a display.
        return true;
    }
}
