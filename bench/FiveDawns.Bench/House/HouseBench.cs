using System.Diagnostics;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Bench.House;

/// <summary>
/// The game scene: how long the house takes to build (navigation baked included), and a headless frame of it with the
/// player walking by the keyboard, turning now and then so he walks along walls and through rooms.
/// </summary>
internal static class HouseBench
{
    private const int Loads = 5;
    private const int Frames = 1200;
    private const float FrameSeconds = 1f / 60f;

    public static void Run(TextWriter output)
    {
        Measure.Print(output, "house_load_ms", LoadMilliseconds(), "ms");
        var engine = NewEngine();
        engine.LoadSceneNow(GameScenes.HouseIndex);
        var input = engine.Input;
        input.SetKey(Key.W, true);
        var frame = 0;
        void Step()
        {
            // A steady turn to the right: the walk sweeps the room instead of pressing into one wall.
            input.MouseDelta = (frame++ % 240) < 60 ? new System.Numerics.Vector2(6f, 0f) : default;
            engine.Step(FrameSeconds);
        }
        for (var i = 0; i < 120; i++) Step();
        var frames = Measure.Microseconds(Frames, Step);
        Measure.Print(output, "house_frame_median_ms", Measure.Percentile(frames, 0.5) / 1000.0, "ms");
        Measure.Print(output, "house_frame_p99_ms", Measure.Percentile(frames, 0.99) / 1000.0, "ms");
        Measure.Print(output, "house_frame_alloc_bytes", Measure.BytesPerRun(600, Step), "bytes");
        var walker = engine.ActiveScene?.FindComponent<CharacterControl>();
        if (walker is null) output.WriteLine("# no player in the house scene: the frame figures are of the bare house");
    }

    private static double LoadMilliseconds()
    {
        var samples = new double[Loads];
        for (var i = 0; i < Loads; i++)
        {
            var engine = NewEngine();
            var start = Stopwatch.GetTimestamp();
            engine.LoadSceneNow(GameScenes.HouseIndex);
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(samples);
        return samples[Loads / 2];
    }

    private static Engine NewEngine()
    {
        var engine = new Engine(new MemorySettingsStore(), new MemoryLog(), seed: 1);
        GameScenes.Register(engine);
        return engine;
    }
}
