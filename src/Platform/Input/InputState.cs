using System.Numerics;

namespace FiveDawns.Platform.Input;

/// <summary>
/// What the player's devices say this frame. The desktop host fills it before each frame; tests write it directly.
/// Pressed and released flags last one frame.
/// </summary>
public sealed class InputState
{
    private readonly bool[] _down = new bool[(int)Key.Count];
    private readonly bool[] _wasDown = new bool[(int)Key.Count];
    private readonly List<TouchPoint> _touches = [];

    /// <summary>The window's drawable size in pixels; the host sets it every frame (1280 by 720 until then).</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    /// <summary>Pointer position in screen pixels from the top-left corner, y down (the same space as touches).</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Whether the game window has the keyboard focus; the host clears it while the player is elsewhere.</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>Mouse movement this frame in pixels (raw, for a captured cursor).</summary>
    public Vector2 MouseDelta { get; set; }

    public bool MouseLeftDown { get; set; }

    public bool MouseRightDown { get; set; }

    /// <summary>The first gamepad's sticks, each axis -1..1, y up; zero without a gamepad.</summary>
    public Vector2 LeftStick { get; set; }

    public Vector2 RightStick { get; set; }

    /// <summary>The current touches, in the order they began.</summary>
    public IReadOnlyList<TouchPoint> Touches => _touches;

    public void SetTouches(ReadOnlySpan<TouchPoint> touches)
    {
        _touches.Clear();
        foreach (var t in touches) _touches.Add(t);
    }

    public void SetKey(Key key, bool down) => _down[(int)key] = down;

    public bool IsDown(Key key) => _down[(int)key];

    public bool WasPressed(Key key) => _down[(int)key] && !_wasDown[(int)key];

    public bool WasReleased(Key key) => !_down[(int)key] && _wasDown[(int)key];

    /// <summary>Called by the engine after each frame: this frame's keys become last frame's.</summary>
    internal void EndFrame()
    {
        Array.Copy(_down, _wasDown, _down.Length);
        MouseDelta = Vector2.Zero;
    }
}
