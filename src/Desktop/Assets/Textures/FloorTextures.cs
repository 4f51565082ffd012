/*
 * Each floor starts from a base pattern, multiplies in tone and wear, and blends dirt or stains
 * over it. Noise periods and pattern counts are whole numbers, which is what lets the textures
 * repeat without a seam. Tile edges and concrete joints are measured in pixels, so those lines
 * keep their width when the size changes while the pattern scales.
 */
using System.Numerics;
using FiveDawns.Desktop.Assets.Procedural;

namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>Bathroom and kitchen tiles, carpet and concrete.</summary>
public static class FloorTextures
{
    private const int TileCount = 8;

    /// <summary>An 8 x 8 grid of glazed tiles with dirty grout, cracked and chipped ones and mould.</summary>
    public static TextureImage Tiles(string name, uint seed, int size)
    {
        var grime = new TileableNoise(seed + 1);
        var mould = new TileableNoise(seed + 2);
        var crack = new TileableNoise(seed + 3);
        float tilePixels = size / (float)TileCount;
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            // Half a tile of shift keeps grout off the repeat edge. The tile cut by that edge
            // keeps one identity through the wrap: u 0.99 gives 8.42, cell 8, wrapped to 0, the
            // same as u 0.
            float gx = u * TileCount + 0.5f, gy = v * TileCount + 0.5f;
            int tx = TileableNoise.Wrap((int)MathF.Floor(gx), TileCount), ty = TileableNoise.Wrap((int)MathF.Floor(gy), TileCount);
            float lx = Shade.Fract(gx), ly = Shade.Fract(gy);
            float edge = MathF.Min(MathF.Min(lx, 1f - lx), MathF.Min(ly, 1f - ly)) * tilePixels;
            float tileTone = StableHash.Unit(tx, ty, seed);
            Vector3 tile = Vector3.Lerp(Shade.Rgb(128, 132, 122), Shade.Rgb(150, 150, 136), tileTone);
            tile *= 0.94f + 0.06f * Shade.SmoothStep(2f, 7f, edge);
            tile *= 0.96f + 0.08f * (1f - ly);
            // Another seed makes cracking independent of tone; about 8 of the 64 tiles can be
            // expected to pass.
            bool cracked = StableHash.Unit(tx, ty, seed + 7) < 0.12f;
            if (cracked)
            {
                // Sampled in texture space, not per tile, so a crack can run on into a
                // neighbouring cracked tile and stops at a sound one.
                tile *= 1f - 0.6f * crack.Crack(u, v, 4);
            }

            float dirt = grime.Fbm(u, v, 4, 5);
            tile *= 0.7f + 0.45f * dirt;
            tile *= 0.75f + 0.25f * Shade.SmoothStep(1.5f, 10f, edge);
            // Solid grout within 1.2 pixels of the tile's edge, gone by 2.4.
            float grout = 1f - Shade.SmoothStep(1.2f, 2.4f, edge);
            Vector3 c = Vector3.Lerp(tile, Shade.Rgb(44, 42, 36) * (0.6f + 0.6f * dirt), grout);
            float spots = Shade.SmoothStep(0.7f, 0.76f, mould.Fbm(u, v, 6, 5));
            c = Vector3.Lerp(c, Shade.Rgb(40, 44, 34), spots * 0.45f);
            return Shade.Opaque(c);
        });
        return canvas.ToImage(name);
    }

    /// <summary>Deep maroon pile with a worn lozenge pattern, fibre noise, a worn path and dark stains.</summary>
    public static TextureImage Carpet(string name, uint seed, int size)
    {
        var wear = new TileableNoise(seed + 1);
        var pile = new TileableNoise(seed + 2);
        var stains = new TileableNoise(seed + 3);
        // One texture pixel in the units of the lozenge cells, four of which span the texture; it
        // softens the pattern's lines by two pixels.
        float pixel = 4f / size;
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            float lx = Shade.Fract(u * 4f) - 0.5f, ly = Shade.Fract(v * 4f) - 0.5f;
            // Lozenge distance: 0 at the cell's centre and 0.5 at the middle of each side, so the
            // outer lines of neighbouring cells meet in a diagonal lattice.
            float d = MathF.Abs(lx) + MathF.Abs(ly);
            float outer = 1f - Shade.SmoothStep(0.012f, 0.012f + pixel * 2f, MathF.Abs(d - 0.5f) - 0.012f);
            float inner = 1f - Shade.SmoothStep(0f, pixel * 2f, MathF.Abs(d - 0.22f) - 0.008f);
            float heart = 1f - Shade.SmoothStep(0.06f, 0.06f + pixel * 2f, d);
            Vector3 c = Shade.Rgb(78, 22, 24);
            c = Vector3.Lerp(c, Shade.Rgb(112, 84, 44), outer * 0.8f);
            c = Vector3.Lerp(c, Shade.Rgb(30, 26, 42), MathF.Max(inner, heart) * 0.85f);
            c *= 0.86f + 0.28f * StableHash.Unit(x, y, seed);
            c *= 0.85f + 0.3f * pile.Fbm(u, v, 64, 2);
            float worn = Shade.SmoothStep(0.5f, 0.75f, wear.Fbm(u, v, 2, 4));
            // Worn pile moves up to halfway to a slightly brighter grey of its own luma. Stains
            // come afterwards and darken worn and fresh pile alike.
            c = Vector3.Lerp(c, new Vector3(Shade.Luma(c)) * 1.15f, worn * 0.5f);
            c *= 1f - 0.45f * Shade.SmoothStep(0.69f, 0.73f, stains.Fbm(u, v, 4, 5));
            return Shade.Opaque(c);
        });
        return canvas.ToImage(name);
    }

    /// <summary>Grey cast concrete: mottled, pitted, stained, with expansion joints crossing the middle and cracks.</summary>
    public static TextureImage Concrete(string name, uint seed, int size)
    {
        var tone = new TileableNoise(seed + 1);
        var pores = new TileableNoise(seed + 2);
        var stains = new TileableNoise(seed + 3);
        var cracks = new TileableNoise(seed + 4);
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            Vector3 c = Shade.Rgb(104, 103, 98) * (0.78f + 0.4f * tone.Fbm(u, v, 4, 6));
            c *= 0.9f + 0.2f * StableHash.Unit(x, y, seed);
            CellSample pore = pores.Cellular(u, v, 48);
            // Adding 1 lifts a cell past the 0.12 limit, so about 70% of cells get no pit.
            c *= 0.55f + 0.45f * Shade.SmoothStep(0.05f, 0.12f, pore.F1 + (pore.CellUnit < 0.7f ? 1f : 0f));
            c *= 1f - 0.3f * Shade.SmoothStep(0.62f, 0.75f, stains.Fbm(u, v, 3, 5));
            // The joints cross the middle, so no joint is split by the repeat edge.
            float joint = MathF.Min(MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f)) * size;
            c *= 0.3f + 0.7f * Shade.SmoothStep(0.8f, 2.5f, joint);
            c *= 1f - 0.5f * cracks.Crack(u, v, 4);
            return Shade.Opaque(c);
        });
        return canvas.ToImage(name);
    }
}
