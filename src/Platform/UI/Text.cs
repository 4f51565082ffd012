namespace FiveDawns.Platform.UI;

/// <summary>A text label, wrapped by the host to its rectangle's width.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";

    /// <summary>Letter height in canvas units.</summary>
    public float FontSize { get; set; } = 24f;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    public bool Bold { get; set; }
}
