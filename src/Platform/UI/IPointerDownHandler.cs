namespace FiveDawns.Platform.UI;

/// <summary>Called when a pointer presses on the widget (or a child without its own handler). The event data is reused: read it during the call only.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
