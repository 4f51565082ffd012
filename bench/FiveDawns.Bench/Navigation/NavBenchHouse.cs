using System.Numerics;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Bench.Navigation;

/// <summary>
/// A synthetic house the size of the game's: a fenced yard of 50 x 40 m, a house of 20 x 14 m with a basement (y −3),
/// ground floor (0), upper floor (3), attic (6) and flat roof (8.8) joined by stairs (the roof only by a ladder, so it
/// is a region of its own), a porch roof, rooms with doors and furniture. About 300 boxes.
/// </summary>
internal sealed class NavBenchHouse
{
    private const float Wall = 0.1f;
    private const float Slab = 0.2f;

    // Door and stair areas kept free of furniture: x0, z0, x1, z1, floor height.
    private readonly List<(float X0, float Z0, float X1, float Z1, float Floor)> keepClear = [];

    public int Boxes { get; private set; }

    public List<NavTriangle> Triangles { get; } = [];

    public static NavBenchHouse Build(int seed = 5)
    {
        var house = new NavBenchHouse();
        var t = house.Triangles;
        house.Yard(t);
        house.Basement(t);
        house.GroundFloor(t);
        house.UpperFloor(t);
        house.AtticAndRoof(t);
        house.Furniture(t, new Random(seed));
        return house;
    }

    private void Yard(List<NavTriangle> t)
    {
        // Ground around the house footprint (x 10..30, z 10..24).
        Box(t, 0, -Slab, 0, 50, 0, 10);
        Box(t, 0, -Slab, 24, 50, 0, 40);
        Box(t, 0, -Slab, 10, 10, 0, 24);
        Box(t, 30, -Slab, 10, 50, 0, 24);
        // Fence along the lot, with a gate on the south side.
        Box(t, 0, 0, 0, 22, 1.8f, Wall);
        Box(t, 26, 0, 0, 50, 1.8f, Wall);
        Box(t, 0, 0, 40 - Wall, 50, 1.8f, 40);
        Box(t, 0, 0, 0, Wall, 1.8f, 40);
        Box(t, 50 - Wall, 0, 0, 50, 1.8f, 40);
        // Garage shed, driveway obstacles, porch roof on posts.
        Room(t, 36, 28, 44, 36, 0, 2.6f, doorSouthAt: 39);
        Box(t, 36, 2.6f, 28, 44, 2.8f, 36);
        Box(t, 10, 2.8f, 6, 30, 3f, 10);
        for (int i = 0; i < 5; i++)
            Box(t, 10 + i * 4.9f, 0, 6, 10.2f + i * 4.9f, 2.8f, 6.2f);
    }

    private void Basement(List<NavTriangle> t)
    {
        Box(t, 10, -3 - Slab, 10, 24, -3, 20);
        Room(t, 10, 10, 24, 20, -3, -Slab, doorSouthAt: -1);
        WallX(t, 17, 10, 20, -3, -Slab, doorAt: 15);
        WallZ(t, 15, 17, 24, -3, -Slab, doorAt: 20);
        // Stairs up from the basement (x 12..16.2, z 18.6..19.8) to the hall.
        Stairs(t, 12, 18.6f, 19.8f, -3);
    }

    private void GroundFloor(List<NavTriangle> t)
    {
        // Floor with the hole over the basement stairs.
        Box(t, 10, -Slab, 10, 30, 0, 18.6f);
        Box(t, 10, -Slab, 19.8f, 30, 0, 24);
        Box(t, 10, -Slab, 18.6f, 12, 0, 19.8f);
        Box(t, 16.2f, -Slab, 18.6f, 30, 0, 19.8f);
        Room(t, 10, 10, 30, 24, 0, 2.8f, doorSouthAt: 20);
        WallX(t, 17, 10, 24, 0, 2.8f, doorAt: 14);
        WallX(t, 24, 10, 24, 0, 2.8f, doorAt: 21);
        WallZ(t, 17, 10, 17, 0, 2.8f, doorAt: 13);
        WallZ(t, 17, 24, 30, 0, 2.8f, doorAt: 27);
        // Stairs up along the north wall (x 18..22.2, z 22.6..23.8).
        Stairs(t, 18, 22.6f, 23.8f, 0);
    }

    private void UpperFloor(List<NavTriangle> t)
    {
        Box(t, 10, 3 - Slab, 10, 30, 3, 22.6f);
        Box(t, 10, 3 - Slab, 22.6f, 18, 3, 24);
        Box(t, 22.2f, 3 - Slab, 22.6f, 30, 3, 24);
        Room(t, 10, 10, 30, 24, 3, 5.8f, doorSouthAt: -1);
        WallX(t, 16, 10, 22, 3, 5.8f, doorAt: 18);
        WallX(t, 26, 10, 24, 3, 5.8f, doorAt: 18);
        WallZ(t, 17, 16, 26, 3, 5.8f, doorAt: 21);
        // Stairs to the attic (x 22..26.2, z 12..13.2).
        Stairs(t, 22, 12f, 13.2f, 3);
    }

