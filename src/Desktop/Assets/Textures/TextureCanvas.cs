using System.Numerics;

namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>
/// A float RGBA working surface for the generators. Drawing wraps at the borders, so shapes that cross an edge
/// come back in on the other side and the result tiles.
/// </summary>
public sealed class TextureCanvas
{
    private readonly Vector4[] pixels;

    public TextureCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new Vector4[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Called once per pixel with the pixel's texture coordinates (pixel centres) in [0, 1).</summary>
    public delegate Vector4 PixelShader(int x, int y, float u, float v);

    public Vector4 this[int x, int y]
    {
        get => pixels[Index(x, y)];
        set => pixels[Index(x, y)] = value;
    }

    /// <summary>
    /// Fills every pixel from the shader. Rows are shaded in parallel, so the shader must only read shared state;
    /// each pixel depends on its coordinates alone, which keeps the result the same on any number of cores.
    /// </summary>
    public void Paint(PixelShader shader) => Parallel.For(0, Height, y => PaintRow(shader, y));

    private void PaintRow(PixelShader shader, int y)
    {
        float v = (y + 0.5f) / Height;
        for (int x = 0; x < Width; x++)
        {
            pixels[y * Width + x] = shader(x, y, (x + 0.5f) / Width, v);
        }
    }

    /// <summary>Blends a colour over pixel (x, y), wrapping the coordinates; alpha 0..1.</summary>
    public void Blend(int x, int y, Vector3 color, float alpha)
    {
        if (alpha <= 0f)
        {
            return;
        }

        int i = Index(x, y);
        Vector4 under = pixels[i];
        float a = MathF.Min(1f, alpha);
        var rgb = Vector3.Lerp(new Vector3(under.X, under.Y, under.Z), color, a);
        pixels[i] = new Vector4(rgb, under.W + (1f - under.W) * a);
    }

    /// <summary>Multiplies the colour of pixel (x, y) by a factor, wrapping the coordinates.</summary>
    public void Darken(int x, int y, float factor)
    {
        int i = Index(x, y);
        Vector4 p = pixels[i];
        pixels[i] = new Vector4(p.X * factor, p.Y * factor, p.Z * factor, p.W);
    }

    /// <summary>Draws an antialiased round-capped stroke from (x0, y0) to (x1, y1) in pixels.</summary>
    public void Stroke(float x0, float y0, float x1, float y1, float width, Vector3 color, float alpha)
    {
        float r = width * 0.5f;
        int minX = (int)MathF.Floor(MathF.Min(x0, x1) - r - 1), maxX = (int)MathF.Ceiling(MathF.Max(x0, x1) + r + 1);
        int minY = (int)MathF.Floor(MathF.Min(y0, y1) - r - 1), maxY = (int)MathF.Ceiling(MathF.Max(y0, y1) + r + 1);
        for (int y = minY; y <= maxY; y++)
        {
            for (int x = minX; x <= maxX; x++)
            {
                float d = DistanceToSegment(x + 0.5f, y + 0.5f, x0, y0, x1, y1);
                Blend(x, y, color, alpha * Math.Clamp(r - d + 0.5f, 0f, 1f));
            }
        }
    }

    /// <summary>Draws an antialiased filled disc.</summary>
    public void Disc(float cx, float cy, float radius, Vector3 color, float alpha) =>
        Stroke(cx, cy, cx, cy, radius * 2f, color, alpha);

    /// <summary>Converts to 8-bit RGBA, clamping each channel to [0, 1].</summary>
    public TextureImage ToImage(string name)
    {
        var bytes = new byte[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            Vector4 p = Vector4.Clamp(pixels[i], Vector4.Zero, Vector4.One);
            bytes[i * 4] = (byte)(p.X * 255f + 0.5f);
            bytes[i * 4 + 1] = (byte)(p.Y * 255f + 0.5f);
            bytes[i * 4 + 2] = (byte)(p.Z * 255f + 0.5f);
            bytes[i * 4 + 3] = (byte)(p.W * 255f + 0.5f);
        }

        return new TextureImage(name, Width, Height, bytes);
    }

    private int Index(int x, int y) => Wrap(y, Height) * Width + Wrap(x, Width);

    private static int Wrap(int value, int period)
    {
        int r = value % period;
        return r < 0 ? r + period : r;
    }

    private static float DistanceToSegment(float px, float py, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay;
        float lengthSquared = dx * dx + dy * dy;
        float t = lengthSquared > 0f ? Math.Clamp(((px - ax) * dx + (py - ay) * dy) / lengthSquared, 0f, 1f) : 0f;
        float ex = px - (ax + t * dx), ey = py - (ay + t * dy);
        return MathF.Sqrt(ex * ex + ey * ey);
    }
}
