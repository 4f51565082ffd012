/*
 * Each surface is a function of pixel position and seed, painted on a canvas of its own, so the
 * generators share no state and can run in any order. Within one, the order of steps is the order
 * of layers: what is blended last covers what came before. Noise layers take consecutive seeds so
 * that their patterns differ.
 */
using System.Numerics;
using FiveDawns.Desktop.Assets.Procedural;

namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>Light-giving and see-through surfaces: a glowing lampshade, a window at night, the night sky, static.</summary>
public static class EmissiveTextures
{
    /// <summary>
    /// A whole number, so the panels still line up where the texture repeats in u.
    /// </summary>
    private const int ShadePanels = 8;

    /// <summary>A warm cloth lampshade lit from inside: hot in the middle band, panel seams and dust darker.</summary>
    public static TextureImage LampGlow(string name, uint seed, int size)
    {
        var dust = new TileableNoise(seed + 1);
        var cloth = new TileableNoise(seed + 2);
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            float band = 0.5f + 0.5f * MathF.Sin(MathF.PI * v);
            // The band runs from 0.5 at top and bottom to 1 in the middle; squaring widens that to
            // 0.25 to 1.
            Vector3 c = Vector3.Lerp(Shade.Rgb(150, 80, 34), Shade.Rgb(255, 196, 120), band * band);
            // Half a panel of shift puts the repeat edge in mid-panel instead of on a seam.
            float seam = Shade.DistanceToGrid(u + 0.5f / ShadePanels, ShadePanels) * size;
            c *= 0.7f + 0.3f * Shade.SmoothStep(0.5f, 3f, seam);
            c *= 0.9f + 0.1f * cloth.Value(u * 128, v * 128, 128, 128);
            c *= 0.82f + 0.22f * dust.Fbm(u, v, 4, 4);
            return Shade.Opaque(c);
        });
        return canvas.ToImage(name);
    }

    /// <summary>Four panes of grimy glass on black night, a faint cold reflection, in a dark painted frame.</summary>
    public static TextureImage WindowNight(string name, uint seed, int size)
    {
        var smudge = new TileableNoise(seed + 1);
        var paint = new TileableNoise(seed + 2);
        float frameHalf = size * 0.035f, barHalf = size * 0.025f;
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            float px = (x + 0.5f), py = (y + 0.5f);
            float toFrame = MathF.Min(MathF.Min(px, size - px), MathF.Min(py, size - py)) - frameHalf;
            float toBar = MathF.Min(MathF.Abs(px - size * 0.5f), MathF.Abs(py - size * 0.5f)) - barHalf;
            // Both distances are negative inside the wood, so their minimum joins the outer frame
            // and the cross bars into one shape.
            float wood = 1f - Shade.SmoothStep(-0.5f, 0.5f, MathF.Min(toFrame, toBar));
            float local = Shade.Fract(v * 2f);
            Vector3 glass = Vector3.Lerp(Shade.Rgb(20, 26, 40), Shade.Rgb(6, 8, 14), local);
            // A soft diagonal streak in each pane, centred where the pane's own u equals 0.1 + 0.8
            // * local; a sixth of a pane away it has dropped to about 37%.
            float sheen = MathF.Exp(-MathF.Pow((Shade.Fract(u * 2f) - local * 0.8f - 0.1f) * 6f, 2f));
            glass += Shade.Rgb(18, 22, 30) * sheen;
            float grime = smudge.Fbm(u, v, 4, 5);
            glass = Vector3.Lerp(glass, Shade.Rgb(46, 46, 40), Shade.SmoothStep(0.45f, 0.8f, grime) * 0.6f);
            Vector3 frame = Shade.Rgb(46, 40, 34) * (0.7f + 0.5f * paint.Fbm(u, v, 8, 4));
            var c = Vector3.Lerp(glass, frame, wood);
            // Glass stays at 0.8 alpha and the wood is solid.
            return new Vector4(c, 0.8f + 0.2f * wood);
        });
        return canvas.ToImage(name);
    }

    /// <summary>Night sky wrapping around in u: black-blue zenith (v 0) to a hazy horizon (v 1), stars, thin cloud, a veiled moon.</summary>
    public static TextureImage NightSky(string name, uint seed, int width)
    {
        int height = width / 2;
        var clouds = new TileableNoise(seed + 1);
        var canvas = new TextureCanvas(width, height);
        canvas.Paint((x, y, u, v) =>
        {
            Vector3 c = Vector3.Lerp(Shade.Rgb(3, 5, 12), Shade.Rgb(26, 30, 42), v * v);
            float star = StableHash.Unit(x, y, seed);
            if (star > 0.9965f)
            {
                // The part of the hash above the threshold also sets the brightness: 0.99825 is
                // halfway and gives 0.375, before the fade towards the horizon.
                c += new Vector3((star - 0.9965f) / 0.0035f * 0.75f) * (1f - v);
            }

            // Takes the short way round in u, so the glow crosses the seam: u 0.02 is 0.3 from the
            // moon, not 0.7. Doubling makes up for the 2:1 texture and keeps the disc round.
            float moonDx = MathF.Abs(Shade.Fract(u - 0.72f + 0.5f) - 0.5f) * 2f, moonDy = v - 0.3f;
            float moon = MathF.Sqrt(moonDx * moonDx + moonDy * moonDy);
            c += Shade.Rgb(150, 160, 170) * (1f - Shade.SmoothStep(0.025f, 0.03f, moon));
            c += Shade.Rgb(40, 46, 58) * MathF.Exp(-moon * 9f);
            float cloud = Shade.SmoothStep(0.45f, 0.75f, clouds.Fbm(u, v, 6, 3, 5));
            // Blended after stars and moon, so cloud hides up to 85% of them, and is itself lit
            // near the moon.
            c = Vector3.Lerp(c, Shade.Rgb(24, 26, 34) + Shade.Rgb(30, 32, 40) * MathF.Exp(-moon * 6f), cloud * 0.85f);
            return Shade.Opaque(c);
        });
        return canvas.ToImage(name);
    }

    /// <summary>Television snow with faint scanlines, for the ghost's static overlay.</summary>
    public static TextureImage Static(string name, uint seed, int size)
    {
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            float n = StableHash.Unit(x, y, seed);
            // With x fixed at 0, a whole row shares one factor.
            float line = 0.85f + 0.15f * StableHash.Unit(0, y, seed + 1);
            return Shade.Opaque(new Vector3(n * line));
        });
        return canvas.ToImage(name);
    }
}
