/*
 * Fills the basement that Basement.Build has raised, with one method and one group for each of the
 * cellar, the storage room and the jail. Positions are world coordinates chosen to fit that
 * shell's wall lines, so they have to follow when a wall moves. Pieces tied to gameplay take their
 * place from HouseLayout instead, which keeps them in step with the moving parts and crawl spaces
 * built from the same values.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>The cellar's junk, the storage room's workbench and shelves, the pipe rack over the second vent.</summary>
internal static class BasementFurnishing
{
    private const float Y = BasementFloorY;

    public static void Build(HouseBuilder b, GameObject basement)
    {
        Cellar(b, b.Group("CellarFurniture", basement));
        Storage(b, b.Group("StorageFurniture", basement));
        Jail(b, b.Group("JailFurniture", basement));
    }

    private static void Cellar(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        Furniture.Shelves(b, g, "CellarShelf", new Vector3(-4.5f, Y, 0.7f), 0f, new Vector3(1.4f, 1.9f, 0.4f), m.Wood, 4, null);
        // Shapes are placed by their centre, so the y offset is half the height: 0.45 for a 0.9 m
        // barrel. Change both together or the barrel floats or sinks.
        b.Shape(g, "Barrel1", PrimitiveShape.Cylinder, new Vector3(3.8f, Y + 0.45f, -5.4f), new Vector3(0.6f, 0.9f, 0.6f), m.Rust);
        b.Shape(g, "Barrel2", PrimitiveShape.Cylinder, new Vector3(4.4f, Y + 0.45f, -4.9f), new Vector3(0.6f, 0.9f, 0.6f), m.Rust);
        b.Shape(g, "Boiler", PrimitiveShape.Cylinder, new Vector3(-5.5f, Y + 0.9f, -5.3f), new Vector3(0.9f, 1.8f, 0.9f), m.DarkMetal);
        // The pipe covers z = -5.3 to 1.3: it starts above the boiler and runs through the storage
        // wall at z = 1.
        b.Visual(g, "Pipe", new Vector3(-5.5f, Y + 2.45f, -2.0f), new Vector3(0.12f, 0.12f, 6.6f), m.Rust);
        b.Visual(g, "Pipe2", new Vector3(0f, Y + 2.55f, -5.7f), new Vector3(10f, 0.1f, 0.1f), m.Rust);
        Furniture.Crate(b, g, "OldCrate", new Vector3(0.0f, Y, -1.0f), 25f, new Vector3(0.7f, 0.6f, 0.7f), m.Wood);
        Furniture.Chair(b, g, new Vector3(-3.6f, Y, -2.4f), 200f, m.DarkWood);
        // The teddy place: a small shelf with a teddy's dark outline, beside the sliding doors.
        b.Solid(g, "TeddyShelf", new Vector3(TeddyPlace.Position.X, TeddyPlace.Position.Y - 0.33f, -5.75f), new Vector3(0.6f, 0.05f, 0.3f), m.Wood);
        b.Visual(g, "TeddyBoard", new Vector3(TeddyPlace.Position.X, TeddyPlace.Position.Y, -5.89f), new Vector3(0.7f, 0.8f, 0.02f), m.Rust);
        // The handle place: the winch box that works the yard hatch.
        b.Solid(g, "WinchBox", new Vector3(HandlePlace.Position.X, HandlePlace.Position.Y, -5.8f), new Vector3(0.45f, 0.45f, 0.2f), m.DarkMetal);
        b.Visual(g, "SlidingDoorFrame", new Vector3(SlidingDoorway.Center.X, Y + 2.15f, -5.85f), new Vector3(SlidingDoorway.Size.X + 0.3f, 0.1f, 0.12f), m.Rust);
    }

    private static void Storage(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        Furniture.Workbench(b, g, "StorageWorkbench", new Vector3(0f, Y, 5.55f), 180f, new Vector3(1.8f, 0.9f, 0.7f));
        // The x comes from the same hatch spot that DoorsAndDrawers uses for the moving door, so
        // body and door stay together.
        Furniture.Cabinet(b, g, "StorageCupboard", new Vector3(Hatches[2].Position.X, Y, 5.675f), 0f, new Vector3(0.6f, 0.6f, 0.45f), m.Wood, 0.15f);
        Furniture.Shelves(b, g, "StorageShelves", new Vector3(4.7f, Y, 3.5f), 270f, new Vector3(1.8f, 1.9f, 0.4f), m.Wood, 4, m.Cardboard);
        Furniture.Crate(b, g, "Crate1", new Vector3(-5.0f, Y, 2.0f), 0f, new Vector3(0.8f, 0.7f, 0.8f), m.Wood);
        // The 0.7 added to Y is the height of Crate1, on which this crate stands.
        Furniture.Crate(b, g, "Crate2", new Vector3(-5.0f, Y + 0.7f, 2.0f), 30f, new Vector3(0.5f, 0.5f, 0.5f), m.Cardboard);
        Furniture.Crate(b, g, "Crate3", new Vector3(-9.5f, Y, 2.2f), 0f, new Vector3(1.0f, 0.8f, 0.7f), m.Cardboard);
        // The pipe rack over the second crawl space, along the south wall.
        var vent = CrawlSpaces[2];
        // Half the 0.08 m thickness is added to CrawlHeight, so the underside sits exactly at
        // crawl height and the space below keeps its full clearance.
        b.Solid(g, "PipeRackTop", new Vector3(vent.Center.X, Y + CrawlHeight + 0.04f, vent.Center.Z), new Vector3(vent.Size.X + 0.4f, 0.08f, vent.Size.Z + 0.1f), m.DarkMetal);
        b.Solid(g, "PipeRackEndWest", new Vector3(vent.Min.X - 0.25f, Y + 1.0f, vent.Center.Z), new Vector3(0.1f, 2.0f, vent.Size.Z + 0.1f), m.DarkMetal);
        // Each pipe lies 0.22 m higher and 0.15 m further along z than the last. A cylinder's
        // length is its y size, so the 90 degree roll lays it along x.
        for (var i = 0; i < 3; i++)
            b.Shape(g, "RackPipe", PrimitiveShape.Cylinder, new Vector3(vent.Center.X, Y + CrawlHeight + 0.2f + (i * 0.22f), vent.Center.Z - 0.2f + (i * 0.15f)), new Vector3(0.18f, vent.Size.X + 0.4f, 0.18f), m.Rust, solid: false, roll: 90f);
    }

    private static void Jail(HouseBuilder b, GameObject g)
    {
        var m = b.Materials;
        // The quarter turn puts the 1.8 m length along z, from -5.4 to -3.6, inside the jail's -6
        // to -1.5.
        Furniture.Crate(b, g, "Cot", new Vector3(-10.3f, Y, -4.5f), 90f, new Vector3(1.8f, 0.4f, 0.8f), m.Rust);
        b.Shape(g, "Bucket", PrimitiveShape.Cylinder, new Vector3(-8.0f, Y + 0.15f, -5.5f), new Vector3(0.3f, 0.3f, 0.3f), m.Metal);
        b.Visual(g, "Chain", new Vector3(-10.85f, Y + 1.3f, -2.6f), new Vector3(0.05f, 1.0f, 0.05f), m.DarkMetal);
    }
}
