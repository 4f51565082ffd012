/*
 * Raises the garage shell from x = 5 to 12 and z = -6 to 6, then fills it, all through the
 * HouseBuilder. Build lays the floor and three walls, then gives Duct and Furnish a child group
 * apiece. The west side is closed by the house's own east walls, which GroundFloor makes at x = 5,
 * so both builders have to keep to that line.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>The garage east of the house: walls, the bathroom vent's duct, the workbench, shelves and junk.</summary>
internal static class Garage
{
    public static void Build(HouseBuilder b)
    {
        var g = b.Group("Garage");
        var m = b.Materials;
        // The HouseLayout prefix is needed: plain Garage would mean this class, which hides the
        // area brought in by using static.
        var room = HouseLayout.Garage;
        Slabs.Floor(b, g, "GarageFloor", room, GroundFloorY, m.ConcreteFloor, GroundFloor.HardFloor);
        const float top = 3.0f;
        Walls.AlongX(b, g, "GarageNorth", 5f, 12f, -6f, 0f, top, m.GarageWall, m.ExteriorWall, Opening.Window(9f, 1.2f, 1.3f, 2.2f));
        Walls.AlongZ(b, g, "GarageEast", -6f, 6f, 12f, 0f, top, m.ExteriorWall, m.GarageWall);
        Walls.AlongX(b, g, "GarageSouth", 5f, 12f, 6f, 0f, top, m.ExteriorWall, m.GarageWall, Opening.Gap(GarageDoorway.Center.X, GarageDoorway.Size.X, 0f, GarageDoorway.Size.Y));
        Duct(b, b.Group("BathroomVentDuct", g));
        Furnish(b, b.Group("GarageFurniture", g));
    }

    // The bathroom vent comes through the wall into a duct along the garage's west wall, open at its north end.
    private static void Duct(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        var vent = CrawlSpaces[3];
        // Length + 0.1 with centre + 0.05 stretches the lid southward only, from vent.Min.Z to
        // vent.Max.Z + 0.1, where DuctEnd stands. Its underside lies exactly at CrawlHeight.
        b.Solid(g, "DuctTop", new Vector3(5.65f, CrawlHeight + 0.03f, vent.Center.Z + 0.05f), new Vector3(1.1f, 0.06f, vent.Size.Z + 0.1f), m.Metal);
        b.Solid(g, "DuctSide", new Vector3(6.2f, CrawlHeight * 0.5f, vent.Center.Z + 0.05f), new Vector3(0.05f, CrawlHeight, vent.Size.Z + 0.1f), m.Metal);
        b.Solid(g, "DuctEnd", new Vector3(5.65f, CrawlHeight * 0.5f, vent.Max.Z + 0.1f), new Vector3(1.1f, CrawlHeight, 0.05f), m.Metal);
        // Drawn only, across the top 0.2 of the open end; a solid piece would obstruct the way
        // through.
        b.Visual(g, "Grille", new Vector3(5.65f, CrawlHeight - 0.1f, vent.Min.Z), new Vector3(1.1f, 0.2f, 0.03f), m.DarkMetal);
    }

    private static void Furnish(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        Furniture.Workbench(b, g, "GarageWorkbench", new Vector3(10f, 0f, -5.55f), 180f, new Vector3(2.0f, 0.9f, 0.7f));
        // Yaw 270 faces -x, so moving the centre by half the 0.5 depth puts the open front at the
        // locker's own x.
        Furniture.Cabinet(b, g, "ToolLocker", new Vector3(Lockers[2].Position.X + 0.25f, 0f, Lockers[2].Position.Z), 270f, new Vector3(0.6f, 1.9f, 0.5f), m.Metal, 0.4f, 1.2f);
        Furniture.Shelves(b, g, "GarageShelves", new Vector3(11.7f, 0f, -1.0f), 270f, new Vector3(1.6f, 1.9f, 0.4f), m.Metal, 4, m.Cardboard);
        b.Visual(g, "Pegboard", new Vector3(10f, 1.6f, -5.88f), new Vector3(1.8f, 0.9f, 0.03f), m.Cardboard);
        // Centres at 0.12, 0.36 and 0.60 with a height of 0.22 leave 0.02 between tires.
        for (var i = 0; i < 3; i++)
            b.Shape(g, "Tire", FiveDawns.Platform.Rendering.PrimitiveShape.Cylinder, new Vector3(6.0f, 0.12f + (i * 0.24f), -5.2f), new Vector3(0.65f, 0.22f, 0.65f), m.Tire);
        b.Shape(g, "OilDrum", FiveDawns.Platform.Rendering.PrimitiveShape.Cylinder, new Vector3(11.4f, 0.45f, 5.2f), new Vector3(0.6f, 0.9f, 0.6f), m.Rust);
        Furniture.Crate(b, g, "Toolbox", new Vector3(9.3f, 0.9f, -5.6f), 0f, new Vector3(0.5f, 0.25f, 0.25f), m.TargetRing);
        b.Visual(g, "OilStain", new Vector3(8.5f, 0.005f, 0.5f), new Vector3(1.4f, 0.01f, 1.8f), m.Black);
        b.Visual(g, "CeilingBeam", new Vector3(8.5f, 2.9f, 0f), new Vector3(6.8f, 0.2f, 0.25f), m.Wood);
    }
}
