/*
 * Breaks a label's text into measured lines and tells where each goes, so that TextPainter need
 * not wrap it anew on each draw. The caller asks Matches first and calls Build when it fails;
 * Build replaces the lines and records the inputs they were made from. LineOrigin and the indexer
 * then serve the drawing loop.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace FiveDawns.Desktop.Widgets;

/// <summary>
/// A text broken into lines that fit a width, each kept as null-terminated UTF-8 ready for raylib, with its width.
/// Made when the text, size or width changes; drawing it again allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<(byte[] Utf8, float Width)> lines = [];

    public string Source { get; private set; } = "";

    public float FontSize { get; private set; }

    public float MaxWidth { get; private set; }

    public int LineCount => lines.Count;

    public float Height => lines.Count * FontSize * LineSpacing;

    public const float LineSpacing = 1.15f;

    public (byte[] Utf8, float Width) this[int line] => lines[line];

    /// <summary>
    /// Floats are compared exactly, so any change in size or width leads to a rebuild. The font is
    /// not compared; an instance must stay with one font.
    /// </summary>
    public bool Matches(string text, float fontSize, float maxWidth) =>
        string.Equals(text, Source, StringComparison.Ordinal) && fontSize == FontSize && maxWidth == MaxWidth;

    public void Build(Font font, string text, float fontSize, float maxWidth)
    {
        Source = text;
        FontSize = fontSize;
        MaxWidth = maxWidth;
        lines.Clear();
        foreach (var paragraph in text.Split('\n')) Wrap(font, paragraph, fontSize, maxWidth);
    }

    public static float Spacing(float fontSize) => fontSize * 0.02f;

    /// <summary>
    /// Packs words greedily. A word wider than maxWidth gets a line of its own and is not broken,
    /// and an empty paragraph still adds one empty line, so blank lines keep their height.
    /// </summary>
    private void Wrap(Font font, string paragraph, float fontSize, float maxWidth)
    {
        var words = paragraph.Split(' ');
        var line = new StringBuilder();
        foreach (var word in words)
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Measure(font, candidate, fontSize) > maxWidth)
            {
                Add(font, line.ToString(), fontSize);
                line.Clear();
                line.Append(word);
            }
            else
            {
                line.Clear();
                line.Append(candidate);
            }
        }
        Add(font, line.ToString(), fontSize);
    }

    private void Add(Font font, string line, float fontSize)
    {
        // The extra byte stays zero and ends the string, as raylib gets only a pointer without a
        // length.
        var utf8 = new byte[Encoding.UTF8.GetByteCount(line) + 1];
        Encoding.UTF8.GetBytes(line, utf8);
        lines.Add((utf8, Measure(font, line, fontSize)));
    }

    private static float Measure(Font font, string text, float fontSize) =>
        text.Length == 0 ? 0 : Raylib.MeasureTextEx(font, text, fontSize, Spacing(fontSize)).X;

    /// <summary>Where the first line starts inside a rectangle for that alignment column (0 left, 1 centre, 2 right).</summary>
    public Vector2 LineOrigin(int line, Vector2 topLeft, Vector2 size, int column, int row)
    {
        var x = column switch
        {
            0 => topLeft.X,
            1 => topLeft.X + ((size.X - lines[line].Width) * 0.5f),
            _ => topLeft.X + size.X - lines[line].Width,
        };
        var top = row switch
        {
            0 => topLeft.Y,
            1 => topLeft.Y + ((size.Y - Height) * 0.5f),
            _ => topLeft.Y + size.Y - Height,
        };
        return new Vector2(x, top + (line * FontSize * LineSpacing) + (FontSize * (LineSpacing - 1f) * 0.5f));
    }
}
