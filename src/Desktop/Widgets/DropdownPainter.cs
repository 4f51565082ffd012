/*
 * Paints an expanded dropdown's options as a column of rows, called by WidgetPainter after the
 * other widgets so that the list covers them. Row rectangles come from the dropdown itself, and
 * labels go through the shared TextPainter, which caches their layouts. It keeps no state between
 * frames.
 */
using FiveDawns.Platform.UI;
using Raylib_cs;
using UiRect = FiveDawns.Platform.UI.Rect;

namespace FiveDawns.Desktop.Widgets;

/// <summary>Draws an open dropdown's list below it: one row per option, the highlighted and chosen rows marked.</summary>
internal sealed class DropdownPainter
{
    private static readonly Color Row = new(22, 22, 26, 240);
    private static readonly Color Highlight = new(70, 60, 52, 250);
    private static readonly Color Border = new(120, 110, 100, 255);
    private static readonly Color Label = new(225, 220, 210, 255);
    private static readonly Color Chosen = new(240, 200, 140, 255);

    public void Draw(Dropdown dropdown, TextPainter text, float scale)
    {
        var options = dropdown.Options;
        if (options.Count == 0) return;
        var first = dropdown.GetItemScreenRect(0);
        // Text takes 55% of the row height up to a scaled cap: at scale 1 a 30-pixel row gives
        // 16.5, a 60-pixel row 24.
        var fontSize = MathF.Min(first.Height * 0.55f, 24f * scale);
        for (var i = 0; i < options.Count; i++)
        {
            var row = dropdown.GetItemScreenRect(i);
            Raylib.DrawRectangleRec(WidgetPainter.ToRectangle(row), i == dropdown.HighlightedIndex ? Highlight : Row);
            var inset = new UiRect(row.X + (10 * scale), row.Y, row.Width - (20 * scale), row.Height);
            // The option string itself keys the cached layout, so equal options share one.
            text.Draw(options[i], options[i], inset, fontSize, TextAlignment.MiddleLeft, false, i == dropdown.Value ? Chosen : Label);
        }
        var last = dropdown.GetItemScreenRect(options.Count - 1);
        var whole = new Rectangle(first.X, first.Y, first.Width, last.Y + last.Height - first.Y);
        Raylib.DrawRectangleLinesEx(whole, MathF.Max(1f, scale), Border);
    }
}
