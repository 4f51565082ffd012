/*
 * Paints a ragged pool pixel by pixel, then stamps droplets and downward runs over it on the same
 * canvas. Both stamping passes draw from one random stream, so their order and the order of draws
 * inside them decide the picture for a given seed.
 */
using System.Numerics;
using FiveDawns.Desktop.Assets.Procedural;

namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>A blood splatter decal: a ragged pool, flung droplets and a few runs, transparent elsewhere.</summary>
public static class BloodTexture
{
    private static readonly Vector3 Fresh = Shade.Rgb(96, 6, 8);
    private static readonly Vector3 Clotted = Shade.Rgb(44, 2, 4);

    public static TextureImage Generate(string name, uint seed, int size)
    {
        var edge = new TileableNoise(seed + 1);
        var canvas = new TextureCanvas(size, size);
        canvas.Paint((x, y, u, v) =>
        {
            float dx = u - 0.5f, dy = v - 0.5f;
            float r = MathF.Sqrt(dx * dx + dy * dy);
            // Positive inside the pool. The noise moves the rim by up to 0.19 around 0.24, so it
            // lies 0.05 to 0.43 from the centre and stays off the texture's border.
            float body = 0.24f - r + (edge.Fbm(u, v, 5, 5) - 0.5f) * 0.38f;
            float alpha = Shade.SmoothStep(0f, 0.006f, body);
            Vector3 c = Vector3.Lerp(Fresh, Clotted, Shade.SmoothStep(0f, 0.12f, body));
            return new Vector4(c, alpha);
        });
        var rng = new SeededRandom(seed + 2);
        Droplets(canvas, rng, size);
        Runs(canvas, rng, size);
        return canvas.ToImage(name);
    }

    private static void Droplets(TextureCanvas canvas, SeededRandom rng, int size)
    {
        for (int i = 0; i < 70; i++)
        {
            float angle = rng.Range(0f, MathF.Tau);
            float distance = size * rng.Range(0.16f, 0.42f);
            // Droplets shrink as they fly: the factor falls from 0.88 at distance 0.16 to 0.36 at
            // 0.42.
            float radius = size * rng.Range(0.004f, 0.018f) * (1.2f - distance / size * 2f);
            float cx = size * 0.5f + MathF.Cos(angle) * distance, cy = size * 0.5f + MathF.Sin(angle) * distance;
            StampOpaque(canvas, cx, cy, MathF.Max(0.8f, radius));
        }
    }

    private static void Runs(TextureCanvas canvas, SeededRandom rng, int size)
    {
        for (int i = 0; i < 5; i++)
        {
            float x = size * rng.Range(0.38f, 0.62f), y = size * rng.Range(0.55f, 0.62f);
            float length = size * rng.Range(0.1f, 0.3f), width = size * rng.Range(0.008f, 0.016f);
            for (float t = 0f; t < length; t += 1f)
            {
                // Stamps one pixel apart overlap into a line, which tapers to 40% of its width.
                StampOpaque(canvas, x + MathF.Sin(t * 0.05f) * 1.5f, y + t, width * (1f - 0.6f * t / length));
            }
        }
    }

    private static void StampOpaque(TextureCanvas canvas, float cx, float cy, float radius)
    {
        int r = (int)MathF.Ceiling(radius + 1);
        for (int y = (int)cy - r; y <= (int)cy + r; y++)
        {
            for (int x = (int)cx - r; x <= (int)cx + r; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                float cover = Math.Clamp(radius - d + 0.5f, 0f, 1f);
                if (cover <= 0f)
                {
                    continue;
                }

                Vector4 p = canvas[x, y];
                // Opaque pixels get weight 0 and keep their clotted colour. Taking the larger
                // alpha stops overlapping stamps from adding up.
                var rgb = Vector3.Lerp(new Vector3(p.X, p.Y, p.Z), Fresh * 0.85f, cover * (1f - p.W));
                canvas[x, y] = new Vector4(rgb, MathF.Max(p.W, cover));
            }
        }
    }
}
