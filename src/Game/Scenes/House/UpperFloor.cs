/*
 * Builds the upper storey in world coordinates: floors and ceiling, outer walls, inner walls,
 * stairwell railings and finally the furniture, all under one group. Floors are cut by Slabs and
 * walls by their Opening arguments, with doors, stairwell and panel read from HouseLayout. The
 * wall lines themselves are plain numbers repeated in several methods, so moving a wall means
 * changing its neighbours, the floors and the furniture along it too.
 */
using FiveDawns.Platform.Core;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>The upper floor: corridor around the stairwell, the player's bedroom, second bedroom, study, box room.</summary>
internal static class UpperFloor
{
    /// <summary>
    /// Z runs from the flight's top to its bottom, which needs a flight climbing towards -z. With
    /// the two the other way round, Rect.Subtract would find no point inside the hole and the
    /// ceiling would stay closed over the stairs.
    /// </summary>
    private static readonly Rect AtticStairHole = new(-10.9f, AtticStairsFlight.Top.Z, -9.8f, AtticStairsFlight.Bottom.Z);

    public static void Build(HouseBuilder b)
    {
        var g = b.Group("UpperFloor");
        Floors(b, g);
        OuterWalls(b, g);
        InnerWalls(b, g);
        Stairwell(b, g);
        UpperFloorFurnishing.Build(b, g);
    }

    private static void Floors(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        // Only the corridor floor is cut, so the stairwell must lie within the corridor's plan.
        var hole = Rect.Of(HallStairwell);
        Slabs.Floor(b, g, "CorridorFloor", Corridor, UpperFloorY, m.WoodFloor, GroundFloor.HardFloor, hole);
        // The last argument is the surface tag; this carpeted room differs from the hard floors
        // around it.
        Slabs.Floor(b, g, "BedroomFloor", PlayerBedroom, UpperFloorY, m.BlueCarpet, "carpet");
        Slabs.Floor(b, g, "StudyFloor", Study, UpperFloorY, m.DarkWoodFloor, GroundFloor.HardFloor);
        // The zero heights of this area do not matter: Slabs.Floor takes only its x and z extent
        // and sets the height from UpperFloorY.
        Slabs.Floor(b, g, "AtticStairsFloor", Area.Box("AtticStairsFloor", -11f, 0f, -6f, -9.7f, 0f, 0.5f), UpperFloorY, m.DarkWoodFloor, GroundFloor.HardFloor);
        Slabs.Floor(b, g, "SecondBedroomFloor", SecondBedroom, UpperFloorY, m.WoodFloor, GroundFloor.HardFloor);
        Slabs.Floor(b, g, "BoxRoomFloor", BoxRoom, UpperFloorY, m.WoodFloor, GroundFloor.HardFloor);
        // The slab ends at RoofY - 0.05, exactly where the main roof slab begins. The tag is
        // spelled out because the hole can only follow it in the argument list.
        Slabs.Build(b, g, "UpperCeiling", Rect.Of(MainHouse), UpperCeilingY, RoofY - 0.05f, m.Ceiling, GameObject.Untagged, AtticStairHole);
    }

    /// <summary>
    /// The first wall material faces the positive side of the axis and the second the negative
    /// side. The north wall at z = -6 thus lists the room's paint first, the south wall at z = 6
    /// the exterior. Each side is split where rooms meet, so every room gets its own paint.
    /// </summary>
    private static void OuterWalls(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        const float y0 = UpperFloorY;
        const float y1 = RoofY;
        Walls.AlongX(b, g, "NorthWallAtticStairs", -11f, -9.7f, -6f, y0, y1, m.AtticWall, m.ExteriorWall);
        Walls.AlongX(b, g, "NorthWallStudy", -9.7f, -4f, -6f, y0, y1, m.StudyWall, m.ExteriorWall, Opening.Window(-8.2f, 1.0f, 1.2f, 2.3f));
        Walls.AlongX(b, g, "NorthWallCorridor", -4f, 1f, -6f, y0, y1, m.CorridorWall, m.ExteriorWall, Opening.Window(-1.5f, 0.8f, 1.1f, 2.2f));
        Walls.AlongX(b, g, "NorthWallBoxRoom", 1f, 5f, -6f, y0, y1, m.BoxRoomWall, m.ExteriorWall, Opening.Window(3.0f, 0.8f, 1.2f, 2.1f));
        Walls.AlongX(b, g, "SouthWallBedroom", -11f, -4f, 6f, y0, y1, m.ExteriorWall, m.BedroomWall, Opening.Window(-7.5f, 1.2f, 0.9f, 2.2f));
        var window = CorridorWindow;
        // The opening comes from CorridorWindow, whose world heights are turned into heights above
        // the wall's base: an edge at y0 + 0.5 becomes 0.5. Its kind is Door, unlike the other
        // windows here.
        Walls.AlongX(b, g, "SouthWallCorridor", -4f, 1f, 6f, y0, y1, m.ExteriorWall, m.CorridorWall,
            new Opening(window.Center.X, window.Size.X, window.Min.Y - y0, window.Max.Y - y0, OpeningKind.Door));
        Walls.AlongX(b, g, "SouthWallSecondBedroom", 1f, 5f, 6f, y0, y1, m.ExteriorWall, m.SecondBedroomWall, Opening.Window(2.2f, 1.0f, 0.9f, 2.2f));
        Walls.AlongZ(b, g, "WestWallAtticStairs", -6f, 0.5f, -11f, y0, y1, m.AtticWall, m.ExteriorWall);
        Walls.AlongZ(b, g, "WestWallBedroom", 0.5f, 6f, -11f, y0, y1, m.BedroomWall, m.ExteriorWall, Opening.Window(5.0f, 0.9f, 0.9f, 2.2f));
        Walls.AlongZ(b, g, "EastWallBoxRoom", -6f, -2f, 5f, y0, y1, m.ExteriorWall, m.BoxRoomWall);
        Walls.AlongZ(b, g, "EastWallSecondBedroom", -2f, 6f, 5f, y0, y1, m.ExteriorWall, m.SecondBedroomWall, Opening.Window(1.6f, 1.0f, 0.9f, 2.2f));
    }

