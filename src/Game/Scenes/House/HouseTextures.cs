using FiveDawns.Game.Presentation;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// The generated textures the house uses, by role: the one place where the house names them, so that a change of the
/// generated set is an edit here. Rooms that share a texture are told apart by colour and tiling.
/// </summary>
internal static class HouseTextures
{
    public const string Plaster = TextureNames.Plaster;
    public const string WallpaperStripes = TextureNames.Wallpaper;
    public const string WallpaperFloral = TextureNames.Wallpaper;
    public const string WallpaperDamask = TextureNames.Wallpaper;
    public const string WoodPlanks = TextureNames.Wood;
    public const string WoodDark = TextureNames.DarkWood;
    public const string TilesChecker = TextureNames.Tiles;
    public const string TilesWhite = TextureNames.Tiles;
    public const string Concrete = TextureNames.Concrete;
    public const string Brick = TextureNames.Brick;
    public const string Siding = TextureNames.Wood;
    public const string Grass = TextureNames.Grass;
    public const string Gravel = TextureNames.Gravel;
    public const string RoofShingles = TextureNames.Shingles;
    public const string Metal = TextureNames.RustyMetal;
    public const string Fabric = TextureNames.Fabric;
    public const string Carpet = TextureNames.Carpet;
    public const string Rust = TextureNames.RustyMetal;
    public const string Paper = TextureNames.Paper;
}
