using FiveDawns.Desktop.Assets;
using FiveDawns.Desktop.Assets.Icons;
using FiveDawns.Desktop.Assets.Portraits;
using FiveDawns.Desktop.Assets.Textures;
using FiveDawns.Game.Presentation;
using FiveDawns.Platform.Logging;
using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Textures by name for materials and images, generated in code on first use and kept (the asset texture cache);
/// no name means plain white. Image sprites are icons or enemy portraits when one has that name, surface textures
/// otherwise.
/// </summary>
internal sealed class TextureLibrary(ILog log) : ITextureSource, IDisposable
{
    private readonly Texture2D white = new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    private readonly TextureCache cache = new(log.Warning);
    private readonly Dictionary<string, Texture2D> portraits = [];

    public Texture2D Get(string? name) => string.IsNullOrEmpty(name) ? white : cache.Get(name);

    public Texture2D GetSprite(string? name)
    {
        if (string.IsNullOrEmpty(name)) return white;
        if (IconGenerator.Knows(name)) return cache.GetIcon(name);
        return PortraitGenerator.Knows(name) ? Portrait(name) : cache.Get(name);
    }

    /// <summary>Makes every generated texture, icon and portrait now, so none is made in the middle of play.</summary>
    public void Prewarm()
    {
        foreach (var name in TextureGenerator.Names) cache.Get(name);
        foreach (var name in IconNames.All) cache.GetIcon(name);
        foreach (var name in PortraitGenerator.Names) Portrait(name);
    }

    public void Dispose()
    {
        cache.Dispose();
        foreach (var texture in portraits.Values) Raylib.UnloadTexture(texture);
        portraits.Clear();
    }

    private Texture2D Portrait(string name)
    {
        if (portraits.TryGetValue(name, out var texture)) return texture;
        texture = Upload(PortraitGenerator.Generate(name));
        portraits[name] = texture;
        return texture;
    }

    private static unsafe Texture2D Upload(TextureImage image)
    {
        Texture2D texture;
        fixed (byte* pixels = image.Pixels)
        {
            var raw = new Image { Data = pixels, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(raw);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
