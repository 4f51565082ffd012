using System.Numerics;

namespace FiveDawns.Desktop.Assets.Portraits;

/// <summary>
/// A square canvas painted with soft-edged shapes. Coordinates run 0..1 across and down, so a painter reads the same at
/// any size; edges are anti-aliased over about one pixel unless a shape asks for a softer edge.
/// </summary>
internal sealed class PortraitCanvas
{
    private readonly Vector3[] _rgb;

    public PortraitCanvas(int size)
    {
        Size = size;
        _rgb = new Vector3[size * size];
    }

    public int Size { get; }

    public void VerticalGradient(Paint top, Paint bottom)
    {
        for (var y = 0; y < Size; y++)
        {
            var paint = Paint.Mix(top, bottom, y / (float)(Size - 1));
            for (var x = 0; x < Size; x++) _rgb[(y * Size) + x] = new Vector3(paint.R, paint.G, paint.B);
        }
    }

    /// <summary>Filled ellipse centred at (cx, cy) with radii rx, ry; <paramref name="soft"/> widens the edge (0..1 units).</summary>
    public void Ellipse(float cx, float cy, float rx, float ry, Paint paint, float soft = 0f) =>
        Fill(paint, soft, cx - rx, cy - ry, cx + rx, cy + ry, p =>
        {
            var q = new Vector2((p.X - cx) / rx, (p.Y - cy) / ry);
            return (q.Length() - 1f) * MathF.Min(rx, ry);
        });

    /// <summary>An ellipse outline of width <paramref name="width"/>.</summary>
    public void Ring(float cx, float cy, float rx, float ry, float width, Paint paint) =>
        Fill(paint, 0f, cx - rx - width, cy - ry - width, cx + rx + width, cy + ry + width, p =>
        {
            var q = new Vector2((p.X - cx) / rx, (p.Y - cy) / ry);
            return MathF.Abs((q.Length() - 1f) * MathF.Min(rx, ry)) - (width / 2f);
        });

    /// <summary>A stroke from (x0, y0) to (x1, y1) with round ends.</summary>
    public void Line(float x0, float y0, float x1, float y1, float width, Paint paint, float soft = 0f)
    {
        var a = new Vector2(x0, y0);
        var ab = new Vector2(x1, y1) - a;
        var lengthSquared = MathF.Max(ab.LengthSquared(), 1e-9f);
        var pad = width + soft;
        Fill(paint, soft, MathF.Min(x0, x1) - pad, MathF.Min(y0, y1) - pad, MathF.Max(x0, x1) + pad, MathF.Max(y0, y1) + pad, p =>
        {
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
            return Vector2.Distance(p, a + (ab * t)) - (width / 2f);
        });
    }

    /// <summary>Darkens toward the corners; <paramref name="strength"/> 0..1 is how dark the corners get.</summary>
    public void Vignette(float strength)
    {
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var d = Vector2.Distance(new Vector2((x + 0.5f) / Size, (y + 0.5f) / Size), new Vector2(0.5f, 0.45f));
                var shade = 1f - (strength * Math.Clamp((d - 0.3f) / 0.45f, 0f, 1f));
                _rgb[(y * Size) + x] *= shade;
            }
        }
    }

    /// <summary>Film grain from a fixed seed, so the same portrait comes out the same every run.</summary>
    public void Grain(float amount, int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < _rgb.Length; i++) _rgb[i] *= 1f + (((float)random.NextDouble() - 0.5f) * amount);
    }

    /// <summary>The canvas as RGBA8 bytes, top row first, fully opaque.</summary>
    public byte[] ToPixels()
    {
        var pixels = new byte[_rgb.Length * 4];
        for (var i = 0; i < _rgb.Length; i++)
        {
            pixels[(i * 4) + 0] = ToByte(_rgb[i].X);
            pixels[(i * 4) + 1] = ToByte(_rgb[i].Y);
            pixels[(i * 4) + 2] = ToByte(_rgb[i].Z);
            pixels[(i * 4) + 3] = 255;
        }
        return pixels;
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);

    // Blends the paint over every pixel of the box by the coverage that the signed distance gives (negative inside).
    private void Fill(Paint paint, float soft, float minX, float minY, float maxX, float maxY, Func<Vector2, float> distance)
    {
        var pixel = 1f / Size;
        var edge = MathF.Max(soft, pixel);
        var x0 = Math.Max(0, (int)((minX - edge) * Size));
        var y0 = Math.Max(0, (int)((minY - edge) * Size));
        var x1 = Math.Min(Size - 1, (int)((maxX + edge) * Size) + 1);
        var y1 = Math.Min(Size - 1, (int)((maxY + edge) * Size) + 1);
        var colour = new Vector3(paint.R, paint.G, paint.B);
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var d = distance(new Vector2((x + 0.5f) * pixel, (y + 0.5f) * pixel));
                var coverage = Math.Clamp(0.5f - (d / edge), 0f, 1f) * paint.A;
                if (coverage <= 0f) continue;
                ref var target = ref _rgb[(y * Size) + x];
                target = Vector3.Lerp(target, colour, coverage);
            }
        }
    }
}
