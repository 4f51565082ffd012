using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>A drawn frame read back from the graphics card, row by row from the top.</summary>
public sealed class CapturedImage(int width, int height, Color[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Color this[int x, int y] => Pixels[(y * Width) + x];

    internal Color[] Pixels { get; } = pixels;

    /// <summary>Mean brightness (0..255 per channel) of a rectangle of pixels, clipped to the image.</summary>
    public (float R, float G, float B) Average(int x, int y, int width, int height)
    {
        int x0 = Math.Clamp(x, 0, Width), y0 = Math.Clamp(y, 0, Height);
        int x1 = Math.Clamp(x + width, 0, Width), y1 = Math.Clamp(y + height, 0, Height);
        double r = 0, g = 0, b = 0;
        var n = Math.Max(1, (x1 - x0) * (y1 - y0));
        for (var row = y0; row < y1; row++)
        {
            for (var col = x0; col < x1; col++)
            {
                var c = this[col, row];
                r += c.R;
                g += c.G;
                b += c.B;
            }
        }
        return ((float)(r / n), (float)(g / n), (float)(b / n));
    }

    /// <summary>Writes a PNG through raylib; false if the file could not be written.</summary>
    public unsafe bool SavePng(string path)
    {
        fixed (Color* data = Pixels)
        {
            var image = new Image { Data = data, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.ExportImage(image, path);
        }
    }
}
