using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.UI;

/// <summary>
/// The rectangle of a widget inside its parent's rectangle, in canvas units (reference pixels, y up). Anchors are
/// fractions of the parent's rectangle; the size is the anchors' span plus <see cref="SizeDelta"/>; the pivot (a
/// fraction of the own rectangle) sits <see cref="AnchoredPosition"/> away from the anchors' point at the pivot
/// fraction. The object's LocalScale x and y scale it about its pivot; rotation is not used.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size minus the anchors' span, in canvas units; with equal anchors simply the size.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Pivot offset from the anchors' reference point, in the parent's canvas units.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The own rectangle relative to the own pivot, unscaled (X = -pivot.x × width).</summary>
    public Rect Rect
    {
        get
        {
            var size = Space().Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The canvas this widget draws on (nearest up the hierarchy), null if none.</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>Sets anchors and pivot at one point of the parent and the size, for scene code.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 anchoredPosition, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        AnchoredPosition = anchoredPosition;
        SizeDelta = size;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        return this;
    }

    /// <summary>Fills the parent's rectangle, inset by the margin on every side.</summary>
    public RectTransform Stretch(float margin = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2f * margin);
        Pivot = new Vector2(0.5f, 0.5f);
        return this;
    }

    /// <summary>The rectangle in canvas units from the canvas's bottom-left corner, y up, scale applied.</summary>
    public Rect GetCanvasRect()
    {
        var s = Space();
        var size = s.Size * s.Scale;
        var min = s.PivotPosition - (Pivot * size);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>The rectangle in screen pixels from the top-left corner, y down: what the host draws.</summary>
    public Rect GetScreenRect()
    {
        var canvas = Canvas;
        var r = GetCanvasRect();
        if (canvas is null) return r;
        var topLeft = canvas.CanvasToScreen(new Vector2(r.X, r.Y + r.Height));
        var f = canvas.ScaleFactor;
        return new Rect(topLeft.X, topLeft.Y, r.Width * f, r.Height * f);
    }

    /// <summary>A canvas point in this rectangle's local units (relative to its pivot, y up); false if it has no area.</summary>
    public bool CanvasToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        var s = Space();
        if (s.Scale.X == 0f || s.Scale.Y == 0f)
        {
            local = default;
            return false;
        }
        local = (canvasPoint - s.PivotPosition) / s.Scale;
        return true;
    }

    internal RectSpace Space()
    {
        if (GameObject.GetComponent<Canvas>() is { IsRoot: true } root)
        {
            var canvasSize = root.CanvasSize;
            return new RectSpace(canvasSize * Pivot, Vector2.One, canvasSize);
        }
        var parent = ParentSpace(out var parentPivot);
        var parentMin = -parentPivot * parent.Size;
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var size = span + SizeDelta;
        var reference = parentMin + (AnchorMin * parent.Size) + (span * Pivot);
        var pivotLocal = reference + AnchoredPosition;
        var scale = parent.Scale * new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        return new RectSpace(parent.PivotPosition + (pivotLocal * parent.Scale), scale, size);
    }

    private RectSpace ParentSpace(out Vector2 parentPivot)
    {
        var parentObject = Transform.Parent?.GameObject;
        var parentRect = parentObject?.GetComponent<RectTransform>();
        if (parentRect is not null)
        {
            parentPivot = parentRect.Pivot;
            return parentRect.Space();
        }
        // A widget outside any rectangle lays out against the whole canvas (or the reference screen).
        var size = Canvas?.CanvasSize ?? Canvas.DefaultReferenceResolution;
        parentPivot = Vector2.Zero;
        return new RectSpace(Vector2.Zero, Vector2.One, size);
    }

    internal readonly record struct RectSpace(Vector2 PivotPosition, Vector2 Scale, Vector2 Size);
}
