/*
 * Builds the wall, floor, roof and ground materials of the house, and holds the two factories that
 * the whole class relies on. Make gives a surface its colour, an optional texture and an even
 * tiling; Glow gives it a colour and an emission instead. Both are static because property
 * initialisers cannot call instance methods. Rooms that share a texture are told apart by colour
 * and repeat count, so check the other users of a texture before changing it.
 */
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
    public Material HallWall { get; } = Make("HallWall", 0.51f, 0.65f, 0.51f, HouseTextures.WallpaperStripes, 0.6f);
    public Material LivingWall { get; } = Make("LivingWall", 0.78f, 0.34f, 0.31f, HouseTextures.WallpaperDamask, 0.5f);
    public Material KitchenWall { get; } = Make("KitchenWall", 0.66f, 0.62f, 0.46f, HouseTextures.TilesWhite, 0.7f);
    public Material BathroomWall { get; } = Make("BathroomWall", 0.85f, 0.95f, 0.95f, HouseTextures.TilesWhite, 1.0f);
    public Material LaundryWall { get; } = Make("LaundryWall", 0.88f, 0.88f, 0.82f, HouseTextures.Plaster, 0.3f);
    public Material BedroomWall { get; } = Make("BedroomWall", 0.61f, 0.71f, 0.95f, HouseTextures.WallpaperFloral, 0.5f);
    /// <summary>
    /// Same floral texture as BedroomWall but denser: 0.7 repeats per metre make one repeat about
    /// 1.43 m wide, against 2 m there.
    /// </summary>
    public Material SecondBedroomWall { get; } = Make("SecondBedroomWall", 0.95f, 0.71f, 0.75f, HouseTextures.WallpaperFloral, 0.7f);
    public Material StudyWall { get; } = Make("StudyWall", 0.82f, 0.61f, 0.37f, HouseTextures.WallpaperStripes, 0.8f);
    /// <summary>
    /// The widest of the three striped walls: 0.4 repeats per metre give 2.5 m per repeat, against
    /// 1.25 m in the study at 0.8.
    /// </summary>
    public Material CorridorWall { get; } = Make("CorridorWall", 0.95f, 0.85f, 0.68f, HouseTextures.WallpaperStripes, 0.4f);
    public Material BoxRoomWall { get; } = Make("BoxRoomWall", 0.78f, 0.78f, 0.75f, HouseTextures.Plaster, 0.3f);
    public Material AtticWall { get; } = Make("AtticWall", 0.58f, 0.44f, 0.31f, HouseTextures.WoodPlanks, 0.5f);
    public Material BasementWall { get; } = Make("BasementWall", 0.71f, 0.71f, 0.68f, HouseTextures.Concrete, 0.25f);
    public Material JailWall { get; } = Make("JailWall", 0.61f, 0.41f, 0.34f, HouseTextures.Brick, 0.6f);
    public Material GarageWall { get; } = Make("GarageWall", 0.82f, 0.51f, 0.41f, HouseTextures.Brick, 0.5f);
    /// <summary>
    /// Same colour as LaundryWall; only the texture and its tiling set the two apart.
    /// </summary>
    public Material ExteriorWall { get; } = Make("ExteriorWall", 0.88f, 0.88f, 0.82f, HouseTextures.Siding, 0.5f);
    public Material ShedWall { get; } = Make("ShedWall", 0.71f, 0.54f, 0.37f, HouseTextures.WoodPlanks, 0.6f);

    // Floors, ceilings, roofs and ground.
    public Material WoodFloor { get; } = Make("WoodFloor", 0.78f, 0.51f, 0.31f, HouseTextures.WoodPlanks, 0.5f);
    public Material DarkWoodFloor { get; } = Make("DarkWoodFloor", 0.51f, 0.32f, 0.19f, HouseTextures.WoodPlanks, 0.5f);
    public Material KitchenFloor { get; } = Make("KitchenFloor", 0.95f, 0.95f, 0.95f, HouseTextures.TilesChecker, 0.5f);
    public Material BathroomFloor { get; } = Make("BathroomFloor", 0.95f, 0.95f, 0.95f, HouseTextures.TilesWhite, 0.8f);
    public Material Carpet { get; } = Make("Carpet", 0.61f, 0.24f, 0.24f, HouseTextures.Carpet, 0.5f);
    public Material BlueCarpet { get; } = Make("BlueCarpet", 0.27f, 0.34f, 0.58f, HouseTextures.Carpet, 0.5f);
    /// <summary>
    /// One repeat covers 4 m. Stone has the same colour and texture at 1 repeat per metre, so its
    /// pattern is four times as fine.
    /// </summary>
    public Material ConcreteFloor { get; } = Make("ConcreteFloor", 0.65f, 0.65f, 0.61f, HouseTextures.Concrete, 0.25f);
    public Material Ceiling { get; } = Make("Ceiling", 0.55f, 0.53f, 0.48f, HouseTextures.Plaster, 0.3f);
    public Material Grass { get; } = Make("Grass", 0.27f, 0.41f, 0.19f, HouseTextures.Grass, 0.25f);
    public Material Earth { get; } = Make("Earth", 0.37f, 0.29f, 0.20f, HouseTextures.Gravel, 0.3f);
    public Material Gravel { get; } = Make("Gravel", 0.58f, 0.54f, 0.49f, HouseTextures.Gravel, 0.4f);
    public Material Shingles { get; } = Make("Shingles", 0.37f, 0.34f, 0.36f, HouseTextures.RoofShingles, 0.5f);
    public Material RoofDeck { get; } = Make("RoofDeck", 0.51f, 0.48f, 0.46f, HouseTextures.Concrete, 0.3f);

    /// <summary>
    /// Without a texture, TextureName is null and the tiling stays at its default of 1, as for
    /// Porcelain. One number fills both tiling axes, so a pattern is never stretched in one
    /// direction; for example, 0.5 puts 2.75 repeats on a wall 5.5 m long.
    /// </summary>
    private static Material Make(string name, float r, float g, float b, string? texture = null, float repeatsPerMetre = 1f) =>
        new(name)
        {
            Color = new Color(r, g, b),
            TextureName = texture,
            TextureTiling = new Vector2(repeatsPerMetre, repeatsPerMetre),
        };

    /// <summary>
    /// The surface colour and the emitted colour are separate, so a lamp shade can look pale yet
    /// glow orange. Strength is stored beside the emission colour, not multiplied into it here: 1.4
    /// for LampShade, 2.5 for Bulb. Texture and tiling are left as the Material constructor sets
    /// them.
    /// </summary>
    private static Material Glow(string name, Color color, Color glow, float strength) =>
        new(name) { Color = color, EmissionColor = glow, EmissionStrength = strength };
}
