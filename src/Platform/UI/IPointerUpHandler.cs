namespace FiveDawns.Platform.UI;

/// <summary>Called on the widget that took the press when that pointer lifts, wherever it is then. The event data is reused: read it during the call only.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
