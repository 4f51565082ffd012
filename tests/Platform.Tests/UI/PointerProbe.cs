/*
 * Records pointer callbacks as text so a test can check which events reached an object and in what
 * order. The four handlers all pass through Write, which appends to Journal; the list is not
 * cleared between presses.
 */
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Platform.Tests.UI;

/// <summary>Writes every pointer event it gets as "down 3 (640,360)" and the like.</summary>
internal sealed class PointerProbe : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler, IPointerClickHandler
{
    public List<string> Journal { get; } = [];

    public void OnPointerDown(PointerEventData e) => Write("down", e);

    public void OnPointerUp(PointerEventData e) => Write("up", e);

    public void OnDrag(PointerEventData e) => Write("drag", e);

    public void OnPointerClick(PointerEventData e) => Write("click", e);

    private void Write(string what, PointerEventData e) => Journal.Add($"{what} {e.PointerId} ({e.Position.X},{e.Position.Y})");
}
