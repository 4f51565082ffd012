using FiveDawns.Platform.Input;
using Raylib_cs;

namespace FiveDawns.Desktop.Input;

/// <summary>The window's cursor as the engine's <see cref="ICursor"/> service; main thread only, window open.</summary>
internal sealed class DesktopCursor : ICursor
{
    private bool captured;

    public bool Captured
    {
        get => captured;
        set
        {
            if (value == captured) return;
            captured = value;
            if (!Raylib.IsWindowReady()) return;
            if (value) Raylib.DisableCursor();
            else Raylib.EnableCursor();
        }
    }
}
