/*
 * Measures the cost of whole frames over one fixed scene and prints the figures through Measure.
 * Run builds an engine on in-memory settings and log, opens an offscreen host on it and loads the
 * scene. One local function, a step followed by a present, then serves the warm-up, the timing and
 * the allocation count, so all three exercise the same work.
 */
using FiveDawns.Desktop.Hosting;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Bench.Render;

/// <summary>
/// Frame cost of drawing a house-sized scene at 1280x720, medium quality, in a hidden window: one fixed game frame
/// plus one drawn and presented frame per sample. Needs a display (xvfb-run).
/// </summary>
internal static class RenderBench
{
    private const int Warmup = 60;
    private const int Samples = 300;

    public static void Run(TextWriter output)
    {
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
            return;
        }
        var log = new MemoryLog();
        var engine = new Engine(new MemorySettingsStore(), log, seed: 1);
        engine.Scenes.Add("BenchHouse", BenchHouse.Build);
        QualitySettings.For(engine).SetQualityLevel(1);
        // A present that waited for the display's refresh would add idle time to each sample.
        QualitySettings.For(engine).VSyncCount = 0;
        using var host = DesktopHost.Open(engine, log, HostOptions.Offscreen(1280, 720));
        engine.LoadSceneNow(0);
        void Frame()
        {
            // The step is a constant 1/60 s, so slow frames do not change how much game time is
            // simulated.
            engine.Step(1f / 60f);
            host.Present();
        }
        for (var i = 0; i < Warmup; i++) Frame();
        var frames = Measure.Microseconds(Samples, Frame);
        // Samples are in microseconds, so 2500 prints as 2.5 ms.
        Measure.Print(output, "render_frame_median_ms", Measure.Percentile(frames, 0.5) / 1000.0, "ms");
        Measure.Print(output, "render_frame_p95_ms", Measure.Percentile(frames, 0.95) / 1000.0, "ms");
        Measure.Print(output, "render_draw_calls", host.LastStats.DrawCalls, "calls");
        Measure.Print(output, "render_lights_per_pixel", host.LastStats.LightsUsed, "lights");
        Measure.Print(output, "render_widgets", host.LastStats.WidgetsDrawn, "widgets");
        Measure.Print(output, "render_frame_alloc_bytes", Measure.BytesPerRun(100, Frame), "bytes");
    }
}
