using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Desktop.Hosting;

/// <summary>
/// Loads one scene, advances it by simulated seconds in fixed frames with no input, draws one frame and writes it
/// as a PNG. For the README and render checks; never opens a visible window.
/// </summary>
internal static class ScreenshotMode
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>0 written, 2 bad scene index, 3 the file could not be written.</summary>
    public static int Run(Engine engine, ILog log, LaunchOptions options)
    {
        if (!engine.Scenes.TryGet(options.SceneIndex, out _, out _))
        {
            Console.Error.WriteLine($"There is no scene {options.SceneIndex}; the list has {engine.Scenes.Count}.");
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
        using var host = DesktopHost.Open(engine, log, HostOptions.Offscreen());
        engine.LoadSceneNow(options.SceneIndex);
        var frames = (int)Math.Ceiling((options.Seconds / FrameSeconds) - 1e-6);
        for (var i = 0; i < frames; i++) engine.Step(FrameSeconds);
        var image = host.RenderImage();
        var path = Path.GetFullPath(options.ScreenshotPath!);
        if (!image.SavePng(path))
        {
            Console.Error.WriteLine("Could not write the screenshot to " + path + ".");
            return 3;
        }
        Console.WriteLine("Wrote " + path + ".");
        return 0;
    }
}
