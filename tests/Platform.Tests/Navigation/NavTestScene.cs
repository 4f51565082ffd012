using System.Numerics;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Platform.Tests.Navigation;

/// <summary>Builds small box levels for navigation tests: slabs, walls with gaps, stairs.</summary>
internal sealed class NavTestScene
{
    public const float SlabThickness = 0.2f;

    public List<NavTriangle> Triangles { get; } = [];

    /// <summary>A floor slab whose walkable top is at <paramref name="top"/>.</summary>
    public NavTestScene Floor(float minX, float minZ, float maxX, float maxZ, float top)
    {
        NavGeometry.AddBoxMinMax(Triangles, new Vector3(minX, top - SlabThickness, minZ), new Vector3(maxX, top, maxZ));
        return this;
    }

    /// <summary>A solid box from min to max.</summary>
    public NavTestScene Box(Vector3 min, Vector3 max)
    {
        NavGeometry.AddBoxMinMax(Triangles, min, max);
        return this;
    }

    /// <summary>A wall 0.1 m thick along x = <paramref name="x"/> from z0 to z1, standing on <paramref name="floor"/>, 2.6 m high.</summary>
    public NavTestScene WallAlongZ(float x, float z0, float z1, float floor = 0f) =>
        Box(new Vector3(x, floor, z0), new Vector3(x + 0.1f, floor + 2.6f, z1));

    /// <summary>A wall along x = <paramref name="x"/> from z0 to z1 with a door gap from gapZ0 to gapZ1.</summary>
    public NavTestScene WallWithDoor(float x, float z0, float z1, float gapZ0, float gapZ1, float floor = 0f) =>
        WallAlongZ(x, z0, gapZ0, floor).WallAlongZ(x, gapZ1, z1, floor);

    /// <summary>
    /// Solid steps climbing along +x from <paramref name="startX"/>, each <paramref name="rise"/> high and
    /// <paramref name="run"/> deep, from the floor at <paramref name="bottom"/>, spanning z0..z1.
    /// </summary>
    public NavTestScene StairsAlongX(float startX, float z0, float z1, float bottom, int steps, float rise = 0.2f, float run = 0.28f)
    {
        for (int i = 0; i < steps; i++)
        {
            float x = startX + i * run;
            Box(new Vector3(x, bottom - SlabThickness, z0), new Vector3(x + run, bottom + (i + 1) * rise, z1));
        }

        return this;
    }

    public NavGrid Bake(NavBakeSettings? settings = null) =>
        NavBaker.Bake(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Triangles), settings ?? new NavBakeSettings());

    /// <summary>Two rooms 5 x 5 on one floor, split by a wall at x = 5 with a door from z 2 to z 2 + doorWidth.</summary>
    public static NavTestScene TwoRooms(float doorWidth) =>
        new NavTestScene().Floor(0f, 0f, 10f, 5f, 0f)
            .WallAlongZ(-0.1f, 0f, 5f).WallAlongZ(10f, 0f, 5f)
            .Box(new Vector3(0f, 0f, -0.1f), new Vector3(10f, 2.6f, 0f)).Box(new Vector3(0f, 0f, 5f), new Vector3(10f, 2.6f, 5.1f))
            .WallWithDoor(5f, 0f, 5f, 2f, 2f + doorWidth);

    /// <summary>
    /// A ground floor (y 0) and an upper floor (y 3) over x 0..10, z 0..4, joined by 15 steps of 0.2 m along +x from
    /// x 2 in the strip z 0..1.2; the upper floor is open above the stairs. With <paramref name="basement"/>, a basement
    /// floor at y −3 lies under the whole ground floor, reached by its own stairs at z 2.8..4 through a hole.
    /// </summary>
    public static NavTestScene TwoFloors(bool basement = false)
    {
        // The upper floor is laid in two pieces around the opening above the stairs.
        var scene = new NavTestScene()
            .Floor(0f, 1.2f, 10f, 4f, 3f).Floor(6.2f, 0f, 10f, 1.2f, 3f).StairsAlongX(2f, 0f, 1.2f, 0f, 15);
        if (!basement)
            return scene.Floor(0f, 0f, 10f, 4f, 0f);
        return scene.Floor(0f, 0f, 10f, 2.8f, 0f).Floor(0f, 2.8f, 2f, 4f, 0f).Floor(6.2f, 2.8f, 10f, 4f, 0f)
            .Floor(0f, 0f, 10f, 4f, -3f).StairsAlongX(2f, 2.8f, 4f, -3f, 15);
    }
}
