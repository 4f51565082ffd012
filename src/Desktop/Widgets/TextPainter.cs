using System.Numerics;
using FiveDawns.Platform.UI;
using Raylib_cs;
using UiRect = FiveDawns.Platform.UI.Rect;

namespace FiveDawns.Desktop.Widgets;

/// <summary>Draws text labels in the loaded font, wrapped to their rectangle and placed by their alignment.</summary>
internal sealed unsafe class TextPainter(Font font)
{
    private readonly Dictionary<object, TextLayout> layouts = [];

    public Font Font { get; } = font;

    /// <summary>Draws <paramref name="value"/> in the rectangle; <paramref name="owner"/> keys the cached layout.</summary>
    public void Draw(object owner, string value, UiRect rect, float fontSize, TextAlignment alignment, bool bold, Color color)
    {
        if (value.Length == 0 || fontSize <= 0.5f || color.A == 0) return;
        var layout = Layout(owner, value, fontSize, MathF.Max(1f, rect.Width));
        var (column, row) = Place(alignment);
        var spacing = TextLayout.Spacing(fontSize);
        for (var i = 0; i < layout.LineCount; i++)
        {
            var origin = layout.LineOrigin(i, new Vector2(rect.X, rect.Y), rect.Size, column, row);
            fixed (byte* text = layout[i].Utf8)
            {
                Raylib.DrawTextEx(Font, (sbyte*)text, origin, fontSize, spacing, color);
                // The loaded face has no bold cut: a second pass a pixel across thickens the strokes.
                if (bold) Raylib.DrawTextEx(Font, (sbyte*)text, origin + new Vector2(MathF.Max(1f, fontSize / 28f), 0), fontSize, spacing, color);
            }
        }
    }

    /// <summary>Forgets layouts of the old scene's labels.</summary>
    public void Clear() => layouts.Clear();

    private TextLayout Layout(object owner, string value, float fontSize, float width)
    {
        if (!layouts.TryGetValue(owner, out var layout))
        {
            layout = new TextLayout();
            layouts.Add(owner, layout);
        }
        if (!layout.Matches(value, fontSize, width)) layout.Build(Font, value, fontSize, width);
        return layout;
    }

    private static (int Column, int Row) Place(TextAlignment alignment) => ((int)alignment % 3, (int)alignment / 3);
}
