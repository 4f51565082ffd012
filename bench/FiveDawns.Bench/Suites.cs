using FiveDawns.Bench.Core;
using FiveDawns.Bench.Media;
using FiveDawns.Bench.Physics;
using FiveDawns.Bench.Render;

namespace FiveDawns.Bench;

/// <summary>The benchmark suites by name.</summary>
internal static class Suites
{
    private static readonly Dictionary<string, Action<TextWriter>> ByName = new()
    {
        ["core"] = CoreBench.Run,
        ["physics"] = PhysicsBench.Run,
        ["media"] = MediaBench.Run,
        ["render"] = RenderBench.Run,
    };

    public static IEnumerable<string> Names => ByName.Keys;

    public static bool TryRun(string name, TextWriter output)
    {
        if (!ByName.TryGetValue(name, out var run)) return false;
        run(output);
        return true;
    }
}
