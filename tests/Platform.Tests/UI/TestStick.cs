using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Platform.Tests.UI;

/// <summary>A joystick as the game writes one: deflection from the press point in its own rectangle, length at most 1.</summary>
internal sealed class TestStick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Vector2 Direction;
    public int Ups;

    public void OnPointerDown(PointerEventData e) => OnDrag(e);

    public void OnDrag(PointerEventData e)
    {
        var rect = GetComponent<RectTransform>()!;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, e.Position, e.PressEventCamera, out var p)) return;
        var size = rect.Rect.Size;
        Direction = new Vector2(2f * p.X / size.X, 2f * p.Y / size.Y);
        if (Direction.Length() > 1f) Direction = Vector2.Normalize(Direction);
    }

    public void OnPointerUp(PointerEventData e)
    {
        Direction = Vector2.Zero;
        Ups++;
    }
}