    private static void InnerWalls(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        const float y0 = UpperFloorY;
        // Inner walls stop at the underside of the ceiling slab, while the outer walls go on up to
        // RoofY around it.
        const float y1 = UpperCeilingY;
        Walls.AlongZ(b, g, "CorridorWestWallStudy", -6f, 0.5f, -4f, y0, y1, m.CorridorWall, m.StudyWall, Opening.Door(StudyDoor.Center.Z));
        Walls.AlongZ(b, g, "CorridorWestWallBedroom", 0.5f, 6f, -4f, y0, y1, m.CorridorWall, m.BedroomWall, Opening.Door(PlayerBedroomDoor.Center.Z));
        Walls.AlongX(b, g, "BedroomNorthWallStairs", -11f, -9.7f, 0.5f, y0, y1, m.BedroomWall, m.AtticWall);
        Walls.AlongX(b, g, "BedroomNorthWallStudy", -9.7f, -4f, 0.5f, y0, y1, m.BedroomWall, m.StudyWall);
        Walls.AlongZ(b, g, "StudyWestWall", -6f, 0.5f, -9.7f, y0, y1, m.StudyWall, m.AtticWall, Opening.Door(AtticStairsDoor.Center.Z));
        Walls.AlongZ(b, g, "CorridorEastWallBoxRoom", -6f, -2f, 1f, y0, y1, m.BoxRoomWall, m.CorridorWall, Opening.Door(BoxRoomDoor.Center.Z));
        Walls.AlongZ(b, g, "CorridorEastWallSecondBedroom", -2f, 6f, 1f, y0, y1, m.SecondBedroomWall, m.CorridorWall, Opening.Door(SecondBedroomDoor.Center.Z));
        var panel = ItemPanel.Position;
        // Cuts a 0.7 by 0.7 hole centred on the item panel, with heights counted from the wall's
        // base.
        Walls.AlongX(b, g, "SecondBedroomNorthWall", 1f, 5f, -2f, y0, y1, m.SecondBedroomWall, m.BoxRoomWall, Opening.Gap(panel.X, 0.7f, panel.Y - y0 - 0.35f, panel.Y - y0 + 0.35f));
        // A five-sided box behind the hole, reaching into the box room. The boards are 0.05 thick
        // and centred 0.375 from the panel, so their inner faces sit at 0.35, flush with the
        // hole's edges. Depth is fixed to the wall at z = -2 and does not follow the panel's z.
        var niche = b.Group("ShootPanelNiche", g);
        b.Solid(niche, "Back", new(panel.X, panel.Y, -2.45f), new(0.9f, 0.9f, 0.05f), m.BoxRoomWall);
        b.Solid(niche, "Floor", new(panel.X, panel.Y - 0.375f, -2.25f), new(0.8f, 0.05f, 0.4f), m.BoxRoomWall);
        b.Solid(niche, "Top", new(panel.X, panel.Y + 0.375f, -2.25f), new(0.8f, 0.05f, 0.4f), m.BoxRoomWall);
        b.Solid(niche, "SideW", new(panel.X - 0.375f, panel.Y, -2.25f), new(0.05f, 0.8f, 0.4f), m.BoxRoomWall);
        b.Solid(niche, "SideE", new(panel.X + 0.375f, panel.Y, -2.25f), new(0.05f, 0.8f, 0.4f), m.BoxRoomWall);
    }

    private static void Stairwell(HouseBuilder b, GameObject g)
    {
        var wood = b.Materials.DarkWood;
        var well = HallStairwell;
        // This rail stops 0.53 before the x of the upper flight's bottom, so the rest of the south
        // edge stays open. The west edge gets no rail here.
        Stairs.Railing(b, g, "StairwellRailSouth", new(well.Min.X + 0.05f, UpperFloorY, well.Max.Z), new(HallStairsUpper.Bottom.X - 0.53f, UpperFloorY, well.Max.Z), wood);
        // Shifted out by 0.03, half the guard's thickness, so the guard's inner face lines up with
        // the edge of the well. The north rail does the same and runs on to this x to close the
        // corner.
        Stairs.Railing(b, g, "StairwellRailEast", new(well.Max.X + 0.03f, UpperFloorY, well.Min.Z), new(well.Max.X + 0.03f, UpperFloorY, well.Max.Z), wood);
        Stairs.Railing(b, g, "StairwellRailNorth", new(well.Min.X + 0.05f, UpperFloorY, well.Min.Z - 0.03f), new(well.Max.X + 0.03f, UpperFloorY, well.Min.Z - 0.03f), wood);
    }
}
