namespace FiveDawns.Game.Scenes.Player;

/// <summary>Names of the HUD's generated icons (the same names the generated icon set uses).</summary>
public static class HudIcons
{
    public const string JoystickRing = "joystick_ring";
    public const string JoystickKnob = "joystick_knob";
    public const string Hand = "hand";
    public const string Drop = "drop";
    public const string Crouch = "crouch";
    public const string Stand = "stand";
    public const string Pause = "pause";
}
