using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>The menu's colours: pale bone text on near-black glass, with a dried-blood accent.</summary>
internal static class MenuPalette
{
    public static readonly Color Text = new(0.86f, 0.83f, 0.76f);
    public static readonly Color DimText = new(0.62f, 0.6f, 0.56f);
    public static readonly Color Title = new(0.9f, 0.86f, 0.78f);
    public static readonly Color Panel = new(0.03f, 0.035f, 0.05f, 0.78f);
    public static readonly Color PanelEdge = new(0.45f, 0.12f, 0.1f, 0.9f);
    public static readonly Color Button = new(0.32f, 0.07f, 0.06f, 0.95f);
    public static readonly Color Field = new(0.1f, 0.1f, 0.12f, 0.95f);
    public static readonly Color Check = new(0.85f, 0.25f, 0.18f);
    public static readonly Color TipBox = new(0.07f, 0.06f, 0.07f, 0.9f);

    /// <summary>Widget tints by state; the focus shows as a clear brightening so it reads from across the room.</summary>
    public static readonly Color NormalTint = new(0.85f, 0.85f, 0.85f);
    public static readonly Color HighlightTint = new(1.15f, 1.1f, 1.1f);
    public static readonly Color SelectedTint = new(1.6f, 1.45f, 1.4f);
    public static readonly Color PressedTint = new(0.65f, 0.6f, 0.6f);
    public static readonly Color DisabledTint = new(0.5f, 0.5f, 0.5f, 0.6f);
}
