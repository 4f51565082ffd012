using System.Numerics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// The house's palette: one shared material per surface, so the host can merge everything static that shares one.
/// Rooms differ by wallpaper, tiles and colour so a player knows where he is at a glance. Texture tiling counts
/// repeats per metre, because the house's box meshes carry their uvs in metres.
/// </summary>
public sealed partial class HouseMaterials
{
    // Walls, per room.
    public Material HallWall { get; } = Make("HallWall", 0.30f, 0.38f, 0.30f, HouseTextures.WallpaperStripes, 1.2f);
    public Material LivingWall { get; } = Make("LivingWall", 0.46f, 0.20f, 0.18f, HouseTextures.WallpaperDamask, 1.0f);
    public Material KitchenWall { get; } = Make("KitchenWall", 0.72f, 0.66f, 0.45f, HouseTextures.TilesWhite, 3f);
    public Material BathroomWall { get; } = Make("BathroomWall", 0.50f, 0.62f, 0.68f, HouseTextures.TilesWhite, 4f);
    public Material LaundryWall { get; } = Make("LaundryWall", 0.52f, 0.52f, 0.48f, HouseTextures.Plaster, 0.5f);
    public Material BedroomWall { get; } = Make("BedroomWall", 0.36f, 0.42f, 0.58f, HouseTextures.WallpaperFloral, 1.0f);
    public Material SecondBedroomWall { get; } = Make("SecondBedroomWall", 0.62f, 0.42f, 0.44f, HouseTextures.WallpaperFloral, 1.4f);
    public Material StudyWall { get; } = Make("StudyWall", 0.48f, 0.36f, 0.22f, HouseTextures.WallpaperStripes, 2f);
    public Material CorridorWall { get; } = Make("CorridorWall", 0.56f, 0.50f, 0.40f, HouseTextures.WallpaperStripes, 0.8f);
    public Material BoxRoomWall { get; } = Make("BoxRoomWall", 0.46f, 0.46f, 0.44f, HouseTextures.Plaster, 0.5f);
    public Material AtticWall { get; } = Make("AtticWall", 0.34f, 0.26f, 0.18f, HouseTextures.WoodPlanks, 0.8f);
    public Material BasementWall { get; } = Make("BasementWall", 0.42f, 0.42f, 0.40f, HouseTextures.Concrete, 0.4f);
    public Material JailWall { get; } = Make("JailWall", 0.36f, 0.24f, 0.20f, HouseTextures.Brick, 1f);
    public Material GarageWall { get; } = Make("GarageWall", 0.48f, 0.30f, 0.24f, HouseTextures.Brick, 1f);
    public Material ExteriorWall { get; } = Make("ExteriorWall", 0.52f, 0.52f, 0.48f, HouseTextures.Siding, 1f);
    public Material ShedWall { get; } = Make("ShedWall", 0.42f, 0.32f, 0.22f, HouseTextures.WoodPlanks, 1f);

    // Floors, ceilings, roofs and ground.
    public Material WoodFloor { get; } = Make("WoodFloor", 0.46f, 0.30f, 0.18f, HouseTextures.WoodPlanks, 0.8f);
    public Material DarkWoodFloor { get; } = Make("DarkWoodFloor", 0.30f, 0.19f, 0.11f, HouseTextures.WoodPlanks, 0.8f);
    public Material KitchenFloor { get; } = Make("KitchenFloor", 0.78f, 0.76f, 0.70f, HouseTextures.TilesChecker, 1.5f);
    public Material BathroomFloor { get; } = Make("BathroomFloor", 0.70f, 0.74f, 0.76f, HouseTextures.TilesWhite, 3f);
    public Material Carpet { get; } = Make("Carpet", 0.36f, 0.14f, 0.14f, HouseTextures.Carpet, 1f);
    public Material BlueCarpet { get; } = Make("BlueCarpet", 0.16f, 0.20f, 0.34f, HouseTextures.Carpet, 1f);
    public Material ConcreteFloor { get; } = Make("ConcreteFloor", 0.38f, 0.38f, 0.36f, HouseTextures.Concrete, 0.4f);
    public Material Ceiling { get; } = Make("Ceiling", 0.64f, 0.62f, 0.56f, HouseTextures.Plaster, 0.5f);
    public Material Grass { get; } = Make("Grass", 0.16f, 0.24f, 0.11f, HouseTextures.Grass, 0.5f);
    public Material Earth { get; } = Make("Earth", 0.22f, 0.17f, 0.12f, HouseTextures.Gravel, 0.5f);
    public Material Gravel { get; } = Make("Gravel", 0.34f, 0.32f, 0.29f, HouseTextures.Gravel, 0.6f);
    public Material Shingles { get; } = Make("Shingles", 0.22f, 0.20f, 0.21f, HouseTextures.RoofShingles, 1f);
    public Material RoofDeck { get; } = Make("RoofDeck", 0.30f, 0.28f, 0.27f, HouseTextures.Concrete, 0.5f);

    private static Material Make(string name, float r, float g, float b, string? texture = null, float repeatsPerMetre = 1f) =>
        new(name)
        {
            Color = new Color(r, g, b),
            TextureName = texture,
            TextureTiling = new Vector2(repeatsPerMetre, repeatsPerMetre),
        };

    private static Material Glow(string name, Color color, Color glow, float strength) =>
        new(name) { Color = color, EmissionColor = glow, EmissionStrength = strength };
}
