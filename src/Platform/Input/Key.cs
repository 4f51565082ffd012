namespace FiveDawns.Platform.Input;

/// <summary>The keys and gamepad buttons the game reads; the desktop host maps its devices onto these.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    E,
    G,
    C,
    F,
    Q,
    R,
    Space,
    LeftShift,
    Escape,
    Enter,
    Tab,
    Up,
    Down,
    Left,
    Right,
    F11,
    GamepadA,
    GamepadB,
    GamepadX,
    GamepadY,
    GamepadStart,
    GamepadLeftShoulder,
    GamepadRightShoulder,
    Count,
}
