namespace FiveDawns.Platform.UI;

/// <summary>Called on the widget that took the press each frame its pointer moves while held. The event data is reused: read it during the call only.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
