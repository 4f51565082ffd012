/*
 * Both surfaces find the wrapped row first, shift the column by that row, and hash the two indices
 * into a colour for the piece. Wrapping the indices before hashing gives a piece cut by the
 * texture's edge the same colour on both sides. Shingles also needs its row offsets drawn before
 * painting starts, since the pixel function only reads them.
 */
using System.Numerics;
using FiveDawns.Desktop.Assets.Procedural;

namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>Outer walls and the roof: running-bond brick and overlapping shingles.</summary>
public static class MasonryTextures
{
    /// <summary>
    /// Must stay even: odd rows are shifted by half a brick, and with an odd count two unshifted
    /// rows would meet at the repeat edge.
    /// </summary>
    private const int BrickRows = 14;
    private const int BricksPerRow = 4;
    private const int ShingleRows = 12;
    private const int ShinglesPerRow = 8;

    /// <summary>Red-brown bricks in running bond with recessed grey mortar, burnt bricks, chips and soot.</summary>
    public static TextureImage Brick(string name, uint seed, int size)
    {
        var speckle = new TileableNoise(seed + 1);
        var soot = new TileableNoise(seed + 2);
        var chips = new TileableNoise(seed + 3);
        float rowPixels = size / (float)BrickRows;
        float brickPixels = size / (float)BricksPerRow;
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            float gy = v * BrickRows + 0.5f;
            int row = TileableNoise.Wrap((int)MathF.Floor(gy), BrickRows);
            float gx = u * BricksPerRow + (row & 1) * 0.5f;
            int column = TileableNoise.Wrap((int)MathF.Floor(gx), BricksPerRow);
            float lx = Shade.Fract(gx), ly = Shade.Fract(gy);
            // Each axis is scaled by its own length because bricks are not square; at size 512 a
            // cell is 128 by about 36.6 pixels.
            float edge = MathF.Min(MathF.Min(lx, 1f - lx) * brickPixels, MathF.Min(ly, 1f - ly) * rowPixels);
            // Takes off 0 to 3 pixels unevenly, so mortar eats into the brick and roughens its
            // outline.
            edge -= 3f * chips.Fbm(u, v, 32, 3);
            float id = StableHash.Unit(column, row, seed);
            Vector3 brick = Vector3.Lerp(Shade.Rgb(92, 42, 32), Shade.Rgb(124, 62, 44), id);
            // Reuses the hash at another scale, so about 16% of bricks are burnt without a second
            // lookup.
            if (Shade.Fract(id * 9.7f) < 0.16f)
            {
                brick = Shade.Rgb(58, 34, 30);
            }

            brick *= 0.82f + 0.3f * speckle.Fbm(u, v, 64, 3);
            brick *= 0.9f + 0.1f * Shade.SmoothStep(0f, 6f, edge);
            Vector3 mortar = Shade.Rgb(108, 102, 92) * (0.75f + 0.35f * speckle.Value(u * 200, v * 200, 200, 200));
            // Darkest just below a course line and lightest just above it.
            mortar *= 0.7f + 0.3f * ly;
            Vector3 c = Vector3.Lerp(mortar, brick, Shade.SmoothStep(1.2f, 2.4f, edge));
            c *= 0.6f + 0.5f * soot.Fbm(u, v, 3, 5);
            return Shade.Opaque(c);
        });
        return canvas.ToImage(name);
    }

    /// <summary>Rows of dark slate-grey shingles, each row shading the one below, with moss creeping in.</summary>
    public static TextureImage Shingles(string name, uint seed, int size)
    {
        var rng = new SeededRandom(seed);
        var offsets = new float[ShingleRows];
        for (int i = 0; i < offsets.Length; i++)
        {
            // A random shift of up to one tab per row, fixed here so that every pixel of a row
            // agrees on it.
            offsets[i] = rng.NextFloat();
        }

        var moss = new TileableNoise(seed + 1);
        var grain = new TileableNoise(seed + 2);
        float rowPixels = size / (float)ShingleRows;
        float tabPixels = size / (float)ShinglesPerRow;
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            float gy = v * ShingleRows + 0.5f;
            int row = TileableNoise.Wrap((int)MathF.Floor(gy), ShingleRows);
            float gx = u * ShinglesPerRow + offsets[row];
            int tab = TileableNoise.Wrap((int)MathF.Floor(gx), ShinglesPerRow);
            float lx = Shade.Fract(gx), ly = Shade.Fract(gy);
            float id = StableHash.Unit(tab, row, seed);
            Vector3 c = Vector3.Lerp(Shade.Rgb(44, 44, 46), Shade.Rgb(72, 64, 58), id);
            c *= 0.82f + 0.36f * StableHash.Unit(x, y, seed + 5);
            // With 8 cells across and 64 down, the grain stretches into horizontal streaks.
            c *= 0.85f + 0.25f * grain.Fbm(u, v, 8, 64, 2);
            // The top 35% of a row lies in the shadow of the row above.
            float shadow = Shade.SmoothStep(0f, 0.35f, ly);
            c *= 0.35f + 0.65f * shadow;
            float gap = MathF.Min(lx, 1f - lx) * tabPixels;
            c *= 0.3f + 0.7f * Shade.SmoothStep(0.5f, 2f, gap);
            float bottom = (1f - ly) * rowPixels;
            // Lightens the lowest 3 pixels by up to 25%, as a lip above the next row's shadow.
            c *= 1f + 0.25f * (1f - Shade.SmoothStep(0f, 3f, bottom));
            float m = Shade.SmoothStep(0.58f, 0.72f, moss.Fbm(u, v, 4, 5));
            // Blended last, so moss grows over gaps and shadows too.
            c = Vector3.Lerp(c, Shade.Rgb(52, 66, 34) * (0.6f + 0.6f * StableHash.Unit(x, y, seed + 6)), m * 0.8f);
            return Shade.Opaque(c);
        });
        return canvas.ToImage(name);
    }
}
