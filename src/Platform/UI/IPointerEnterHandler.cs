namespace FiveDawns.Platform.UI;

/// <summary>Called when the mouse comes over the widget. The event data is reused: read it during the call only.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
