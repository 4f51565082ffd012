namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// The generated textures the house asks for, by role. The one place where the house names them, so that a change of
/// the generated set is one edit here.
/// </summary>
internal static class HouseTextures
{
    public const string Plaster = "plaster";
    public const string WallpaperStripes = "wallpaper_stripes";
    public const string WallpaperFloral = "wallpaper_floral";
    public const string WallpaperDamask = "wallpaper_damask";
    public const string WoodPlanks = "wood_planks";
    public const string WoodDark = "wood_dark";
    public const string TilesChecker = "tiles_checker";
    public const string TilesWhite = "tiles_white";
    public const string Concrete = "concrete";
    public const string Brick = "brick";
    public const string Siding = "wood_siding";
    public const string Grass = "grass";
    public const string Gravel = "gravel";
    public const string RoofShingles = "roof_shingles";
    public const string Metal = "metal";
    public const string Fabric = "fabric";
    public const string Carpet = "carpet";
    public const string Rust = "rust";
}
