using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.UI;

/// <summary>
/// A layer of widgets over the whole screen, laid out for a reference resolution and scaled with the screen:
/// the scale factor blends the width and height ratios (geometrically) by <see cref="MatchWidthOrHeight"/>.
/// Canvases draw in order of <see cref="SortOrder"/> (then creation); inside one, in hierarchy order (later on top).
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1280f, 720f);

    public int SortOrder { get; set; }

    /// <summary>The screen size in pixels the layout was made for.</summary>
    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>0 follows the width ratio, 1 the height ratio, in between blends them.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    internal int CreationOrder { get; private set; }

    /// <summary>True when no parent carries a canvas: a canvas inside another is part of that one.</summary>
    public bool IsRoot => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() is null;

    public Vector2 ScreenSize => Scene.Engine.Input.ScreenSize;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var screen = ScreenSize;
            if (screen.X <= 0f || screen.Y <= 0f || ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f) return 1f;
            var logW = MathF.Log2(screen.X / ReferenceResolution.X);
            var logH = MathF.Log2(screen.Y / ReferenceResolution.Y);
            var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
            return MathF.Pow(2f, logW + ((logH - logW) * match));
        }
    }

    /// <summary>The canvas's own size in canvas units (the screen divided by the scale factor).</summary>
    public Vector2 CanvasSize => ScreenSize / ScaleFactor;

    /// <summary>Screen pixels (top-left origin, y down) to canvas units (bottom-left origin, y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var f = ScaleFactor;
        return new Vector2(screen.X / f, (ScreenSize.Y - screen.Y) / f);
    }

    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        var f = ScaleFactor;
        return new Vector2(canvas.X * f, ScreenSize.Y - (canvas.Y * f));
    }

    protected override void Awake()
    {
        if (GameObject.GetComponent<RectTransform>() is null) GameObject.Add(new RectTransform());
        CreationOrder = Scene.GetSystem<EventSystem>().Add(this);
    }

    protected override void OnDestroy() => Scene.FindSystem<EventSystem>()?.Remove(this);
}
