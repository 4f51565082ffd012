namespace FiveDawns.Desktop.Assets.Textures;

/// <summary>A generated image: <see cref="Pixels"/> holds Width x Height pixels, row by row, 4 bytes RGBA8 each.</summary>
public sealed class TextureImage
{
    public TextureImage(string name, int width, int height, byte[] pixels)
    {
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Image '{name}' needs {width * height * 4} bytes, got {pixels.Length}.");
        }

        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA8, row-major, top row first.</summary>
    public byte[] Pixels { get; }

    /// <summary>The byte offset of pixel (x, y).</summary>
    public int IndexOf(int x, int y) => (y * Width + x) * 4;
}
