/*
 * Builds the ground storey through the HouseBuilder: slabs, walls and hall stairs, then the
 * furniture from GroundFloorFurnishing, all under one group. Doors, stairs and the crawl opening
 * take their places from HouseLayout, while windows and wall lines are literals. The storey spans
 * x from -11 to 5 and z from -6 to 6, and its east walls double as the garage's west side.
 */
using FiveDawns.Platform.Core;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>The ground floor: hall with the stairs, living room, kitchen, bathroom, laundry and the basement passage.</summary>
internal static class GroundFloor
{
    /// <summary>
    /// Surface tag for the hard floors here and in the garage, in contrast to the "carpet" that
    /// Furniture.Rug sets.
    /// </summary>
    public const string HardFloor = "other";

    /// <summary>
    /// Shared by the ground slab and the passage floor, because a hole in just one would leave the
    /// stairs covered by the other. In x it keeps 0.1 clear of the passage walls at 1 and 2.4.
    /// </summary>
    private static readonly Rect BasementStairHole = new(1.1f, BasementStairs.Bottom.Z, 2.3f, BasementStairs.Top.Z);

    public static void Build(HouseBuilder b)
    {
        var g = b.Group("GroundFloor");
        Floors(b, g);
        OuterWalls(b, g);
        InnerWalls(b, g);
        HallStairs(b, g);
        GroundFloorFurnishing.Build(b, g);
    }

    private static void Floors(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        // The slab's top stays 0.05 below GroundFloorY, so it does not share a plane with the room
        // floors laid at that height.
        Slabs.Build(b, g, "GroundSlab", Rect.Of(MainHouse), BasementCeilingY, GroundFloorY - 0.05f, m.Ceiling, HardFloor, BasementStairHole);
        Slabs.Floor(b, g, "HallFloor", Hall, GroundFloorY, m.DarkWoodFloor, HardFloor);
        Slabs.Floor(b, g, "LivingRoomFloor", LivingRoom, GroundFloorY, m.WoodFloor, HardFloor);
        Slabs.Floor(b, g, "KitchenFloor", Kitchen, GroundFloorY, m.KitchenFloor, HardFloor);
        Slabs.Floor(b, g, "BathroomFloor", Bathroom, GroundFloorY, m.BathroomFloor, HardFloor);
        Slabs.Floor(b, g, "LaundryFloor", Laundry, GroundFloorY, m.ConcreteFloor, HardFloor);
        Slabs.Floor(b, g, "PassageFloor", Area.Box("Passage", 1f, 0f, -6f, 2.4f, 0f, 2f), GroundFloorY, m.ConcreteFloor, HardFloor, BasementStairHole);
        Slabs.Build(b, g, "GroundCeiling", Rect.Of(MainHouse), GroundCeilingY, UpperFloorY - 0.05f, m.Ceiling, GameObject.Untagged, Rect.Of(HallStairwell));
    }

    private static void OuterWalls(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        // Reaches the next floor level, not just the ceiling, so that the outer walls also cover
        // the edge of the ceiling slab.
        const float top = UpperFloorY;
        // The first material faces the higher coordinate, here the room at +z, the second the
        // lower. A side of the house is split at the room borders because a wall takes one
        // material per face. The window is centre, width, sill and top: x from -9.7 to -8.7, y
        // from 1.45 to 2.3.
        Walls.AlongX(b, g, "NorthWallLiving", -11f, -4f, -6f, 0f, top, m.LivingWall, m.ExteriorWall, Opening.Door(BackDoor.Center.X), Opening.Window(-9.2f, 1.0f, 1.45f, 2.3f));
        Walls.AlongX(b, g, "NorthWallHall", -4f, 1f, -6f, 0f, top, m.HallWall, m.ExteriorWall, Opening.Window(-1.5f, 1.0f, 1.0f, 2.2f));
        Walls.AlongX(b, g, "NorthWallLaundry", 1f, 5f, -6f, 0f, top, m.LaundryWall, m.ExteriorWall, Opening.Window(3.8f, 0.8f, 1.4f, 2.1f));
        Walls.AlongX(b, g, "SouthWallKitchen", -11f, -4f, 6f, 0f, top, m.ExteriorWall, m.KitchenWall, Opening.Window(-7.5f, 1.4f, 1.0f, 2.1f));
        Walls.AlongX(b, g, "SouthWallHall", -4f, 1f, 6f, 0f, top, m.ExteriorWall, m.HallWall, Opening.Door(FrontDoor.Center.X), Opening.Window(-2.8f, 0.9f, 1.0f, 2.1f));
        Walls.AlongX(b, g, "SouthWallBathroom", 1f, 5f, 6f, 0f, top, m.ExteriorWall, m.BathroomWall, Opening.Window(3.1f, 0.7f, 1.4f, 2.0f));
        Walls.AlongZ(b, g, "WestWallLiving", -6f, 0.5f, -11f, 0f, top, m.LivingWall, m.ExteriorWall, Opening.Window(-1.5f, 1.2f, 0.9f, 2.1f));
        Walls.AlongZ(b, g, "WestWallKitchen", 0.5f, 6f, -11f, 0f, top, m.KitchenWall, m.ExteriorWall);
        Walls.AlongZ(b, g, "EastWallLaundry", -6f, 2f, 5f, 0f, top, m.GarageWall, m.LaundryWall, Opening.Door(GarageSideDoor.Center.Z));
        // Opens into the duct that Garage builds on the far side; both use CrawlHeight, so their
        // heights agree.
        Walls.AlongZ(b, g, "EastWallBathroom", 2f, 6f, 5f, 0f, top, m.GarageWall, m.BathroomWall, Opening.Gap(BathroomPanel.Position.Z, 0.9f, 0f, CrawlHeight));
    }

