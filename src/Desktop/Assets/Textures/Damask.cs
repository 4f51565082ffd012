namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>
/// The wallpaper's motif, as coverage in [0, 1] over one repeat cell in [-1, 1]^2, mirrored about the vertical axis:
/// a six-petal rosette with an open eye, two pairs of leaves, drops above and below, and an ogee frame.
/// </summary>
internal static class Damask
{
    public static float Coverage(float cx, float cy, float pixel)
    {
        float x = MathF.Abs(cx);
        float best = Rosette(x, cy);
        best = MathF.Min(best, Leaf(x, cy, 0.46f, 0.42f, 0.75f));
        best = MathF.Min(best, Leaf(x, cy, 0.46f, -0.42f, -0.75f));
        best = MathF.Min(best, Ellipse(x, cy - 0.8f, 0.1f, 0.2f));
        best = MathF.Min(best, Ellipse(x, cy + 0.8f, 0.1f, 0.2f));
        best = MathF.Min(best, Frame(x, cy));
        return 1f - Shade.SmoothStep(-pixel * 0.5f, pixel * 0.5f, best);
    }

    private static float Rosette(float x, float y)
    {
        float r = MathF.Sqrt(x * x + y * y);
        float theta = MathF.Atan2(y, x);
        float petals = r - (0.3f + 0.08f * MathF.Cos(6f * theta));
        float eye = MathF.Abs(r - 0.13f) - 0.035f;
        return MathF.Max(petals, -eye);
    }

    private static float Leaf(float x, float y, float lx, float ly, float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        float dx = x - lx, dy = y - ly;
        return Ellipse(dx * c + dy * s, -dx * s + dy * c, 0.3f, 0.11f);
    }

    private static float Frame(float x, float y)
    {
        float curve = 0.62f + 0.3f * MathF.Cos(MathF.PI * y);
        return MathF.Abs(x - curve) - 0.035f;
    }

    /// <summary>Approximate signed distance to an axis-aligned ellipse.</summary>
    private static float Ellipse(float x, float y, float a, float b)
    {
        float k = MathF.Sqrt(x * x / (a * a) + y * y / (b * b));
        return (k - 1f) * MathF.Min(a, b);
    }
}
