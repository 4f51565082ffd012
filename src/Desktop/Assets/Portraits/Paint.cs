/*
 * Immutable colour value for the portrait painters; each operation returns a new Paint.
 */
namespace FiveDawns.Desktop.Assets.Portraits;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0..1.</summary>
internal readonly record struct Paint(float R, float G, float B, float A = 1f)
{
    public Paint WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Alpha is kept and nothing is clamped, so a factor above 1 can push channels past 1.
    /// </summary>
    public Paint Scaled(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    /// <summary>
    /// t is not clamped: 0 gives a, 1 gives b.
    /// </summary>
    public static Paint Mix(Paint a, Paint b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));
}
