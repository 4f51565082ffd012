namespace FiveDawns.Platform.UI;

/// <summary>
/// A text label, wrapped by the host to its rectangle's width. Unlike images, labels let presses through unless
/// <see cref="Graphic.RaycastTarget"/> is set, so a caption never blocks the control under it.
/// </summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";

    /// <summary>Letter height in canvas units.</summary>
    public float FontSize { get; set; } = 24f;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    public bool Bold { get; set; }
}
