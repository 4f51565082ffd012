/*
 * Gives surface textures one spelling each, as constants for code that needs one texture and as
 * the All array for code that goes through them all. All is written by hand, so a new constant
 * must be added there as well.
 */
namespace FiveDawns.Game.Presentation;

/// <summary>The names of every generated surface texture.</summary>
public static class TextureNames
{
    public const string Wood = "wood";
    public const string DarkWood = "dark_wood";
    public const string Plaster = "plaster";
    public const string Wallpaper = "wallpaper";
    public const string Tiles = "tiles";
    /// <summary>
    /// Spelled like the PlayerTags.Carpet tag but independent of it: changing the texture name
    /// leaves the surface tag as it is.
    /// </summary>
    public const string Carpet = "carpet";
    public const string Grass = "grass";
    public const string Gravel = "gravel";
    public const string Concrete = "concrete";
    public const string Brick = "brick";
    public const string Shingles = "shingles";
    public const string RustyMetal = "rusty_metal";
    public const string Fabric = "fabric";
    public const string Skin = "skin";
    public const string Paper = "paper";
    public const string LampGlow = "lamp_glow";
    public const string WindowNight = "window_night";
    public const string Blood = "blood";
    public const string NightSky = "night_sky";
    public const string Static = "static";

    /// <summary>Every texture name, each once.</summary>
    public static readonly string[] All =
    [
        Wood, DarkWood, Plaster, Wallpaper, Tiles, Carpet, Grass, Gravel, Concrete, Brick, Shingles,
        RustyMetal, Fabric, Skin, Paper, LampGlow, WindowNight, Blood, NightSky, Static,
    ];
}