    private static void InnerWalls(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        // Inner walls end at the underside of the ceiling slab, which passes over them.
        const float top = GroundCeilingY;
        Walls.AlongZ(b, g, "HallWestWallLiving", -6f, 0.5f, -4f, 0f, top, m.HallWall, m.LivingWall, Opening.Door(LivingRoomDoor.Center.Z));
        Walls.AlongZ(b, g, "HallWestWallKitchen", 0.5f, 6f, -4f, 0f, top, m.HallWall, m.KitchenWall, Opening.Door(KitchenDoor.Center.Z));
        Walls.AlongX(b, g, "LivingKitchenWall", -11f, -4f, 0.5f, 0f, top, m.KitchenWall, m.LivingWall, Opening.Gap(-6.6f, 1.0f, 0f, 2.1f));
        Walls.AlongZ(b, g, "HallEastWallPassage", -6f, 2f, 1f, 0f, top, m.LaundryWall, m.HallWall, Opening.Door(BasementDoor.Center.Z));
        Walls.AlongZ(b, g, "HallEastWallBathroom", 2f, 6f, 1f, 0f, top, m.BathroomWall, m.HallWall, Opening.Door(BathroomDoor.Center.Z));
        Walls.AlongZ(b, g, "PassageLaundryWall", -6f, 2f, 2.4f, 0f, top, m.LaundryWall, m.LaundryWall);
        Walls.AlongX(b, g, "BathroomLaundryWall", 1f, 5f, 2f, 0f, top, m.BathroomWall, m.LaundryWall, Opening.Door(LaundryDoor.Center.X));
    }

    private static void HallStairs(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        var stairs = b.Group("HallStairs", g);
        Stairs.Flight(b, stairs, HallStairsLower, GroundFloorY, m.DarkWoodFloor);
        Stairs.Landing(b, stairs, HallStairsLanding, GroundFloorY, m.DarkWoodFloor);
        Stairs.Flight(b, stairs, HallStairsUpper, GroundFloorY, m.DarkWoodFloor);
        var landingTop = HallStairsLanding.Max.Y;
        // The two landing rails meet at x = -1.88, z = -0.47, and the sloped rail carries on at
        // the same x.
        Stairs.Railing(b, stairs, "LandingRailNorth", new(-3.9f, landingTop, -0.47f), new(-1.88f, landingTop, -0.47f), m.DarkWood);
        Stairs.Railing(b, stairs, "LandingRailEast", new(-1.88f, landingTop, -0.47f), new(-1.88f, landingTop, 0.5f), m.DarkWood);
        Stairs.SlopedRailing(b, stairs, "UpperFlightRail", HallStairsUpper, -1.88f, m.DarkWood);
        // The hall side of the upper flight is panelled like the hall up to the first tread.
        b.Visual(stairs, "StairPanel", new(-1.84f, 0.75f, 1.25f), new(0.02f, 1.5f, 3.5f), m.HallWall);
        // Spans y from 1.495 to 1.545, so it overlaps the panel's top edge at 1.5.
        b.Visual(stairs, "StairPanelCap", new(-1.83f, 1.52f, 1.25f), new(0.05f, 0.05f, 3.5f), m.Trim);
    }
}
