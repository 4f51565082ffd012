using System.Runtime.CompilerServices;

namespace FiveDawns.Desktop.Assets.Procedural;

/// <summary>
/// Value noise, fbm and cellular noise on a lattice that wraps, so a texture built from it repeats without a seam.
/// Coordinates u, v are in texture space [0, 1); periods count lattice cells across the whole texture.
/// </summary>
public sealed class TileableNoise(uint seed)
{
    /// <summary>Smoothly interpolated lattice noise in [0, 1] at lattice coordinates (x, y).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Value(float x, float y, int periodX, int periodY)
    {
        int x0 = (int)MathF.Floor(x);
        int y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0);
        float fy = Smooth(y - y0);
        int ax = Wrap(x0, periodX), bx = Wrap(x0 + 1, periodX);
        int ay = Wrap(y0, periodY), by = Wrap(y0 + 1, periodY);
        float top = Lerp(StableHash.Unit(ax, ay, seed), StableHash.Unit(bx, ay, seed), fx);
        float bottom = Lerp(StableHash.Unit(ax, by, seed), StableHash.Unit(bx, by, seed), fx);
        return Lerp(top, bottom, fy);
    }

    /// <summary>Fractal sum of <paramref name="octaves"/> octaves, normalised to [0, 1].</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Fbm(float u, float v, int periodX, int periodY, int octaves, float gain = 0.5f)
    {
        float sum = 0f, amplitude = 1f, total = 0f;
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += amplitude * Value(u * periodX + octave * 17.31f, v * periodY + octave * 5.77f, periodX, periodY);
            total += amplitude;
            amplitude *= gain;
            periodX *= 2;
            periodY *= 2;
        }

        return sum / total;
    }

    /// <summary>Isotropic fbm with one base period on both axes.</summary>
    public float Fbm(float u, float v, int period, int octaves, float gain = 0.5f) =>
        Fbm(u, v, period, period, octaves, gain);

    /// <summary>Ridged fbm in [0, 1]: thin bright ridges where the noise crosses its middle (cracks, veins).</summary>
    public float Ridged(float u, float v, int period, int octaves)
    {
        float n = Fbm(u, v, period, octaves);
        return 1f - MathF.Min(1f, MathF.Abs(n - 0.5f) * 2f);
    }

    /// <summary>
    /// Hairline cracks in [0, 1]: the thinnest ridges of <see cref="Ridged"/>, kept only where a second, coarse
    /// mask allows, so they come as broken runs instead of closed contours.
    /// </summary>
    public float Crack(float u, float v, int period)
    {
        float mask = Fbm(u + 0.31f, v + 0.17f, 2, 3);
        if (mask < 0.55f)
        {
            return 0f;
        }

        float ridge = Ridged(u, v, period, 5);
        float line = Math.Clamp((ridge - 0.975f) / 0.015f, 0f, 1f);
        return line * Math.Clamp((mask - 0.55f) / 0.1f, 0f, 1f);
    }

    /// <summary>Worley noise over <paramref name="cells"/> x <paramref name="cells"/> wrapped cells.</summary>
    public CellSample Cellular(float u, float v, int cells)
    {
        float x = u * cells, y = v * cells;
        int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y);
        float f1 = float.MaxValue, f2 = float.MaxValue;
        uint id = 0;
        for (int j = -1; j <= 1; j++)
        {
            for (int i = -1; i <= 1; i++)
            {
                int wx = Wrap(cx + i, cells), wy = Wrap(cy + j, cells);
                float px = cx + i + StableHash.Unit(wx, wy, seed ^ 0xA511E9B3u);
                float py = cy + j + StableHash.Unit(wx, wy, seed ^ 0x63D83595u);
                float d = MathF.Sqrt((px - x) * (px - x) + (py - y) * (py - y));
                if (d < f1)
                {
                    f2 = f1;
                    f1 = d;
                    id = StableHash.Mix(wx, wy, seed);
                }
                else if (d < f2)
                {
                    f2 = d;
                }
            }
        }

        return new CellSample(f1, f2, id);
    }

    /// <summary>Wraps an integer into [0, period).</summary>
    public static int Wrap(int value, int period)
    {
        int r = value % period;
        return r < 0 ? r + period : r;
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
