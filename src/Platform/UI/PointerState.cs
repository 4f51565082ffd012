using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.UI;

/// <summary>What the event system remembers of one pointer between frames; reused for every press of it.</summary>
internal sealed class PointerState(int id)
{
    public readonly PointerEventData Data = new() { PointerId = id };

    public bool Pressed;

    /// <summary>Frame stamp of the last time this touch was in the touch list.</summary>
    public long SeenStamp;

    /// <summary>The targets of the current press; cleared when the press object goes inactive.</summary>
    public GameObject? PressObject;
    public GameObject? DragObject;
    public GameObject? ClickObject;

    /// <summary>The mouse's hover target for enter and exit.</summary>
    public GameObject? HoverObject;

    public void ClearTargets()
    {
        PressObject = null;
        DragObject = null;
        ClickObject = null;
        Data.PointerPress = null;
    }
}
