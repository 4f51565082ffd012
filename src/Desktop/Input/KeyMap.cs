using FiveDawns.Platform.Input;
using Raylib_cs;

namespace FiveDawns.Desktop.Input;

/// <summary>Which keyboard key or first-gamepad button stands for each of the game's keys.</summary>
internal static class KeyMap
{
    /// <summary>The keyboard key per game key, or <see cref="KeyboardKey.Null"/> for gamepad-only keys.</summary>
    public static KeyboardKey Keyboard(Key key) => key switch
    {
        Key.W => KeyboardKey.W,
        Key.A => KeyboardKey.A,
        Key.S => KeyboardKey.S,
        Key.D => KeyboardKey.D,
        Key.E => KeyboardKey.E,
        Key.G => KeyboardKey.G,
        Key.C => KeyboardKey.C,
        Key.F => KeyboardKey.F,
        Key.Q => KeyboardKey.Q,
        Key.R => KeyboardKey.R,
        Key.Space => KeyboardKey.Space,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.Escape => KeyboardKey.Escape,
        Key.Enter => KeyboardKey.Enter,
        Key.Tab => KeyboardKey.Tab,
        Key.Up => KeyboardKey.Up,
        Key.Down => KeyboardKey.Down,
        Key.Left => KeyboardKey.Left,
        Key.Right => KeyboardKey.Right,
        Key.F11 => KeyboardKey.F11,
        _ => KeyboardKey.Null,
    };

    /// <summary>The gamepad button per game key, or <see cref="GamepadButton.Unknown"/> for keyboard keys.</summary>
    public static GamepadButton Gamepad(Key key) => key switch
    {
        Key.GamepadA => GamepadButton.RightFaceDown,
        Key.GamepadB => GamepadButton.RightFaceRight,
        Key.GamepadX => GamepadButton.RightFaceLeft,
        Key.GamepadY => GamepadButton.RightFaceUp,
        Key.GamepadStart => GamepadButton.MiddleRight,
        Key.GamepadLeftShoulder => GamepadButton.LeftTrigger1,
        Key.GamepadRightShoulder => GamepadButton.RightTrigger1,
        _ => GamepadButton.Unknown,
    };
}
