using FiveDawns.Desktop.Input;
using FiveDawns.Desktop.Mixing;
using FiveDawns.Desktop.Rendering;
using FiveDawns.Desktop.Widgets;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.Logging;
using Raylib_cs;

namespace FiveDawns.Desktop.Hosting;

/// <summary>
/// Runs an engine in a native window: each loop iteration reads the devices, runs the fixed-step frames that are due,
/// mixes the sound and draws once. One host (one window) at a time; main thread only. Check
/// <see cref="DisplayCheck.HasDisplay()"/> before opening one.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private readonly Engine engine;
    private readonly ILog log;
    private readonly GameWindow window;
    private readonly FrameCompositor compositor;
    private readonly TextureLibrary textures;
    private readonly SceneView view;
    private readonly WidgetPainter widgets;
    private readonly AudioMixer audio;
    private readonly InputMapper input = new();
    private readonly FixedStepLoop loop = new();
    private readonly Action paintWidgets;

    private DesktopHost(Engine engine, ILog log, HostOptions options)
    {
        this.engine = engine;
        this.log = log;
        window = GameWindow.Open(options.Width, options.Height, options.Hidden);
        compositor = new FrameCompositor();
        textures = new TextureLibrary(log);
        view = new SceneView(textures, log);
        widgets = new WidgetPainter(FontLoader.Load(log), textures);
        audio = new AudioMixer(engine, log);
        paintWidgets = PaintWidgets;
        engine.SetService<ICursor>(new DesktopCursor());
        engine.SceneLoaded += OnSceneLoaded;
        if (engine.ActiveScene is Scene already) OnSceneLoaded(already);
    }

    /// <summary>What the last drawn frame cost (draw calls, lamps, resolution, widgets).</summary>
    public RenderStats LastStats => new(compositor.Scene.DrawCalls, compositor.Scene.LightsUsed, compositor.SceneWidth, compositor.SceneHeight, widgets.WidgetsDrawn);

    public int Width => window.Width;

    public int Height => window.Height;

    /// <summary>Opens the window for this engine; scenes loaded from now on are prepared for drawing.</summary>
    public static DesktopHost Open(Engine engine, ILog log, HostOptions? options = null) => new(engine, log, options ?? HostOptions.Windowed);

    /// <summary>Plays until the window is closed.</summary>
    public void Run()
    {
        while (!window.CloseRequested) RunOnce();
    }

    /// <summary>One loop iteration: input, the fixed frames that real time says are due, sound, one drawn frame.</summary>
    public void RunOnce()
    {
        window.HandleFullscreenKeys();
        var focused = window.IsFocused;
        engine.Input.HasFocus = focused;
        audio.SetFocused(focused);
        engine.Input.ScreenSize = new System.Numerics.Vector2(window.Width, window.Height);
        input.Fill(engine.Input);
        var frames = loop.Advance(Raylib.GetFrameTime());
        for (var i = 0; i < frames; i++) engine.Step(loop.FrameSeconds);
        audio.Update(engine.ActiveScene);
        Present();
    }

    /// <summary>Runs that many fixed frames with no device input and mixes the sound after them (tests, benchmarks).</summary>
    public void Simulate(int frames)
    {
        for (var i = 0; i < frames; i++) engine.Step(loop.FrameSeconds);
        audio.Update(engine.ActiveScene);
    }

    /// <summary>False when no sound device opened: the game then runs silently.</summary>
    public bool SoundDeviceReady => audio.DeviceReady;

    /// <summary>Voices sounding through the sound device after the last mix.</summary>
    public int VoicesPlaying => audio.PlayingCount;

    /// <summary>Draws the active scene to the window without advancing it.</summary>
    public void Present()
    {
        var frame = Gather();
        compositor.Present(frame, window.Width, window.Height, paintWidgets);
    }

    /// <summary>Draws the active scene off screen at the window's size and returns the pixels.</summary>
    public CapturedImage RenderImage()
    {
        var frame = Gather();
        return compositor.Capture(frame, window.Width, window.Height, paintWidgets);
    }

    public void Dispose()
    {
        engine.SceneLoaded -= OnSceneLoaded;
        if (engine.GetService<ICursor>() is DesktopCursor cursor) cursor.Captured = false;
        audio.Dispose();
        widgets.Dispose();
        view.Dispose();
        textures.Dispose();
        compositor.Dispose();
        window.Dispose();
    }

    private FrameInput Gather()
    {
        var scene = engine.ActiveScene;
        engine.Input.ScreenSize = new System.Numerics.Vector2(window.Width, window.Height);
        view.Gather(scene, window.Width, window.Height);
        window.SetVSync(view.Frame.VSync);
        widgets.Prepare(scene);
        return view.Frame;
    }

    private void PaintWidgets() => widgets.Paint();

    private void OnSceneLoaded(Scene scene)
    {
        view.Prepare(scene);
        widgets.OnSceneLoaded();
        audio.OnSceneLoaded(scene);
        log.Info("Scene '" + scene.Name + "' ready to draw.");
    }
}
