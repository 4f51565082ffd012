using System.Numerics;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Player;

public partial class DesktopControls
{
    /// <summary>Keys and the left stick as a deflection of at most 1 (the joystick clamps it again, as it does a finger).</summary>
    public static Vector2 WalkDeflection(InputState input)
    {
        var keys = new Vector2(
            (input.IsDown(Key.D) ? 1f : 0f) - (input.IsDown(Key.A) ? 1f : 0f),
            (input.IsDown(Key.W) ? 1f : 0f) - (input.IsDown(Key.S) ? 1f : 0f));
        var sum = keys + input.LeftStick;
        return sum.LengthSquared() > 1f ? Vector2.Normalize(sum) : sum;
    }

    private void DriveJoystick(InputState input, bool playing)
    {
        if (Joystick is null || !Joystick.IsActiveAndEnabled || Joystick.jsContainer is not { } container)
        {
            // The widget vanished under the "finger": a real press would get no release either.
            _holdingJoystick = false;
            return;
        }
        var deflection = playing ? WalkDeflection(input) : Vector2.Zero;
        if (deflection == Vector2.Zero)
        {
            if (_holdingJoystick) Joystick.Release();
            _holdingJoystick = false;
            return;
        }
        var pointer = PointerAt(container.RectTransform, deflection);
        if (!_holdingJoystick) Joystick.PressAt(pointer);
        else Joystick.DragTo(pointer);
        _holdingJoystick = true;
    }

    private void DriveLook(InputState input, bool playing)
    {
        // Only a captured mouse looks: without one (a touch screen, a test) the field belongs to the fingers.
        var captured = Scene.Engine.GetService<ICursor>() is { Captured: true };
        if (LookField is null || !LookField.IsActiveAndEnabled || !playing || !captured)
        {
            if (_lookingWithMouse && LookField is { IsActiveAndEnabled: true }) LookField.Release();
            _lookingWithMouse = false;
            return;
        }
        var screenDelta = input.MouseDelta + (new Vector2(input.RightStick.X, -input.RightStick.Y) * StickLookSpeed * Time.UnscaledDeltaTime);
        if (!_lookingWithMouse)
        {
            _lookPointer = input.MousePosition;
            LookField.Press(PointerEventData.MousePointerId, _lookPointer);
            _lookingWithMouse = true;
        }
        _lookPointer += screenDelta;
        // The look field reads "the mouse" for a pointer that is no touch; while the cursor is captured its position
        // means nothing else, so the pointer this frame is where the movement has taken it.
        input.MousePosition = _lookPointer;
    }

    /// <summary>The screen point a finger would touch for that deflection of the container.</summary>
    public static Vector2 PointerAt(RectTransform container, Vector2 deflection)
    {
        var screen = container.GetScreenRect();
        return screen.Center + new Vector2(deflection.X * screen.Width * 0.5f, -deflection.Y * screen.Height * 0.5f);
    }
}
