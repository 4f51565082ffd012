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

    public Texture2D Get(string? name) => string.IsNullOrEmpty(name) ? white : cache.Get(name);

    public Texture2D GetSprite(string? name)
    {
        if (string.IsNullOrEmpty(name)) return white;
        return IconGenerator.Knows(name) || PortraitGenerator.Knows(name) ? cache.GetIcon(name) : cache.Get(name);
    }

    /// <summary>Makes every generated texture, icon and portrait now, so none is made in the middle of play.</summary>
    public void Prewarm()
    {
        foreach (var name in TextureGenerator.Names) cache.Get(name);
        foreach (var name in IconNames.All) cache.GetIcon(name);
        foreach (var name in PortraitGenerator.Names) cache.GetIcon(name);
    }

    public void Dispose() => cache.Dispose();
}
