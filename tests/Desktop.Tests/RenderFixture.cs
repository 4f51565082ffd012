using FiveDawns.Desktop.Hosting;
using FiveDawns.Desktop.Rendering;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Desktop.Tests;

/// <summary>
/// One hidden 320x180 window for the window tests: <see cref="Render"/> loads a scene built by the test, runs a few
/// fixed frames and returns the drawn image.
/// </summary>
public sealed class RenderFixture : IDisposable
{
    public const int Width = 320;
    public const int Height = 180;
    public const float FrameTime = 1f / 60f;

    private Action<Scene> build = _ => { };

    public RenderFixture()
    {
        if (!DisplayCheck.HasDisplay()) throw new InvalidOperationException("The window tests need a display: run them under xvfb-run -a.");
        Engine = new Engine(new MemorySettingsStore(), Log, seed: 99) { StrictMode = true };
        Engine.Scenes.Add("Test", scene => build(scene));
        Host = DesktopHost.Open(Engine, Log, HostOptions.Offscreen(Width, Height));
    }

    public MemoryLog Log { get; } = new();

    public Engine Engine { get; }

    public DesktopHost Host { get; }

    public Scene Scene => Engine.ActiveScene!;

    /// <summary>Builds a fresh scene at medium quality, runs <paramref name="frames"/> frames and draws it.</summary>
    public CapturedImage Render(Action<Scene> buildScene, int frames = 2, int quality = 1)
    {
        build = buildScene;
        QualitySettings.For(Engine).SetQualityLevel(quality);
        Engine.LoadSceneNow(0);
        for (var i = 0; i < frames; i++) Engine.Step(FrameTime);
        return Host.RenderImage();
    }

    /// <summary>Draws the current scene again after <paramref name="change"/>, without loading it anew.</summary>
    public CapturedImage RenderAfter(Action<Scene> change)
    {
        change(Scene);
        Engine.Step(FrameTime);
        return Host.RenderImage();
    }

    public void Dispose() => Host.Dispose();
}