    private void AtticAndRoof(List<NavTriangle> t)
    {
        Box(t, 10, 6 - Slab, 10, 30, 6, 12);
        Box(t, 10, 6 - Slab, 13.2f, 30, 6, 24);
        Box(t, 10, 6 - Slab, 12, 22, 6, 13.2f);
        Box(t, 26.2f, 6 - Slab, 12, 30, 6, 13.2f);
        Room(t, 10, 10, 30, 24, 6, 8.6f, doorSouthAt: -1);
        WallX(t, 18, 10, 24, 6, 8.6f, doorAt: 16);
        Box(t, 10, 8.6f, 10, 30, 8.8f, 24);
    }

    private void Furniture(List<NavTriangle> t, Random random)
    {
        float[] floors = [-3f, 0f, 3f, 6f];
        for (int i = 0; i < 260; i++)
        {
            float floor = floors[i % floors.Length];
            float x = 10.5f + (float)random.NextDouble() * 18.5f;
            float z = 10.5f + (float)random.NextDouble() * 12.5f;
            if (floor < 0f && (x > 23.5f || z > 19.5f))
                continue;
            float w = 0.4f + (float)random.NextDouble() * 1.2f;
            float d = 0.4f + (float)random.NextDouble() * 0.8f;
            float h = 0.4f + (float)random.NextDouble() * 1.6f;
            if (!IsClear(x, z, x + w, z + d, floor))
                continue;
            Box(t, x, floor, z, x + w, floor + h, z + d);
        }

        for (int i = 0; i < 40; i++)
        {
            float x = 2f + (float)random.NextDouble() * 46f;
            float z = 25f + (float)random.NextDouble() * 13f;
            Box(t, x, 0, z, x + 0.6f, 4f, z + 0.6f); // trees and posts in the back yard
        }
    }

    private bool IsClear(float x0, float z0, float x1, float z1, float floor)
    {
        foreach (var area in keepClear)
        {
            bool sameFloor = floor >= area.Floor - 0.1f && floor <= area.Floor + 3.1f;
            if (sameFloor && x1 > area.X0 - 1.2f && x0 < area.X1 + 1.2f && z1 > area.Z0 - 1.2f && z0 < area.Z1 + 1.2f)
                return false;
        }

        return true;
    }

    /// <summary>Fifteen steps of 0.2 m climbing along +x from startX, from the floor at bottom to bottom + 3.</summary>
    private void Stairs(List<NavTriangle> t, float startX, float z0, float z1, float bottom)
    {
        keepClear.Add((startX, z0, startX + 4.2f, z1, bottom));
        for (int i = 0; i < 15; i++)
            Box(t, startX + i * 0.28f, bottom - Slab, z0, startX + (i + 1) * 0.28f, bottom + (i + 1) * 0.2f, z1);
    }

    private void Room(List<NavTriangle> t, float x0, float z0, float x1, float z1, float floor, float top, float doorSouthAt)
    {
        WallZ(t, z0, x0, x1, floor, top, doorSouthAt);
        WallZ(t, z1 - Wall, x0, x1, floor, top, -1);
        WallX(t, x0, z0, z1, floor, top, -1);
        WallX(t, x1 - Wall, z0, z1, floor, top, -1);
    }

    /// <summary>A wall along x = x0 from z0 to z1; a 1 m door from doorAt when doorAt ≥ 0.</summary>
    private void WallX(List<NavTriangle> t, float x0, float z0, float z1, float floor, float top, float doorAt)
    {
        if (doorAt < 0)
        {
            Box(t, x0, floor, z0, x0 + Wall, top, z1);
            return;
        }

        keepClear.Add((x0, doorAt, x0 + Wall, doorAt + 1, floor));
        Box(t, x0, floor, z0, x0 + Wall, top, doorAt);
        Box(t, x0, floor, doorAt + 1, x0 + Wall, top, z1);
        Box(t, x0, floor + 2.1f, doorAt, x0 + Wall, top, doorAt + 1);
    }

    /// <summary>A wall along z = z0 from x0 to x1; a 1 m door from doorAt when doorAt ≥ 0.</summary>
    private void WallZ(List<NavTriangle> t, float z0, float x0, float x1, float floor, float top, float doorAt)
    {
        if (doorAt < 0)
        {
            Box(t, x0, floor, z0, x1, top, z0 + Wall);
            return;
        }

        keepClear.Add((doorAt, z0, doorAt + 1, z0 + Wall, floor));
        Box(t, x0, floor, z0, doorAt, top, z0 + Wall);
        Box(t, doorAt + 1, floor, z0, x1, top, z0 + Wall);
        Box(t, doorAt, floor + 2.1f, z0, doorAt + 1, top, z0 + Wall);
    }

    private void Box(List<NavTriangle> t, float x0, float y0, float z0, float x1, float y1, float z1)
    {
        NavGeometry.AddBoxMinMax(t, new Vector3(x0, y0, z0), new Vector3(x1, y1, z1));
        Boxes++;
    }
}
