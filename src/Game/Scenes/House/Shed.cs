/*
 * Builds the yard shed from the bounds in HouseLayout.Shed: floor, four walls, roof and ceiling,
 * then the crawl shelf and some clutter. The shell follows those bounds and the shelf follows
 * CrawlSpaces[5], but the window and the clutter use fixed world coordinates and must be moved by
 * hand if the shed moves.
 */
using System.Numerics;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>The small garage in the yard that the wind key opens: a plank shed with a low shelf and a crawl gap.</summary>
internal static class Shed
{
    public static void Build(HouseBuilder b)
    {
        var g = b.Group("Shed");
        var m = b.Materials;
        var shed = HouseLayout.Shed;
        // The floor slab spans 0.05 to 0.1 and its base lies below that, while the walls start at
        // 0. Everything standing inside is therefore raised by this value.
        const float floor = 0.1f;
        Slabs.Floor(b, g, "ShedFloor", shed, floor, m.WoodFloor, GroundFloor.HardFloor);
        b.Solid(g, "ShedFloorBase", new Vector3(shed.Center.X, 0.02f, shed.Center.Z), new Vector3(shed.Size.X, 0.05f, shed.Size.Z), m.Wood);
        Walls.AlongX(b, g, "ShedNorth", shed.Min.X, shed.Max.X, shed.Min.Z, 0f, shed.Max.Y, m.ShedWall, m.ShedWall);
        Walls.AlongX(b, g, "ShedSouth", shed.Min.X, shed.Max.X, shed.Max.Z, 0f, shed.Max.Y, m.ShedWall, m.ShedWall, Opening.Window(16.5f, 0.8f, 1.2f, 1.9f));
        Walls.AlongZ(b, g, "ShedWest", shed.Min.Z, shed.Max.Z, shed.Min.X, 0f, shed.Max.Y, m.ShedWall, m.ShedWall, Opening.Gap(ShedDoorway.Center.Z, ShedDoorway.Size.Z, 0f, ShedDoorway.Size.Y));
        Walls.AlongZ(b, g, "ShedEast", shed.Min.Z, shed.Max.Z, shed.Max.X, 0f, shed.Max.Y, m.ShedWall, m.ShedWall);
        // The roof overhangs the walls by 0.3 on each side and rests on their top edge.
        Slabs.Build(b, g, "ShedRoof", new Rect(shed.Min.X - 0.3f, shed.Min.Z - 0.3f, shed.Max.X + 0.3f, shed.Max.Z + 0.3f), shed.Max.Y, shed.Max.Y + 0.15f, m.Shingles, Roof.RoofTag);
        b.Visual(g, "ShedCeiling", shed.Center with { Y = shed.Max.Y - 0.01f }, shed.Size with { Y = 0.02f }, m.Wood);
        // The low shelf along the back wall; a crouching player fits under it.
        var gap = CrawlSpaces[5];
        // The shelf is 0.06 thick, so a centre 0.03 above the crawl height puts its underside
        // exactly at floor + CrawlHeight. Lowering it would eat into the crawl space.
        b.Solid(g, "LowShelf", new Vector3(gap.Center.X, floor + CrawlHeight + 0.03f, gap.Center.Z), new Vector3(gap.Size.X + 0.3f, 0.06f, gap.Size.Z + 0.1f), m.Wood);
        // The leg stands outside the gap: its outer face is 0.15 from gap.Min.X, flush with the
        // shelf's end, which leaves the crawl width free.
        b.Solid(g, "LowShelfLeg", new Vector3(gap.Min.X - 0.12f, floor + (CrawlHeight * 0.5f), gap.Center.Z), new Vector3(0.06f, CrawlHeight, gap.Size.Z), m.Wood);
        Furniture.Crate(b, g, "Lawnmower", new Vector3(18.2f, floor, 0.2f), 0f, new Vector3(0.6f, 0.5f, 0.9f), m.TargetRing);
        Furniture.Crate(b, g, "Sacks", new Vector3(15.0f, floor, 0.4f), 0f, new Vector3(0.8f, 0.4f, 0.6f), m.Cardboard);
        b.Visual(g, "Rake", new Vector3(18.85f, 1.0f, -1.5f), new Vector3(0.04f, 1.8f, 0.04f), m.Wood);
    }
}
