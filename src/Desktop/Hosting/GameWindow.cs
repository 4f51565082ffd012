using Raylib_cs;

namespace FiveDawns.Desktop.Hosting;

/// <summary>
/// The native window: resizable, 1280x720 unless told otherwise, ESC left to the game (it pauses with it), fullscreen
/// on F11 and Alt+Enter. Only one exists at a time; main thread only.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Five Dawns";

    private int windowedWidth, windowedHeight;
    private bool vsync;

    private GameWindow(int width, int height)
    {
        windowedWidth = width;
        windowedHeight = height;
    }

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>
    /// Opens the window. Check <see cref="DisplayCheck"/> first: without a display the native side ends the process.
    /// <paramref name="hidden"/> keeps it off screen (tests, screenshots); <paramref name="multisample"/> asks for 4x MSAA.
    /// </summary>
    public static GameWindow Open(int width = 1280, int height = 720, bool hidden = false, bool multisample = false, bool vsync = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        if (multisample) flags |= ConfigFlags.Msaa4xHint;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        return new GameWindow(width, height) { vsync = vsync };
    }

    /// <summary>Follows the quality's vertical sync (0 off, 1 or more on); cheap when nothing changes.</summary>
    public void SetVSync(bool on)
    {
        if (on == vsync) return;
        vsync = on;
        if (on) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>F11 or Alt+Enter switch between the window and borderless fullscreen on its monitor.</summary>
    public void HandleFullscreenKeys()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter))) ToggleFullscreen();
    }

    public void ToggleFullscreen()
    {
        var leaving = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (!leaving)
        {
            windowedWidth = Width;
            windowedHeight = Height;
        }
        Raylib.ToggleBorderlessWindowed();
        if (leaving) Raylib.SetWindowSize(windowedWidth, windowedHeight);
    }

    public void Dispose()
    {
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}
