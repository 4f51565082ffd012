namespace FiveDawns.Platform.Input;

/// <summary>
/// The mouse cursor of the game window, an engine service set by the desktop host: captured while playing (hidden,
/// held in the window, movement still read as <see cref="InputState.MouseDelta"/>), free in menus. Absent in tests
/// and headless runs, so callers use <c>engine.GetService&lt;ICursor&gt;()?.</c>.
/// </summary>
public interface ICursor
{
    bool Captured { get; set; }
}
