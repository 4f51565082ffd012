using FiveDawns.Desktop.Assets.Icons;
using FiveDawns.Desktop.Assets.Portraits;
using FiveDawns.Desktop.Assets.Textures;
using Raylib_cs;

namespace FiveDawns.Desktop.Assets;

/// <summary>
/// Uploads generated textures, icons and portraits to the GPU on first use, by name, and keeps them until disposed.
/// Needs an open window; main thread only. An unknown name is logged once and answered with a small checker.
/// </summary>
public sealed class TextureCache(Action<string>? log = null) : IDisposable
{
    private readonly Dictionary<string, Texture2D> surfaces = [];
    private readonly Dictionary<string, Texture2D> icons = [];
    private Texture2D? fallback;

    /// <summary>The surface texture of that name (see TextureNames): mipmapped, trilinear, repeating.</summary>
    public Texture2D Get(string name)
    {
        if (surfaces.TryGetValue(name, out Texture2D texture))
        {
            return texture;
        }

        if (!TextureGenerator.TryGenerate(name, out TextureImage? image))
        {
            log?.Invoke($"No texture named '{name}'; drawing a checker instead.");
            surfaces[name] = Fallback();
            return surfaces[name];
        }

        texture = Upload(image, TextureWrap.Repeat);
        surfaces[name] = texture;
        return texture;
    }

    /// <summary>
    /// The icon (see IconNames: white on transparent) or enemy portrait (see PortraitNames) of that name, clamped at
    /// its edges.
    /// </summary>
    public Texture2D GetIcon(string name)
    {
        if (icons.TryGetValue(name, out Texture2D texture))
        {
            return texture;
        }

        TextureImage? image = IconGenerator.Knows(name) ? IconGenerator.Generate(name)
            : PortraitGenerator.Knows(name) ? PortraitGenerator.Generate(name)
            : null;
        if (image is null)
        {
            log?.Invoke($"No icon named '{name}'; drawing a checker instead.");
            icons[name] = Fallback();
            return icons[name];
        }

        texture = Upload(image, TextureWrap.Clamp);
        icons[name] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (Texture2D texture in surfaces.Values.Concat(icons.Values).Distinct())
        {
            Raylib.UnloadTexture(texture);
        }

        if (fallback is { } checker && !surfaces.ContainsValue(checker) && !icons.ContainsValue(checker))
        {
            Raylib.UnloadTexture(checker);
        }

        surfaces.Clear();
        icons.Clear();
        fallback = null;
    }

    private Texture2D Fallback() => fallback ??= Upload(TextureGenerator.Fallback(), TextureWrap.Repeat);

    private static unsafe Texture2D Upload(TextureImage image, TextureWrap wrap)
    {
        Texture2D texture;
        fixed (byte* pixels = image.Pixels)
        {
            var raw = new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(raw);
        }

        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, wrap);
        return texture;
    }
}
