using System.Numerics;
using FiveDawns.Platform.Input;
using Raylib_cs;

namespace FiveDawns.Desktop.Input;

/// <summary>
/// Copies the devices into the engine's input each loop iteration, before the frames run: mouse, real touches,
/// every key, and the first gamepad. On a desktop raylib reports no touches but mirrors the mouse as touch 0, so
/// the touch list stays empty there and the mouse alone is the pointer.
/// </summary>
internal sealed class InputMapper
{
    public const int MaxTouches = 10;

    // Sticks rest a little off centre; below this they read as zero.
    private const float StickDeadZone = 0.15f;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[..(int)Key.Count];

    private readonly TouchPoint[] touches = new TouchPoint[MaxTouches];

    /// <summary>Reads the devices into <paramref name="input"/>; mouse movement adds up until the engine's frame uses it.</summary>
    public void Fill(InputState input)
    {
        input.MousePosition = Raylib.GetMousePosition();
        input.MouseDelta += Raylib.GetMouseDelta();
        input.MouseLeftDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        input.MouseRightDown = Raylib.IsMouseButtonDown(MouseButton.Right);
        FillTouches(input);
        FillKeys(input);
        FillSticks(input);
    }

    private void FillTouches(InputState input)
    {
        var count = Math.Min(Raylib.GetTouchPointCount(), MaxTouches);
        for (var i = 0; i < count; i++) touches[i] = new TouchPoint(Raylib.GetTouchPointId(i), Raylib.GetTouchPosition(i));
        input.SetTouches(touches.AsSpan(0, count));
    }

    private static void FillKeys(InputState input)
    {
        var pad = Raylib.IsGamepadAvailable(0);
        foreach (var key in AllKeys)
        {
            var keyboard = KeyMap.Keyboard(key);
            var button = KeyMap.Gamepad(key);
            var down = keyboard != KeyboardKey.Null
                ? (bool)Raylib.IsKeyDown(keyboard)
                : pad && button != GamepadButton.Unknown && Raylib.IsGamepadButtonDown(0, button);
            input.SetKey(key, down);
        }
    }

    private static void FillSticks(InputState input)
    {
        if (!Raylib.IsGamepadAvailable(0))
        {
            input.LeftStick = Vector2.Zero;
            input.RightStick = Vector2.Zero;
            return;
        }
        // Raylib's stick y grows downwards; the game's grows upwards.
        input.LeftStick = DeadZone(new Vector2(Axis(GamepadAxis.LeftX), -Axis(GamepadAxis.LeftY)));
        input.RightStick = DeadZone(new Vector2(Axis(GamepadAxis.RightX), -Axis(GamepadAxis.RightY)));
    }

    private static float Axis(GamepadAxis axis) => Raylib.GetGamepadAxisMovement(0, axis);

    /// <summary>Zero inside the dead zone, rescaled to reach 1 at full tilt, never longer than 1.</summary>
    internal static Vector2 DeadZone(Vector2 stick)
    {
        var length = stick.Length();
        if (length < StickDeadZone) return Vector2.Zero;
        var scaled = Math.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone));
        return stick / length * scaled;
    }
}
