namespace FiveDawns.Game.Presentation;

/// <summary>The names of every generated on-screen icon (white on transparent, tinted when drawn).</summary>
public static class IconNames
{
    public const string Hand = "hand";
    public const string Drop = "drop";
    public const string Crouch = "crouch";
    public const string Stand = "stand";
    public const string Pause = "pause";
    public const string Fire = "fire";
    public const string JoystickRing = "joystick_ring";
    public const string JoystickKnob = "joystick_knob";
    public const string Hide = "hide";
    public const string Unhide = "unhide";
    public const string Ring = "ring";
    public const string Escape = "escape";

    /// <summary>Every icon name, each once.</summary>
    public static readonly string[] All =
    [
        Hand, Drop, Crouch, Stand, Pause, Fire, JoystickRing, JoystickKnob, Hide, Unhide, Ring, Escape,
    ];
}
