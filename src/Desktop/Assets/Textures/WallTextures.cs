/*
 * Paints the two wall surfaces through TextureCanvas.Paint, one lambda call per pixel. Plaster and
 * Wallpaper both layer tone and grime and share Stain for water marks. Wallpaper first maps each
 * pixel into a motif cell for the damask and pinstripes, and applies Peel last so that bare
 * plaster covers everything printed or stained.
 */
using System.Numerics;
using FiveDawns.Desktop.Assets.Procedural;

namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>Plaster and the faded damask wallpaper of the house's rooms.</summary>
public static class WallTextures
{
    /// <summary>
    /// Keep this even: odd columns drop by half a cell, so column 3 at the right border must meet
    /// an undropped column 0.
    /// </summary>
    private const int MotifColumns = 4;
    private const int MotifRows = 4;

    /// <summary>Grey-beige plaster with bumps, hairline cracks, water stains and grime streaks.</summary>
    public static TextureImage Plaster(string name, uint seed, int size)
    {
        var tone = new TileableNoise(seed + 1);
        var bumps = new TileableNoise(seed + 2);
        var stains = new TileableNoise(seed + 3);
        var cracks = new TileableNoise(seed + 4);
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            Vector3 c = Shade.Rgb(118, 112, 100) * (0.85f + 0.3f * tone.Fbm(u, v, 4, 5));
            c *= 0.93f + 0.14f * bumps.Fbm(u, v, 48, 3);
            // Lowering the mask by 0.04 makes stains start at a noise value of 0.70 rather than
            // Stain's own 0.66, so fewer appear.
            c = Stain(c, stains.Fbm(u, v, 4, 5) - 0.04f);
            c *= 1f - 0.45f * cracks.Crack(u, v, 4);
            c *= 0.8f + 0.25f * stains.Fbm(u + 0.5f, v, 24, 2, 3);
            return Shade.Opaque(c);
        });
        return canvas.ToImage(name);
    }

    /// <summary>
    /// Dusty green damask on a half-drop repeat with pinstripes, faded in patches, water-stained and peeling to the
    /// plaster here and there.
    /// </summary>
    public static TextureImage Wallpaper(string name, uint seed, int size)
    {
        var fade = new TileableNoise(seed + 1);
        var stains = new TileableNoise(seed + 2);
        var peel = new TileableNoise(seed + 3);
        var paper = new TileableNoise(seed + 4);
        // Cell coordinates run from -1 to 1, so a cell spans 2 units over size / MotifColumns
        // pixels. At size 512 one pixel is 0.015625 units, which sets the softness of the edges.
        float pixelInCell = 2f * MotifColumns / size;
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            float column = u * MotifColumns;
            // This row ignores the half drop; it serves only to vary the plaster shade in Peel.
            int row = (int)MathF.Floor(v * MotifRows);
            float cx = Shade.Fract(column) * 2f - 1f;
            // Odd columns are shifted by half a cell before wrapping, which staggers the motifs.
            float cy = Shade.Fract(v * MotifRows + ((int)MathF.Floor(column) & 1) * 0.5f) * 2f - 1f;
            float motif = Damask.Coverage(cx, cy, pixelInCell);
            float stripe = Stripe(cx, pixelInCell);
            float faded = 0.45f + 0.55f * fade.Fbm(u, v, 3, 4);
            Vector3 ground = Shade.Rgb(66, 76, 60) * (0.94f + 0.1f * paper.Value(u * 180, v * 180, 180, 180));
            Vector3 c = Vector3.Lerp(ground, Shade.Rgb(112, 106, 74), motif * faded);
            c = Vector3.Lerp(c, Shade.Rgb(46, 50, 40), stripe * 0.8f);
            c = Stain(c, stains.Fbm(u, v, 3, 5));
            c *= 0.78f + 0.3f * stains.Fbm(u + 0.3f, v, 20, 2, 3);
            c = Peel(c, peel.Fbm(u, v, 4, 5), row);
            return Shade.Opaque(c);
        });
        return canvas.ToImage(name);
    }

    /// <summary>
    /// Using the absolute value of cx mirrors two lines, at 0.86 and 0.93, to both sides of the
    /// cell. They lie near its edge, so neighbouring cells together show a group of four lines.
    /// </summary>
    private static float Stripe(float cx, float pixel)
    {
        float d = MathF.Min(MathF.Abs(MathF.Abs(cx) - 0.93f), MathF.Abs(MathF.Abs(cx) - 0.86f));
        return 1f - Shade.SmoothStep(pixel * 0.6f, pixel * 1.6f, d);
    }

    /// <summary>Brown tide-marked water stains where the mask rises over its threshold.</summary>
    private static Vector3 Stain(Vector3 c, float mask)
    {
        float inside = Shade.SmoothStep(0.66f, 0.7f, mask);
        // The tide mark peaks at a mask of 0.68, where both factors are 1 and the colour drops to
        // 0.65 of its value; it is gone by 0.71.
        float rim = Shade.SmoothStep(0.66f, 0.68f, mask) * (1f - Shade.SmoothStep(0.68f, 0.71f, mask));
        c = Vector3.Lerp(c, c * new Vector3(0.9f, 0.82f, 0.66f), inside * 0.8f);
        return c * (1f - 0.35f * rim);
    }

    /// <summary>Where the wallpaper has come away: grey plaster with a shadowed, curled edge.</summary>
    private static Vector3 Peel(Vector3 c, float mask, int row)
    {
        float gone = Shade.SmoothStep(0.705f, 0.715f, mask);
        // The shadow builds up from 0.68 to 0.705, just outside the hole, and fades as the plaster
        // takes over by 0.715.
        float edge = Shade.SmoothStep(0.68f, 0.705f, mask) * (1f - gone);
        c *= 1f - 0.45f * edge;
        return Vector3.Lerp(c, Shade.Rgb(112, 106, 94) * (0.9f + 0.02f * (row & 1)), gone);
    }
}
