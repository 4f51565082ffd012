/*
 * Furnishes the five ground floor spaces, with one method and one group for each, called by
 * GroundFloor.Build after the walls. Positions are house coordinates, and a yaw of 0, 90, 180 or
 * 270 turns a piece's front toward -z, +x, +z or -x. Solid pieces also enter the HouseBuilder's
 * navigation boxes while that input is open; pieces that are only drawn do not.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>What tells the ground floor rooms apart: the piano and couch, the kitchen counter, the bathtub.</summary>
internal static class GroundFloorFurnishing
{
    /// <summary>
    /// Hall, LivingRoom and the other room names are methods here and hide the HouseLayout areas of
    /// the same names, so reaching an area takes the HouseLayout prefix.
    /// </summary>
    public static void Build(HouseBuilder b, GameObject floor)
    {
        Hall(b, b.Group("HallFurniture", floor));
        LivingRoom(b, b.Group("LivingRoomFurniture", floor));
        Kitchen(b, b.Group("KitchenFurniture", floor));
        Bathroom(b, b.Group("BathroomFurniture", floor));
        Laundry(b, b.Group("LaundryFurniture", floor));
    }

    private static void Hall(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        Furniture.Table(b, g, "HallTable", new Vector3(0.45f, 0f, -5.2f), 270f, new Vector3(0.8f, 0.8f, 0.45f), m.DarkWood);
        Furniture.Clock(b, g, new Vector3(0.68f, 0f, -0.6f), 270f);
        Furniture.Rug(b, g, "HallRunner", new Vector3(-0.6f, 0f, 1.5f), new Vector2(1.2f, 6.5f), m.Carpet);
        Furniture.Crate(b, g, "ShoeCabinet", new Vector3(0.7f, 0f, 5.3f), 270f, new Vector3(0.9f, 0.5f, 0.35f), m.DarkWood);
        // For a picture y is the centre, not the foot; x = -3.88 holds it just off the wall line
        // at -4.
        Furniture.Picture(b, g, new Vector3(-3.88f, 1.6f, -3.8f), 90f, new Vector2(0.6f, 0.8f), m.LivingWall);
        Furniture.Picture(b, g, new Vector3(0.88f, 1.6f, -3.0f), 270f, new Vector2(0.5f, 0.7f), m.BedroomWall);
    }

    private static void LivingRoom(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        // The piano is the one piece here whose object is handed on, through b.Objects.
        b.Objects.Piano = Furniture.Piano(b, g, new Vector3(-9.2f, 0f, -5.6f), 180f);
        Furniture.Couch(b, g, new Vector3(-5.0f, 0f, -1.0f), 270f, 1.6f, m.CouchFabric);
        // The quarter turn swaps the sides: the 1.0 depth runs along x, from -7 to -6.
        Furniture.Table(b, g, "CoffeeTable", new Vector3(-6.5f, 0f, -1.0f), 90f, new Vector3(0.6f, 0.45f, 1.0f), m.Wood);
        Furniture.Rug(b, g, "LivingRug", new Vector3(-6.6f, 0f, -1.4f), new Vector2(2.6f, 2.0f), m.Carpet);
        Furniture.Couch(b, g, new Vector3(-8.4f, 0f, -2.0f), 90f, 0.9f, m.Blanket);
        Furniture.Cabinet(b, g, "LivingChest", new Vector3(-8.5f, 0f, 0.15f), 0f, new Vector3(1.0f, 0.9f, 0.5f), m.Wood, 0.6f);
        Furniture.Crate(b, g, "TvCabinet", new Vector3(-10.6f, 0f, -2.2f), 90f, new Vector3(1.2f, 0.6f, 0.45f), m.DarkWood);
        Furniture.Crate(b, g, "OldTv", new Vector3(-10.6f, 0.6f, -2.2f), 90f, new Vector3(0.7f, 0.5f, 0.45f), m.Black);
        // The niche the bookshelf hides: side walls and a floor behind the shelf.
        b.Solid(g, "NicheSideNorth", new Vector3(-10.65f, 1.05f, -4.55f), new Vector3(0.5f, 2.1f, 0.1f), m.LivingWall);
        b.Solid(g, "NicheSideSouth", new Vector3(-10.65f, 1.05f, -3.25f), new Vector3(0.5f, 2.1f, 0.1f), m.LivingWall);
        // The lid reaches the outer faces of both sides, z from -4.6 to -3.2, over a space 1.2
        // wide and 2.1 high.
        b.Solid(g, "NicheTop", new Vector3(-10.65f, 2.15f, -3.9f), new Vector3(0.5f, 0.1f, 1.4f), m.LivingWall);
        Furniture.Picture(b, g, new Vector3(-7.5f, 1.7f, 0.38f), 0f, new Vector2(1.0f, 0.7f), m.StudyWall);
    }

    private static void Kitchen(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        // The counter stands out from the wall; behind it runs the crawl space, entered at its north end.
        var counterFront = Drawers[3].Position.X;
        // Along z the front pieces join without gaps: this one from 1.6 to 1.8, the drawers to
        // 3.6, the middle to 3.8, the sink cupboard to 4.6 and the south piece to 5.0. Changing
        // one width means moving its neighbours. In x they reach 0.6 back from counterFront.
        b.Solid(g, "CounterNorth", new Vector3(counterFront - 0.3f, 0.45f, 1.7f), new Vector3(0.6f, 0.9f, 0.2f), m.PaintedWood);
        b.Solid(g, "CounterMiddle", new Vector3(counterFront - 0.3f, 0.45f, 3.7f), new Vector3(0.6f, 0.9f, 0.2f), m.PaintedWood);
        b.Solid(g, "CounterSouth", new Vector3(counterFront - 0.3f, 0.45f, 4.8f), new Vector3(0.6f, 0.9f, 0.4f), m.PaintedWood);
        // Covers the units and the crawl space behind them, x from -10.9 to -9.35. These are
        // literals, so the top stays put if the drawer position changes.
        b.Solid(g, "CounterTop", new Vector3(-10.125f, 0.925f, 3.3f), new Vector3(1.55f, 0.05f, 3.4f), m.Countertop);
        // Closes the crawl space at its south end, while the north end at z = 1.6 stays open as
        // the way in.
        b.Solid(g, "CounterEnd", new Vector3(-10.45f, 0.45f, 4.95f), new Vector3(0.9f, 0.9f, 0.1f), m.PaintedWood);
        Furniture.Cabinet(b, g, "DrawerUnit", new Vector3(counterFront - 0.3f, 0f, 2.7f), 90f, new Vector3(1.8f, 0.9f, 0.6f), m.PaintedWood, 0.6f);
        Furniture.Cabinet(b, g, "SinkCupboard", new Vector3(counterFront - 0.3f, 0f, 4.2f), 90f, new Vector3(0.8f, 0.88f, 0.6f), m.PaintedWood, 0.12f);
        b.Visual(g, "SinkBasin", new Vector3(-9.75f, 0.96f, 4.2f), new Vector3(0.45f, 0.04f, 0.6f), m.Metal);
        b.Visual(g, "Tap", new Vector3(-10.05f, 1.08f, 4.2f), new Vector3(0.04f, 0.22f, 0.04f), m.Metal);
        b.Visual(g, "Cooktop", new Vector3(-9.75f, 0.96f, 3.0f), new Vector3(0.5f, 0.02f, 0.6f), m.Black);
        // Stands on the countertop, whose upper face is at 0.925 + 0.025 = 0.95. No boards are
        // passed, so the plinth is its only inner floor.
        Furniture.Cabinet(b, g, "MicroBody", new Vector3(-9.9f, 0.95f, 1.95f), 90f, new Vector3(0.5f, 0.3f, 0.45f), m.Appliance);
        b.Solid(g, "UpperCabinets", new Vector3(-10.7f, 1.85f, 3.3f), new Vector3(0.4f, 0.7f, 3.2f), m.PaintedWood);
        Furniture.Fridge(b, g, new Vector3(-10.45f, 0f, 5.5f), 90f);
        Furniture.Table(b, g, "KitchenTable", new Vector3(-6.5f, 0f, 3.4f), 0f, new Vector3(1.4f, 0.78f, 0.9f), m.Wood);
        Furniture.Chair(b, g, new Vector3(-6.9f, 0f, 2.55f), 0f, m.Wood);
        Furniture.Chair(b, g, new Vector3(-6.1f, 0f, 4.25f), 180f, m.Wood);
        Furniture.Chair(b, g, new Vector3(-7.6f, 0f, 3.4f), 90f, m.Wood);
        Furniture.Crate(b, g, "Bin", new Vector3(-4.5f, 0f, 5.5f), 0f, new Vector3(0.4f, 0.6f, 0.4f), m.DarkMetal);
    }

    private static void Bathroom(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        Furniture.Bathtub(b, g, new Vector3(2.0f, 0f, 2.5f), 0f, new Vector3(1.75f, 0.55f, 0.75f));
        Furniture.Sink(b, g, new Vector3(1.8f, 0f, 5.7f), 0f);
        // Fills the strip from CrawlHeight to 0.1 above it, just over the wall opening, so it
        // leaves the way clear.
        b.Visual(g, "VentFrame", new Vector3(4.9f, CrawlHeight + 0.05f, 4f), new Vector3(0.06f, 0.1f, 1.1f), m.Metal);
        b.Visual(g, "TowelRail", new Vector3(4.9f, 1.2f, 2.8f), new Vector3(0.05f, 0.05f, 0.7f), m.Metal);
        b.Visual(g, "Towel", new Vector3(4.87f, 0.95f, 2.8f), new Vector3(0.03f, 0.5f, 0.5f), m.Sheets);
    }

    private static void Laundry(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        Furniture.Washer(b, g, new Vector3(3.2f, 0f, -5.55f), 180f);
        Furniture.Washer(b, g, new Vector3(3.9f, 0f, -5.55f), 180f);
        // With null for the books, Shelves returns after the four bare boards, at about 0.1, 0.68,
        // 1.27 and 1.85.
        Furniture.Shelves(b, g, "LaundryShelf", new Vector3(4.7f, 0f, -2.0f), 270f, new Vector3(1.2f, 1.9f, 0.4f), m.Wood, 4, null);
        Furniture.Crate(b, g, "Basket", new Vector3(2.9f, 0f, 0.8f), 0f, new Vector3(0.5f, 0.45f, 0.4f), m.Cardboard);
        // Hangs clear of the floor, from y = 0.4 to 2.0; its collider is the bounding box, not the
        // round shape.
        b.Shape(g, "Boiler", FiveDawns.Platform.Rendering.PrimitiveShape.Cylinder, new Vector3(4.55f, 1.2f, 1.4f), new Vector3(0.6f, 1.6f, 0.6f), m.Appliance);
    }
}
