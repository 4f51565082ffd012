using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Platform.UI;

/// <summary>
/// One pointer's event. Touches carry their touch id (0 and up); the mouse is <see cref="MousePointerId"/> (-1), so
/// code that indexes the touch list with a pointer id falls back to the mouse. Positions are screen pixels, top-left
/// origin, y down. One object per pointer is reused for every event: keep the values, not the object.
/// </summary>
public sealed class PointerEventData
{
    public const int MousePointerId = -1;

    public int PointerId { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Where this press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous event of this pointer, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The object that took the press (its down handler, or else its click handler), null if none.</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The raycast target under the pointer at the time of this event.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>True once the pointer has moved since it pressed.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>The camera of the press; canvases draw over the screen, so always null.</summary>
    public Camera? PressEventCamera => null;

    public bool IsMouse => PointerId == MousePointerId;
}
