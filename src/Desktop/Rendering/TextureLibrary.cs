using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>Textures by name for materials and images; plain white until generated textures are wired in.</summary>
internal sealed class TextureLibrary : ITextureSource, IDisposable
{
    private readonly Texture2D white = new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public Texture2D Get(string? name) => white;

    public void Dispose()
    {
    }
}
