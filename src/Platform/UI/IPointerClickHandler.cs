namespace FiveDawns.Platform.UI;

/// <summary>Called when a pointer presses and lifts on the same widget. The event data is reused: read it during the call only.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
