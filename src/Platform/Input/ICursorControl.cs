namespace FiveDawns.Platform.Input;

/// <summary>
/// Captures and frees the mouse cursor (an engine service the desktop host provides). While captured the cursor is
/// hidden and the mouse only reports movement; headless runs have no such service.
/// </summary>
public interface ICursorControl
{
    /// <summary>True while the cursor is hidden and held by the game window.</summary>
    bool Captured { get; set; }
}
