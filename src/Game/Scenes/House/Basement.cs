/*
 * Raises the basement's shell through HouseBuilder calls, in world coordinates taken largely from
 * HouseLayout. Build makes the parent group, lays the floor and stairs, then calls one method for
 * each area, and BasementFurnishing fills the rooms last. Y0 and Y1 give the areas a common floor
 * and ceiling height. The areas meet on shared wall lines (x = -11 and 5, z = -6 and 6) that are
 * repeated as plain numbers, so moving a wall means changing each method that touches its line.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>The basement: the cellar with the jail, the storage room, the two vents and the escape tunnel.</summary>
internal static class Basement
{
    private const float Y0 = BasementFloorY;
    private const float Y1 = BasementCeilingY;

    public static void Build(HouseBuilder b)
    {
        var g = b.Group("Basement");
        var m = b.Materials;
        // The nested with expressions copy MainHouse and lower just its bottom to Y0, so the
        // footprint stays that of the house above and the layout value itself is untouched.
        Slabs.Floor(b, g, "BasementFloor", MainHouse with { Min = MainHouse.Min with { Y = Y0 } }, Y0, m.ConcreteFloor, GroundFloor.HardFloor);
        Stairs.Flight(b, g, BasementStairs, Y0, m.Wood);
        OuterWalls(b, g);
        InnerWalls(b, g);
        JailBars(b, g);
        EscapeTunnel(b, b.Group("EscapeTunnel", g));
        PlateVent(b, b.Group("PlateVent", g));
        BasementFurnishing.Build(b, g);
    }

    private static void OuterWalls(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        // The north wall is cut at x = -7 and the west wall at z = -1.5, the lines where the jail
        // bars stand, so the jail's stretch can carry its own material.
        Walls.AlongX(b, g, "BasementNorthJail", -11f, -7f, -6f, Y0, Y1, m.JailWall, m.BasementWall);
        Walls.AlongX(b, g, "BasementNorth", -7f, 5f, -6f, Y0, Y1, m.BasementWall, m.BasementWall, Opening.Gap(SlidingDoorway.Center.X, SlidingDoorway.Size.X, 0f, SlidingDoorway.Size.Y));
        Walls.AlongX(b, g, "BasementSouth", -11f, 5f, 6f, Y0, Y1, m.BasementWall, m.BasementWall);
        Walls.AlongZ(b, g, "BasementWestJail", -6f, -1.5f, -11f, Y0, Y1, m.JailWall, m.BasementWall);
        Walls.AlongZ(b, g, "BasementWest", -1.5f, 6f, -11f, Y0, Y1, m.BasementWall, m.BasementWall);
        // This gap is the mouth of the duct that PlateVent starts at x = 5. Its z comes from
        // BasementPlate but the duct's from CrawlSpaces[1], so the two layout values must stay
        // lined up.
        Walls.AlongZ(b, g, "BasementEast", -6f, 6f, 5f, Y0, Y1, m.BasementWall, m.BasementWall, Opening.Gap(BasementPlate.Position.Z, 0.9f, 0f, CrawlHeight));
    }

    private static void InnerWalls(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        // The gaps span x = -3.0 to -1.8 and 3.1 to 4.1, which keeps both clear of the stair block
        // between x = 1 and 2.4.
        Walls.AlongX(b, g, "CellarStorageWall", -11f, 5f, 1f, Y0, Y1, m.BasementWall, m.BasementWall, Opening.Gap(-2.4f, 1.2f, 0f, 2.1f), Opening.Gap(3.6f, 1.0f, 0f, 2.1f));
        // The stair block's sides, so the flight reads as a walled staircase from the cellar.
        Walls.AlongZ(b, g, "StairBlockWest", BasementStairs.Bottom.Z, 1f, 1f, Y0, Y1, m.BasementWall, m.BasementWall);
        Walls.AlongZ(b, g, "StairBlockEast", BasementStairs.Bottom.Z, 1f, 2.4f, Y0, Y1, m.BasementWall, m.BasementWall);
    }

    // Iron bars along the jail's two open sides; the jail door in them is a moving part.
    private static void JailBars(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        var bars = b.Group("JailBars", g);
        // The bars at x = -7 are built as two rows that stop at the doorway's z bounds, which
        // leaves the opening for the door.
        var door = JailDoorway;
        Bars(b, bars, new Vector3(-7f, Y0, -6f), new Vector3(-7f, Y0, door.Min.Z), m.Rust);
        Bars(b, bars, new Vector3(-7f, Y0, door.Max.Z), new Vector3(-7f, Y0, -1.5f), m.Rust);
        Bars(b, bars, new Vector3(-11f, Y0, -1.5f), new Vector3(-7f, Y0, -1.5f), m.Rust);
        b.Solid(bars, "LeverPost", new Vector3(LeverPlace.Position.X, Y0 + 1.0f, LeverPlace.Position.Z + 0.2f), new Vector3(0.25f, 2.0f, 0.12f), m.Rust);
    }

    /// <summary>A row of vertical bars from one point to another (same height), with one collider for the row.</summary>
    public static void Bars(HouseBuilder b, GameObject parent, Vector3 from, Vector3 to, Material iron)
    {
        var length = Vector3.Distance(from, to);
        // A row under 5 cm adds nothing, so a doorway flush with a corner needs no special case.
        if (length < 0.05f) return;
        var height = Y1 - Y0;
        // At least two bars keep the divisor count - 1 above zero. A 4 m row gives 25 + 1 = 26
        // bars, 0.16 m apart with one at each end.
        var count = Math.Max(2, (int)(length / 0.16f) + 1);
        for (var i = 0; i < count; i++)
        {
            var p = Vector3.Lerp(from, to, i / (float)(count - 1));
            b.Shape(parent, "Bar", PrimitiveShape.Cylinder, p + new Vector3(0f, height * 0.5f, 0f), new Vector3(0.035f, height, 0.035f), iron, solid: false);
        }
        // The guard box can lie along x or z but not at an angle, so callers must pass rows
        // parallel to one of these axes.
        var alongX = MathF.Abs(to.X - from.X) > MathF.Abs(to.Z - from.Z);
        var size = alongX ? new Vector3(length, height, 0.06f) : new Vector3(0.06f, height, length);
        b.Blocker(parent, "BarGuard", ((from + to) * 0.5f) + new Vector3(0f, height * 0.5f, 0f), size, HouseLayers.Solid);
        b.Visual(parent, "BarRailTop", ((from + to) * 0.5f) + new Vector3(0f, height - 0.1f, 0f), size with { Y = 0.05f } + new Vector3(0.02f, 0f, 0.02f), iron);
    }

    private static void EscapeTunnel(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        var t = HouseLayout.EscapeTunnel;
        Slabs.Build(b, g, "TunnelFloor", new Rect(t.Min.X, t.Min.Z, t.Max.X, -6f), Y0 - 0.05f, Y0, m.ConcreteFloor, GroundFloor.HardFloor);
        // The ceiling reaches 0.1 m past the tunnel on three sides, up to the lines of the walls
        // below; the fourth edge stops at the basement's north wall.
        Slabs.Build(b, g, "TunnelCeiling", new Rect(t.Min.X - 0.1f, t.Min.Z - 0.1f, t.Max.X + 0.1f, -6f), t.Max.Y - 0.15f, t.Max.Y, m.BasementWall);
        Walls.AlongZ(b, g, "TunnelWest", t.Min.Z, -6f, t.Min.X - 0.1f, Y0, t.Max.Y, m.BasementWall, m.BasementWall);
        Walls.AlongZ(b, g, "TunnelEast", t.Min.Z, -6f, t.Max.X + 0.1f, Y0, t.Max.Y, m.BasementWall, m.BasementWall);
        Walls.AlongX(b, g, "TunnelEnd", t.Min.X - 0.2f, t.Max.X + 0.2f, t.Min.Z - 0.1f, Y0, t.Max.Y, m.BasementWall, m.BasementWall);
        // The panel's upper face is 5 mm under the ceiling slab, so the two surfaces do not
        // coincide.
        b.Visual(g, "HatchFromBelow", new Vector3(YardHatch.X, t.Max.Y - 0.17f, YardHatch.Z - 0.1f), new Vector3(1.0f, 0.03f, 0.8f), m.Rust);
    }

    // The vent behind the plate: a duct under the garage, low enough that only a crouching player gets in.
    private static void PlateVent(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        var vent = CrawlSpaces[1];
        var top = Y0 + CrawlHeight;
        Slabs.Build(b, g, "VentFloor", new Rect(5f, vent.Min.Z - 0.1f, vent.Max.X + 0.2f, vent.Max.Z + 0.1f), Y0 - 0.05f, Y0, m.Metal, GroundFloor.HardFloor);
        Slabs.Build(b, g, "VentTop", new Rect(5f, vent.Min.Z - 0.1f, vent.Max.X + 0.2f, vent.Max.Z + 0.1f), top, top + 0.05f, m.Metal);
        // The side runs from x = 5 to vent.Max.X + 0.2, so its length is vent.Max.X - 4.8. With
        // Max.X = 9 it is 4.2 m long, centred on 7.1.
        b.Solid(g, "VentSideNorth", new Vector3((5f + vent.Max.X + 0.2f) * 0.5f, Y0 + (CrawlHeight * 0.5f), vent.Min.Z - 0.1f), new Vector3(vent.Max.X - 4.8f, CrawlHeight, 0.05f), m.Metal);
        b.Solid(g, "VentSideSouth", new Vector3((5f + vent.Max.X + 0.2f) * 0.5f, Y0 + (CrawlHeight * 0.5f), vent.Max.Z + 0.1f), new Vector3(vent.Max.X - 4.8f, CrawlHeight, 0.05f), m.Metal);
        b.Solid(g, "VentEnd", new Vector3(vent.Max.X + 0.2f, Y0 + (CrawlHeight * 0.5f), vent.Center.Z), new Vector3(0.05f, CrawlHeight, vent.Size.Z + 0.2f), m.Metal);
    }
}
