/*
 * Furnishes the upper floor room by room, each room in its own group under the floor group it is
 * given. The pieces come from the Furniture helpers at fixed world coordinates, so they do not
 * follow when a wall in UpperFloor is moved. Both beds are stored in b.Objects, and the study also
 * gets a crawl duct built from separate boxes around the panel.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>The beds, the chest of drawers, the lockers, the desk and the boxes of the upper floor.</summary>
internal static class UpperFloorFurnishing
{
    /// <summary>
    /// Floor height for every piece. Furniture is positioned by its base and takes Y directly,
    /// while Solid and Visual boxes are positioned by their centre and need half their height
    /// added.
    /// </summary>
    private const float Y = UpperFloorY;

    /// <summary>
    /// The room methods carry the same names as areas in HouseLayout and hide them inside this
    /// class, so an area has to be written as HouseLayout.Study here. Yaw turns a piece's front:
    /// cabinets and shelves use 90 on a west wall, 180 on a north, 270 on an east and 0 on a south
    /// wall.
    /// </summary>
    public static void Build(HouseBuilder b, GameObject floor)
    {
        PlayerBedroom(b, b.Group("BedroomFurniture", floor));
        SecondBedroom(b, b.Group("SecondBedroomFurniture", floor));
        Study(b, b.Group("StudyFurniture", floor));
        Corridor(b, b.Group("CorridorFurniture", floor));
        BoxRoom(b, b.Group("BoxRoomFurniture", floor));
    }

    private static void PlayerBedroom(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        // The bed's place comes from the layout; headAtMinX puts the pillow end towards the west
        // wall, while the second bed is turned the other way.
        b.Objects.PlayerBed = Furniture.Bed(b, g, "PlayerBed", PlayerBed, headAtMinX: true, m.Blanket);
        Furniture.Cabinet(b, g, "Nightstand", new Vector3(-10.6f, Y, 4.3f), 90f, new Vector3(0.45f, 0.55f, 0.45f), m.Wood, 0.3f);
        Furniture.Cabinet(b, g, "ChestOfDrawers", new Vector3(-7.5f, Y, 0.85f), 180f, new Vector3(1.0f, 1.0f, 0.5f), m.Wood, 0.25f, 0.575f);
        Furniture.Wardrobe(b, g, new Vector3(-5.0f, Y, 0.9f), 180f, new Vector3(1.2f, 2.0f, 0.6f), m.DarkWood);
        Furniture.Rug(b, g, "BedsideRug", new Vector3(-8.2f, Y, 3.2f), new Vector2(1.2f, 2.0f), m.Carpet);
        Furniture.Chair(b, g, new Vector3(-5.5f, Y, 4.2f), 270f, m.Wood);
        Furniture.Crate(b, g, "ToyChest", new Vector3(-10.5f, Y, 1.3f), 90f, new Vector3(0.8f, 0.45f, 0.45f), m.PaintedWood);
        // Pictures hang 0.12 inside the wall line, here x = -11, to clear the wall's thickness.
        // The other rooms keep the same distance.
        Furniture.Picture(b, g, new Vector3(-10.88f, Y + 1.5f, 3.2f), 90f, new Vector2(0.7f, 0.5f), m.SecondBedroomWall);
    }

    private static void SecondBedroom(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        b.Objects.SecondBed = Furniture.Bed(b, g, "SecondBed", SecondBed, headAtMinX: false, m.GreenBlanket);
        Furniture.Cabinet(b, g, "Nightstand", new Vector3(4.65f, Y, 3.55f), 270f, new Vector3(0.5f, 0.6f, 0.5f), m.PaintedWood, 0.33f);
        Furniture.Cabinet(b, g, "Lockers", new Vector3(4.65f, Y, -0.85f), 270f, new Vector3(1.4f, 1.9f, 0.5f), m.Metal, 0.3f, 1.2f);
        // Splits the lockers into two halves of 0.7 at the middle of their 1.4 width. At 0.48 deep
        // and 1.85 high it stays just within the cabinet's 0.5 by 1.9. It is not turned with the
        // cabinet, so its size is given in world axes.
        b.Solid(g, "LockerDivider", new Vector3(4.65f, Y + 0.95f, -0.85f), new Vector3(0.48f, 1.85f, 0.03f), m.Metal);
        Furniture.Crate(b, g, "Dresser", new Vector3(2.0f, Y, 5.7f), 180f, new Vector3(1.0f, 0.8f, 0.45f), m.PaintedWood);
        Furniture.Rug(b, g, "Rug", new Vector3(3.0f, Y, 2.5f), new Vector2(1.6f, 1.2f), m.BlueCarpet);
        Furniture.Chair(b, g, new Vector3(1.6f, Y, 0.5f), 135f, m.PaintedWood);
        Furniture.Picture(b, g, new Vector3(4.88f, Y + 1.6f, 4.6f), 270f, new Vector2(0.5f, 0.6f), m.LivingWall);
    }

    private static void Study(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        Furniture.Desk(b, g, new Vector3(-8.2f, Y, -5.55f), 180f, m.DarkWood);
        // Yaw 0 looks towards -z, so the chair faces the desk by the north wall.
        Furniture.Chair(b, g, new Vector3(-8.2f, Y, -4.75f), 0f, m.DarkWood);
        Furniture.Shelves(b, g, "StudyShelves", new Vector3(-4.3f, Y, -5.2f), 270f, new Vector3(1.2f, 2.1f, 0.4f), m.DarkWood, 5, m.Books);
        Furniture.Shelves(b, g, "StudyShelves2", new Vector3(-4.3f, Y, -0.6f), 270f, new Vector3(1.2f, 2.1f, 0.4f), m.DarkWood, 5, m.Books);
        Furniture.Cabinet(b, g, "Cupboard", new Vector3(-5.5f, Y, 0.175f), 0f, new Vector3(0.6f, 0.6f, 0.45f), m.Wood, 0.15f);
        Furniture.Couch(b, g, new Vector3(-6.8f, Y, -1.4f), 0f, 0.9f, m.Blanket);
        Furniture.Rug(b, g, "StudyRug", new Vector3(-7.0f, Y, -3.0f), new Vector2(2.2f, 1.6f), m.Carpet);
        // The vent: a low boxed-in duct along the north wall, its opening closed by the screwed panel.
        var top = Y + CrawlHeight;
        // The front boards sit 0.06 behind the panel. Only this depth follows StudyPanel; the x
        // values below are fixed around -6.
        var front = StudyPanel.Position.Z - 0.06f;
        // With half its 0.06 thickness added, the lid's underside lies exactly at crawl height. It
        // spans x -7.1 to -4.9, and the outer faces of both sides end flush with it.
        b.Solid(g, "DuctTop", new Vector3(-6f, top + 0.03f, -5.4f), new Vector3(2.2f, 0.06f, 1.0f), m.DarkWood);
        b.Solid(g, "DuctSideWest", new Vector3(-7.08f, Y + (CrawlHeight * 0.5f), -5.4f), new Vector3(0.04f, CrawlHeight, 1.0f), m.DarkWood);
        b.Solid(g, "DuctSideEast", new Vector3(-4.92f, Y + (CrawlHeight * 0.5f), -5.4f), new Vector3(0.04f, CrawlHeight, 1.0f), m.DarkWood);
        // The two front boards cover x -7.1 to -6.45 and -5.55 to -4.9. That leaves an opening 0.9
        // wide centred on x = -6, which the panel has to match.
        b.Solid(g, "DuctFrontWest", new Vector3(-6.775f, Y + (CrawlHeight * 0.5f), front), new Vector3(0.65f, CrawlHeight, 0.04f), m.DarkWood);
        b.Solid(g, "DuctFrontEast", new Vector3(-5.225f, Y + (CrawlHeight * 0.5f), front), new Vector3(0.65f, CrawlHeight, 0.04f), m.DarkWood);
        b.Visual(g, "Papers", new Vector3(-7.9f, Y + 0.79f, -5.5f), new Vector3(0.35f, 0.01f, 0.25f), m.Paper);
    }

    private static void Corridor(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        Furniture.Table(b, g, "CorridorTable", new Vector3(0.65f, Y, 0.2f), 270f, new Vector3(0.9f, 0.8f, 0.4f), m.DarkWood);
        // The runner is not turned, so its size reads as x by z: it covers z -5.45 to -0.95.
        Furniture.Rug(b, g, "CorridorRunner", new Vector3(-0.6f, Y, -3.2f), new Vector2(1.0f, 4.5f), m.Carpet);
        Furniture.Picture(b, g, new Vector3(-3.88f, Y + 1.6f, 1.7f), 90f, new Vector2(0.5f, 0.7f), m.HallWall);
        Furniture.Picture(b, g, new Vector3(0.88f, Y + 1.6f, 4.0f), 270f, new Vector2(0.8f, 0.6f), m.StudyWall);
    }

    private static void BoxRoom(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        Furniture.Crate(b, g, "Crate", new Vector3(3.2f, Y, -5.0f), 10f, new Vector3(0.8f, 0.6f, 0.7f), m.Wood);
        Furniture.Crate(b, g, "Carton1", new Vector3(4.4f, Y, -5.3f), 0f, new Vector3(0.6f, 0.5f, 0.6f), m.Cardboard);
        // Stands on Carton1, so the 0.5 added here must equal that carton's height. Turned by 20
        // degrees, its 0.45 sides span about 0.58, still within the 0.6 below.
        Furniture.Crate(b, g, "Carton2", new Vector3(4.4f, Y + 0.5f, -5.3f), 20f, new Vector3(0.45f, 0.4f, 0.45f), m.Cardboard);
        Furniture.Crate(b, g, "Carton3", new Vector3(1.7f, Y, -2.9f), 0f, new Vector3(0.5f, 0.5f, 0.5f), m.Cardboard);
        Furniture.Shelves(b, g, "BoxShelves", new Vector3(4.7f, Y, -3.4f), 270f, new Vector3(1.4f, 1.8f, 0.4f), m.Wood, 4, null);
        Furniture.Crate(b, g, "OldMattress", new Vector3(1.3f, Y + 0.9f, -5.2f), 0f, new Vector3(0.15f, 1.8f, 1.2f), m.Sheets);
    }
}
