/*
 * Grass paints soil first and then strokes blades over it from one seeded stream, so adding or
 * reordering a draw changes the blades that follow. Gravel has no such stream: it looks up two
 * cellular layers per pixel, shades both through Stone and lays the larger stones over the
 * smaller.
 */
using System.Numerics;
using FiveDawns.Desktop.Assets.Procedural;

namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>The yard: night grass over soil, and driveway gravel.</summary>
public static class GroundTextures
{
    /// <summary>Thousands of blades in mixed greens over dark soil, with dry and trodden patches.</summary>
    public static TextureImage Grass(string name, uint seed, int size)
    {
        var patches = new TileableNoise(seed + 1);
        var soil = new TileableNoise(seed + 2);
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            float s = soil.Fbm(u, v, 8, 4);
            Vector3 c = Vector3.Lerp(Shade.Rgb(30, 25, 17), Shade.Rgb(30, 44, 20), s);
            return Shade.Opaque(c * (0.8f + 0.3f * StableHash.Unit(x, y, seed)));
        });
        var rng = new SeededRandom(seed + 3);
        // One blade per 26 pixels keeps the density equal at any size: 256 gives 2520 blades.
        // Their length is in pixels and does not scale.
        int blades = size * size / 26;
        for (int i = 0; i < blades; i++)
        {
            float x = rng.Range(0f, size), y = rng.Range(0f, size);
            float patch = patches.Fbm(x / size, y / size, 4, 4);
            float angle = rng.Range(0f, MathF.Tau), length = rng.Range(4f, 13f);
            // The chance of a dry blade rises from 12% to 42% with the patch noise. Only a green
            // blade draws the extra random number for its shade.
            Vector3 color = rng.Chance(0.12f + 0.3f * Shade.SmoothStep(0.6f, 0.8f, patch))
                ? Shade.Rgb(84, 78, 42)
                : Vector3.Lerp(Shade.Rgb(30, 52, 18), Shade.Rgb(62, 92, 34), rng.NextFloat());
            color *= 0.6f + 0.6f * patch;
            canvas.Stroke(x, y, x + MathF.Cos(angle) * length, y + MathF.Sin(angle) * length, rng.Range(1.1f, 2f), color, 0.85f);
        }

        return canvas.ToImage(name);
    }

    /// <summary>Rounded stones of varied greys and browns, larger ones over a bed of smaller ones, dark gaps.</summary>
    public static TextureImage Gravel(string name, uint seed, int size)
    {
        var big = new TileableNoise(seed + 1);
        var small = new TileableNoise(seed + 2);
        var dirt = new TileableNoise(seed + 3);
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            Vector3 c = Stone(small.Cellular(u, v, 28), 0.7f) * 0.75f;
            CellSample stone = big.Cellular(u, v, 12);
            // F2 - F1 nears 0 on the border between two cells, which trims each large stone to its
            // inside. About a fifth of the cells stay empty and show the bed.
            float cover = Shade.SmoothStep(0.06f, 0.14f, stone.F2 - stone.F1) * (stone.CellUnit < 0.8f ? 1f : 0f);
            c = Vector3.Lerp(c, Stone(stone, 1f), cover);
            c *= 0.9f + 0.2f * StableHash.Unit(x, y, seed);
            c *= 0.75f + 0.4f * dirt.Fbm(u, v, 3, 4);
            return Shade.Opaque(c);
        });
        return canvas.ToImage(name);
    }

    /// <summary>
    /// One hash yields both tint and brightness through different multipliers: 0.5 gives fractions
    /// 0.65 and 0.85. The dome is 1 at the feature point and 0 at the border; the 0.001 floor
    /// avoids dividing by zero.
    /// </summary>
    private static Vector3 Stone(CellSample cell, float brightness)
    {
        float hue = cell.CellUnit;
        Vector3 color = Vector3.Lerp(Shade.Rgb(92, 90, 86), Shade.Rgb(120, 104, 84), Shade.Fract(hue * 7.3f));
        color *= 0.65f + 0.55f * Shade.Fract(hue * 13.7f);
        float dome = 1f - Math.Clamp(cell.F1 / MathF.Max(0.001f, cell.F2), 0f, 1f);
        float gap = Shade.SmoothStep(0.02f, 0.1f, cell.F2 - cell.F1);
        return color * brightness * (0.55f + 0.6f * dome) * (0.25f + 0.75f * gap);
    }
}
