using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Platform.UI;

/// <summary>
/// Something the host draws on a canvas, in its object's rectangle. A raycast target takes pointer presses (and
/// hides what is under it from them); the events go to the handlers on its object or the nearest parent that has one.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? _rect;

    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>The rectangle on the same object (added when the graphic is created if missing).</summary>
    public RectTransform RectTransform => _rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.Add(new RectTransform());

    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>The selectable whose state tints this graphic (set by the selectable), or null.</summary>
    public Selectable? Tinter { get; internal set; }

    /// <summary>The colour to draw: <see cref="Color"/> tinted by the selectable's state.</summary>
    public Color DrawColor => Tinter is null ? Color : Color * Tinter.CurrentTint;

    /// <summary>True when a press at this screen point would land on this graphic.</summary>
    public bool IsRaycastHit(Vector2 screenPoint) =>
        RaycastTarget && IsActiveAndEnabled && RectTransform.GetScreenRect().Contains(screenPoint);

    protected override void Awake()
    {
        _ = RectTransform;
        // A selectable added before its image could not find it then; the image introduces itself.
        if (GameObject.GetComponent<Selectable>() is { TargetGraphic: null } selectable) selectable.TargetGraphic = this;
    }
}
