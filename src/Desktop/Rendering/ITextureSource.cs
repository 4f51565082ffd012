using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>Textures by name, made on first use and kept; an unknown or missing name gives plain white.</summary>
internal interface ITextureSource
{
    Texture2D Get(string? name);
}
