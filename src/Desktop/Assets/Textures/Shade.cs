using System.Numerics;

namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>Small colour and shaping helpers shared by the texture families.</summary>
public static class Shade
{
    /// <summary>An opaque colour from 0..255 sRGB components.</summary>
    public static Vector3 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    public static Vector4 Opaque(Vector3 color) => new(color, 1f);

    public static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Distance in texture units from <paramref name="value"/> to the nearest multiple of 1/count, wrapping.</summary>
    public static float DistanceToGrid(float value, float count)
    {
        float f = value * count;
        return MathF.Abs(f - MathF.Round(f)) / count;
    }

    /// <summary>Fractional part, always in [0, 1).</summary>
    public static float Fract(float x) => x - MathF.Floor(x);

    /// <summary>Rec. 601 luma of a colour.</summary>
    public static float Luma(Vector3 c) => 0.299f * c.X + 0.587f * c.Y + 0.114f * c.Z;
}
