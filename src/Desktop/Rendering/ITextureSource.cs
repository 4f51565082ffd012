using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>Textures by name, made on first use and kept; an unknown or missing name gives plain white.</summary>
internal interface ITextureSource
{
    /// <summary>A material's surface texture.</summary>
    Texture2D Get(string? name);

    /// <summary>An image's sprite: an icon of that name if there is one, else a surface texture.</summary>
    Texture2D GetSprite(string? name);
}
