/*
 * Paints a ruled page and then writes on it. Generate shades the paper, rules, margin, stains and
 * spots per pixel, then Handwriting walks the lines and has Word draw each word as short strokes.
 * The ink must come after Paint, which overwrites the whole canvas. One SeededRandom passes
 * through both writing methods, so the order of its draws is part of the result for a given seed.
 */
using System.Numerics;
using FiveDawns.Desktop.Assets.Procedural;

namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>An old ruled note page with faded handwriting, foxing and a stain.</summary>
public static class PaperTexture
{
    /// <summary>
    /// Shared by the painted rules and the writing, which keeps the text aligned with the lines.
    /// </summary>
    private const int Lines = 16;

    public static TextureImage Generate(string name, uint seed, int size)
    {
        var fibres = new TileableNoise(seed + 1);
        var stains = new TileableNoise(seed + 2);
        var foxing = new TileableNoise(seed + 3);
        float pixel = 1f / size;
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            Vector3 c = Shade.Rgb(172, 160, 128) * (0.9f + 0.14f * fibres.Fbm(u, v, 6, 160, 2));
            c *= 0.92f + 0.1f * fibres.Fbm(u, v, 4, 4);
            // Half a line of offset puts the rules at (k + 0.5) / Lines, away from the border: y =
            // 8, 24, 40 and so on at size 256. Widths are in pixels, so a rule stays equally thin
            // at other sizes.
            float rule = 1f - Shade.SmoothStep(pixel * 0.4f, pixel * 1.2f, Shade.DistanceToGrid(v + 0.5f / Lines, Lines));
            c = Vector3.Lerp(c, Shade.Rgb(110, 120, 140), rule * 0.45f);
            float margin = 1f - Shade.SmoothStep(pixel * 0.4f, pixel * 1.2f, MathF.Abs(u - 0.14f));
            c = Vector3.Lerp(c, Shade.Rgb(150, 80, 70), margin * 0.4f);
            float stain = stains.Fbm(u, v, 3, 5);
            c *= 1f - 0.25f * Shade.SmoothStep(0.6f, 0.7f, stain);
            CellSample spot = foxing.Cellular(u, v, 20);
            c = Vector3.Lerp(c, Shade.Rgb(130, 96, 60), spot.CellUnit < 0.3f ? 0.6f * (1f - Shade.SmoothStep(0.02f, 0.09f, spot.F1)) : 0f);
            return Shade.Opaque(c);
        });
        Handwriting(canvas, new SeededRandom(seed + 4), size);
        return canvas.ToImage(name);
    }

    /// <summary>Wavy joined strokes broken into words along the ruled lines; legible as writing, not as text.</summary>
    private static void Handwriting(TextureCanvas canvas, SeededRandom rng, int size)
    {
        float lineHeight = size / (float)Lines;
        var ink = Shade.Rgb(40, 30, 34);
        for (int line = 2; line < Lines - 1; line++)
        {
            float baseline = (line + 0.5f) * lineHeight - 3f;
            float x = size * 0.16f + rng.Range(0f, 6f);
            float end = size * rng.Range(0.7f, 0.94f);
            while (x < end)
            {
                float wordEnd = MathF.Min(end, x + rng.Range(12f, 40f) * size / 256f);
                Word(canvas, rng, x, wordEnd, baseline, lineHeight * 0.4f, ink);
                // The gap is positive, so x keeps advancing and the loop ends.
                x = wordEnd + rng.Range(5f, 9f) * size / 256f;
            }
        }
    }

    private static void Word(TextureCanvas canvas, SeededRandom rng, float from, float to, float baseline, float height, Vector3 ink)
    {
        float phase = rng.Range(0f, MathF.Tau), frequency = rng.Range(0.55f, 0.8f);
        float px = from, py = baseline;
        for (float x = from + 0.7f; x <= to; x += 0.7f)
        {
            // Now and then a slower sine lifts the stroke to 1.8 times its height, which reads as
            // a tall letter. Smaller y is higher on the page, hence the subtraction below.
            float tall = MathF.Sin(x * 0.37f + phase) > 0.85f ? 1.8f : 1f;
            float y = baseline - height * tall * (0.5f + 0.5f * MathF.Sin(x * frequency + phase));
            // Starting at the previous point joins the strokes; where they overlap the ink blends
            // again and gets darker than one pass.
            canvas.Stroke(px, py, x, y, 1.1f, ink, 0.55f);
            px = x;
            py = y;
        }
    }
}
