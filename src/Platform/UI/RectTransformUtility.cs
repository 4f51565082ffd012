using System.Numerics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Platform.UI;

/// <summary>Screen and rectangle conversions under the names widget code expects.</summary>
public static class RectTransformUtility
{
    /// <summary>
    /// The screen point (pixels, top-left origin, y down) in the rectangle's local units: relative to its pivot, y up.
    /// The camera is unused (canvases draw over the screen) and may be null. False when the rectangle has no area.
    /// </summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        _ = camera;
        var canvas = rect.Canvas;
        var canvasPoint = canvas is null ? new Vector2(screenPoint.X, Canvas.DefaultReferenceResolution.Y - screenPoint.Y) : canvas.ScreenToCanvas(screenPoint);
        return rect.CanvasToLocal(canvasPoint, out localPoint);
    }

    /// <summary>True when the screen point lies inside the rectangle (edges included).</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) => rect.GetScreenRect().Contains(screenPoint);
}
