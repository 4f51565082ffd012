namespace FiveDawns.Platform.UI;

/// <summary>Called when the mouse leaves the widget. The event data is reused: read it during the call only.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
