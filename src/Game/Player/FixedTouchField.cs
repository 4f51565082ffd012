using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Player;

/// <summary>The touch-look field: the finger's travel since last frame while it presses the field.</summary>
public class FixedTouchField : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Travel since last frame in screen pixels, x right, y up; (0, 0) while not pressed.</summary>
    public Vector2 TouchDist;

    /// <summary>Last frame's finger position in screen pixels (y down, as the screen reports it).</summary>
    public Vector2 PointerOld;
    public int PointerId;
    public bool Pressed;

    public void OnPointerDown(PointerEventData eventData) => Press(eventData.PointerId, eventData.Position);

    public void OnPointerUp(PointerEventData eventData) => Release();

    /// <summary>A pointer (touch id, or -1 for the mouse) presses the field at that screen point.</summary>
    public void Press(int pointerId, Vector2 screenPosition)
    {
        Pressed = true;
        PointerId = pointerId;
        PointerOld = screenPosition;
    }

    public void Release() => Pressed = false;

    protected override void Update()
    {
        if (!Pressed)
        {
            TouchDist = Vector2.Zero;
            return;
        }
        var position = CurrentPointerPosition();
        // The screen counts y downward; the look wants a finger moving up to tilt the view up.
        TouchDist = new Vector2(position.X - PointerOld.X, PointerOld.Y - position.Y);
        PointerOld = position;
    }

    /// <summary>The touch at index PointerId, or the mouse when that is not a valid index (a lifted finger, a mouse).</summary>
    private Vector2 CurrentPointerPosition()
    {
        var input = Scene.Engine.Input;
        var touches = input.Touches;
        return PointerId >= 0 && PointerId < touches.Count ? touches[PointerId].Position : input.MousePosition;
    }
}
