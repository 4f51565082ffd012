/*
 * Paints three square, opaque material surfaces. Each method makes its noise sources from offsets
 * of one seed, has TextureCanvas.Paint run a lambda for each pixel, and converts the finished
 * canvas with ToImage. Inside a lambda the colour starts from a base and passes through blends and
 * multiplications, so the order of the layers shapes the result. Paint shades rows in parallel, so
 * the lambdas assign only their own locals.
 */
using System.Numerics;
using FiveDawns.Desktop.Assets.Procedural;

namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>Rusty metal, bed and couch cloth, and the chasers' pale skin.</summary>
public static class MaterialTextures
{
    /// <summary>Brushed steel eaten by rust: flaking orange-brown patches with dark rims, pits and run-down streaks.</summary>
    public static TextureImage RustyMetal(string name, uint seed, int size)
    {
        var brushed = new TileableNoise(seed + 1);
        var rust = new TileableNoise(seed + 2);
        var pits = new TileableNoise(seed + 3);
        var streaks = new TileableNoise(seed + 4);
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            Vector3 steel = Shade.Rgb(88, 92, 96) * (0.85f + 0.25f * brushed.Fbm(u, v, 2, 96, 3));
            // The first factor cuts off streaks below 0.55; the second, broader field breaks up
            // what is left so that run-down marks differ in strength.
            float streak = Shade.SmoothStep(0.55f, 0.8f, streaks.Fbm(u, v, 24, 2, 3)) * streaks.Fbm(u, v, 3, 4);
            steel = Vector3.Lerp(steel, Shade.Rgb(86, 48, 26), streak);
            float mask = rust.Fbm(u, v, 4, 6);
            // Shifting u samples another place in the same noise, so the shade of the rust does
            // not simply follow the mask that outlines it.
            float inner = rust.Fbm(u + 0.4f, v, 16, 3);
            Vector3 rusty = Vector3.Lerp(Shade.Rgb(58, 28, 14), Shade.Rgb(126, 62, 26), inner);
            float cover = Shade.SmoothStep(0.52f, 0.56f, mask);
            // A rising step times a falling one gives a thin band: 0 up to a mask of 0.5, 1 at
            // 0.53, and 0 again from 0.57. At the peak the colour is multiplied by 0.6.
            float rim = Shade.SmoothStep(0.5f, 0.53f, mask) * (1f - Shade.SmoothStep(0.53f, 0.57f, mask));
            Vector3 c = Vector3.Lerp(steel, rusty, cover) * (1f - 0.4f * rim);
            CellSample pit = pits.Cellular(u, v, 40);
            // The cell's own value decides whether it has a pit at all; F1 then lifts the factor
            // from 0.55 at 0.04 or less to 1 at 0.12.
            c *= pit.CellUnit < 0.35f ? 0.55f + 0.45f * Shade.SmoothStep(0.04f, 0.12f, pit.F1) : 1f;
            return Shade.Opaque(c * (0.9f + 0.15f * StableHash.Unit(x, y, seed)));
        });
        return canvas.ToImage(name);
    }

    /// <summary>Woven dusty blue-grey cloth with a faint check, wrinkles and old stains.</summary>
    public static TextureImage Fabric(string name, uint seed, int size)
    {
        var wrinkles = new TileableNoise(seed + 1);
        var stains = new TileableNoise(seed + 2);
        // One thread is four pixels wide: size 256 gives 64. An even count keeps the
        // over-and-under pattern unbroken across the tile border.
        int threads = size / 4;
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            float wu = u * threads, wv = v * threads;
            bool warpOnTop = (((int)MathF.Floor(wu) + (int)MathF.Floor(wv)) & 1) == 0;
            float warp = MathF.Sin(Shade.Fract(wu) * MathF.PI), weft = MathF.Sin(Shade.Fract(wv) * MathF.PI);
            float weave = warpOnTop ? 0.7f + 0.3f * warp : 0.7f + 0.3f * weft;
            // Taking the larger band, not the sum, keeps crossings from becoming stronger than a
            // single band.
            float check = MathF.Max(Band(u), Band(v));
            Vector3 c = Vector3.Lerp(Shade.Rgb(64, 72, 80), Shade.Rgb(96, 96, 88), check * 0.6f) * weave;
            c *= 0.7f + 0.45f * wrinkles.Fbm(u, v, 3, 4);
            c *= 1f - 0.3f * Shade.SmoothStep(0.68f, 0.72f, stains.Fbm(u, v, 4, 5));
            return Shade.Opaque(c * (0.92f + 0.12f * StableHash.Unit(x, y, seed)));
        });
        return canvas.ToImage(name);
    }

    /// <summary>Pale, bloodless skin: mottled bruising, faint bluish veins, pores and fine creases.</summary>
    public static TextureImage Skin(string name, uint seed, int size)
    {
        var mottle = new TileableNoise(seed + 1);
        var veins = new TileableNoise(seed + 2);
        var creases = new TileableNoise(seed + 3);
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            Vector3 c = Shade.Rgb(172, 162, 152);
            float bruise = mottle.Fbm(u, v, 3, 5);
            c = Vector3.Lerp(c, Shade.Rgb(140, 118, 132), Shade.SmoothStep(0.55f, 0.75f, bruise) * 0.6f);
            // The same field drives both tints from opposite ends: purple starts above 0.55 and
            // pink below 0.45, so no pixel gets both.
            c = Vector3.Lerp(c, Shade.Rgb(176, 132, 124), Shade.SmoothStep(0.55f, 0.75f, 1f - bruise) * 0.35f);
            float vein = veins.Crack(u, v, 5);
            c = Vector3.Lerp(c, Shade.Rgb(112, 118, 146), vein * 0.45f);
            c *= 1f - 0.15f * creases.Crack(u, v, 8);
            c *= StableHash.Unit(x, y, seed) < 0.04f ? 0.86f : 1f;
            return Shade.Opaque(c * (0.94f + 0.08f * mottle.Fbm(u, v, 48, 2)));
        });
        return canvas.ToImage(name);
    }

    /// <summary>
    /// Marks four bands per texture, each 1 where the local position is 0.03 to 0.12. For t = 0.27,
    /// t * 4 is 1.08, local is 0.08 and the result is 1. Both ends of a cell give 0, so the bands
    /// wrap cleanly.
    /// </summary>
    private static float Band(float t)
    {
        float local = Shade.Fract(t * 4f);
        return Shade.SmoothStep(0.02f, 0.03f, local) * (1f - Shade.SmoothStep(0.12f, 0.13f, local));
    }
}
