/*
 * Builds the attic storey on top of the house: floor with a stair hole, stairs, walls, ceiling,
 * pitched roof and furniture. Build makes the group and the footprint, then hands the group to
 * BuildWalls, RoofOver and Furnish, which place their pieces by world coordinates. Heights come
 * from HouseLayout: RoofY is the top of the attic floor and AtticCeilingY the underside of its
 * ceiling. The stairs, the room door and the eaves alcove are also read from that layout, so their
 * positions are shared with other code.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>The attic on the roof: the landing at the top of the attic stairs and the third chaser's room.</summary>
internal static class Attic
{
    public static void Build(HouseBuilder b)
    {
        var g = b.Group("Attic");
        var m = b.Materials;
        var footprint = new Rect(-11f, -6f, -4f, 0.5f);
        // The hole takes its z range from the two ends of the flight, but its x range is written
        // out. Moving the stairs along x means changing these numbers too.
        var hole = new Rect(-10.9f, AtticStairsFlight.Top.Z, -9.8f, AtticStairsFlight.Bottom.Z);
        Slabs.Build(b, g, "AtticFloor", footprint, RoofY - 0.05f, RoofY, m.DarkWoodFloor, GroundFloor.HardFloor, hole);
        // The flight starts from the upper floor, so it is the one piece here that begins below
        // the attic.
        Stairs.Flight(b, g, AtticStairsFlight, UpperFloorY, m.DarkWoodFloor);
        BuildWalls(b, g);
        RoofOver(b, g, footprint);
        Furnish(b, b.Group("AtticFurniture", g));
    }

    private static void BuildWalls(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        const float y0 = RoofY;
        const float y1 = AtticCeilingY;
        // The first material faces the higher coordinate and the second the lower. This north wall
        // has the room on its +z side, so AtticWall comes first; the south and east walls have the
        // order reversed.
        Walls.AlongX(b, g, "AtticNorthWall", -11f, -4f, -6f, y0, y1, m.AtticWall, m.ExteriorWall);
        Walls.AlongX(b, g, "AtticSouthWall", -11f, -4f, 0.5f, y0, y1, m.ExteriorWall, m.AtticWall, Opening.Window(-7.0f, 0.8f, 1.0f, 1.9f));
        Walls.AlongZ(b, g, "AtticWestWall", -6f, 0.5f, -11f, y0, y1, m.AtticWall, m.ExteriorWall);
        Walls.AlongZ(b, g, "AtticEastWall", -6f, 0.5f, -4f, y0, y1, m.ExteriorWall, m.AtticWall, Opening.Window(-3.0f, 0.8f, 1.0f, 1.9f));
        // Both the wall's x and its opening come from AtticRoomDoor, which keeps the gap in line
        // with the door. Both faces are indoors, hence the same material twice.
        Walls.AlongZ(b, g, "AtticInnerWall", -6f, 0.5f, AtticRoomDoor.Hinge.X, y0, y1, m.AtticWall, m.AtticWall, Opening.Door(AtticRoomDoor.Center.Z));
        // The open trapdoor lid leaning against the shaft wall, which gives the stairs their name.
        b.Visual(g, "AtticHatchLid", new Vector3(-9.85f, RoofY + 0.6f, -3.0f), new Vector3(0.05f, 1.2f, 1.0f), m.DarkWood);
    }

    // A flat ceiling with a low pitched roof over it, ridge along x.
    private static void RoofOver(HouseBuilder b, GameObject g, Rect footprint)
    {
        var m = b.Materials;
        Slabs.Build(b, g, "AtticCeiling", footprint, AtticCeilingY, AtticCeilingY + 0.15f, m.AtticWall);
        // Half the depth of 6.5, so 3.25 is the horizontal run of each roof plane.
        var span = footprint.Depth * 0.5f;
        const float rise = 1.2f;
        // The slope is the hypotenuse, about 3.46 for a run of 3.25 and a rise of 1.2. The extra
        // 0.3 is split between both ends, so the planes overlap at the ridge and overhang at the
        // eaves.
        var length = MathF.Sqrt((span * span) + (rise * rise)) + 0.3f;
        // Atan2 gives radians and Euler takes degrees; here the pitch is about 20.3.
        var pitch = MathF.Atan2(rise, span) * 180f / MathF.PI;
        var ridgeZ = (footprint.Z0 + footprint.Z1) * 0.5f;
        for (var side = -1; side <= 1; side += 2)
        {
            // Each plane is centred halfway along its run and halfway up the rise: with the ridge
            // at z -2.75, the centres lie at -4.375 and -1.125. The x of -7.5 is the middle of the
            // footprint, written out by hand.
            var plane = b.Group("AtticRoofPlane", g, new Vector3(-7.5f, AtticCeilingY + 0.15f + (rise * 0.5f), ridgeZ + (side * span * 0.5f)));
            // The sign of side tilts the planes opposite ways, so both rise towards the ridge.
            plane.Transform.LocalRotation = Rotations.Euler(side * pitch, 0f, 0f);
            b.Solid(plane, "Shingles", Vector3.Zero, new Vector3(footprint.Width + 0.4f, 0.1f, length), m.Shingles);
        }
        // The gable's lower edge is 0.1 above AtticCeilingY, inside the 0.15 thick ceiling slab,
        // so no gap opens beneath it.
        b.Solid(g, "GableWest", new Vector3(-11f, AtticCeilingY + 0.6f, ridgeZ), new Vector3(0.2f, 1.0f, 3.4f), m.ExteriorWall);
        b.Solid(g, "GableEast", new Vector3(-4f, AtticCeilingY + 0.6f, ridgeZ), new Vector3(0.2f, 1.0f, 3.4f), m.ExteriorWall);
    }

    private static void Furnish(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        const float y = RoofY;
        Furniture.Table(b, g, "NoteTable", new Vector3(-6.6f, y, -2.5f), 0f, new Vector3(1.0f, 0.75f, 0.6f), m.DarkWood);
        Furniture.Chair(b, g, new Vector3(-6.6f, y, -1.8f), 180f, m.DarkWood);
        Furniture.Crate(b, g, "Mattress", new Vector3(-7.8f, y, -5.0f), 0f, new Vector3(1.9f, 0.2f, 0.9f), m.Sheets);
        // The blanket spans 0.20 to 0.24 above the floor, so it rests exactly on the 0.2 high
        // mattress.
        b.Visual(g, "DirtyBlanket", new Vector3(-7.6f, y + 0.22f, -5.0f), new Vector3(1.2f, 0.04f, 0.92f), m.Rust);
        Furniture.Crate(b, g, "Trunk", new Vector3(-4.6f, y, -1.2f), 270f, new Vector3(0.9f, 0.5f, 0.5f), m.Wood);
        Furniture.Crate(b, g, "Carton", new Vector3(-9.1f, y, -1.6f), 15f, new Vector3(0.5f, 0.45f, 0.5f), m.Cardboard);
        // The eaves alcove: a low board over the crawl space along the south wall.
        var alcove = CrawlSpaces[6];
        // Half the board's thickness is added to the height, so its underside sits exactly at
        // CrawlHeight and the space beneath keeps its full clearance.
        b.Solid(g, "EavesBoard", new Vector3(alcove.Center.X, y + CrawlHeight + 0.03f, alcove.Center.Z), new Vector3(alcove.Size.X + 0.2f, 0.06f, alcove.Size.Z + 0.1f), m.DarkWood);
        // Starts 0.05 above CrawlHeight, where the board reaches 0.06, so the two overlap slightly
        // and leave no slit.
        b.Solid(g, "EavesSlope", new Vector3(alcove.Center.X, y + CrawlHeight + 0.5f, alcove.Center.Z + 0.2f), new Vector3(alcove.Size.X + 0.2f, 0.9f, 0.5f), m.AtticWall);
        Furniture.Picture(b, g, new Vector3(-9.58f, y + 1.5f, -2.5f), 90f, new Vector2(0.5f, 0.7f), m.Rust);
    }
}
