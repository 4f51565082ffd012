using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// Furniture from boxes and cylinders. Each piece is a group standing at its footprint's centre on the floor, turned
/// by its yaw; in its own frame the front faces -z (forward), so yaw 180 turns the front toward +z.
/// </summary>
public static partial class Furniture
{
    public static GameObject Table(HouseBuilder b, GameObject parent, string name, Vector3 at, float yaw, Vector3 size, Material wood)
    {
        var g = b.Group(name, parent, at, yaw);
        b.Solid(g, "Top", new Vector3(0f, size.Y - 0.025f, 0f), new Vector3(size.X, 0.05f, size.Z), wood);
        Legs(b, g, size.X - 0.1f, size.Z - 0.1f, size.Y - 0.05f, 0.06f, wood);
        return g;
    }

    public static GameObject Chair(HouseBuilder b, GameObject parent, Vector3 at, float yaw, Material wood)
    {
        var g = b.Group("Chair", parent, at, yaw);
        b.Solid(g, "Seat", new Vector3(0f, 0.45f, 0f), new Vector3(0.44f, 0.05f, 0.44f), wood);
        Legs(b, g, 0.38f, 0.38f, 0.43f, 0.04f, wood);
        b.Solid(g, "Back", new Vector3(0f, 0.72f, 0.2f), new Vector3(0.44f, 0.5f, 0.04f), wood);
        return g;
    }

    /// <summary>
    /// A hollow cabinet with an open front (the moving fronts close it): sides, back, top and a board at each of
    /// <paramref name="boards"/> (heights above the floor), so what lies inside can be seen and reached once opened.
    /// </summary>
    public static GameObject Cabinet(HouseBuilder b, GameObject parent, string name, Vector3 at, float yaw, Vector3 size, Material wood, params float[] boards)
    {
        var g = b.Group(name, parent, at, yaw);
        const float t = 0.025f;
        b.Solid(g, "SideL", new Vector3(-(size.X - t) * 0.5f, size.Y * 0.5f, 0f), new Vector3(t, size.Y, size.Z), wood);
        b.Solid(g, "SideR", new Vector3((size.X - t) * 0.5f, size.Y * 0.5f, 0f), new Vector3(t, size.Y, size.Z), wood);
        b.Solid(g, "Back", new Vector3(0f, size.Y * 0.5f, (size.Z - t) * 0.5f), new Vector3(size.X, size.Y, t), wood);
        b.Solid(g, "Top", new Vector3(0f, size.Y - (t * 0.5f), 0f), new Vector3(size.X, t, size.Z), wood);
        b.Solid(g, "Plinth", new Vector3(0f, 0.04f, 0f), new Vector3(size.X, 0.08f, size.Z), wood);
        foreach (var y in boards) b.Solid(g, "Board", new Vector3(0f, y, 0f), new Vector3(size.X - (2 * t), t, size.Z - t), wood);
        return g;
    }

    /// <summary>Open shelves, optionally lined with books.</summary>
    public static GameObject Shelves(HouseBuilder b, GameObject parent, string name, Vector3 at, float yaw, Vector3 size, Material wood, int boards, Material? books)
    {
        var heights = new float[boards];
        for (var i = 0; i < boards; i++) heights[i] = 0.1f + (i * (size.Y - 0.15f) / Math.Max(1, boards - 1));
        var g = Cabinet(b, parent, name, at, yaw, size, wood, heights);
        if (books is null) return g;
        for (var i = 0; i + 1 < boards; i++)
            b.Visual(g, "Books", new Vector3(-0.05f * (i % 3), heights[i] + 0.13f, 0.03f), new Vector3(size.X * (0.55f + (0.12f * (i % 3))), 0.24f, size.Z * 0.7f), books);
        return g;
    }

    /// <summary>A closed box (crate, carton, washing machine body): one solid block.</summary>
    public static GameObject Crate(HouseBuilder b, GameObject parent, string name, Vector3 at, float yaw, Vector3 size, Material material)
    {
        var g = b.Group(name, parent, at, yaw);
        b.Solid(g, "Body", new Vector3(0f, size.Y * 0.5f, 0f), size, material);
        return g;
    }

    /// <summary>A rug: a thin slab on the floor tagged "carpet", so things dropped on it land quietly.</summary>
    public static GameObject Rug(HouseBuilder b, GameObject parent, string name, Vector3 at, Vector2 size, Material carpet) =>
        b.Solid(parent, name, at + new Vector3(0f, 0.01f, 0f), new Vector3(size.X, 0.02f, size.Y), carpet, "carpet");

    /// <summary>A framed picture hung flat on a wall; <paramref name="yaw"/> is the way it faces.</summary>
    public static GameObject Picture(HouseBuilder b, GameObject parent, Vector3 at, float yaw, Vector2 size, Material canvas)
    {
        var g = b.Group("Picture", parent, at, yaw);
        b.Visual(g, "Frame", Vector3.Zero, new Vector3(size.X + 0.08f, size.Y + 0.08f, 0.03f), b.Materials.DarkWood);
        b.Visual(g, "Canvas", new Vector3(0f, 0f, -0.02f), new Vector3(size.X, size.Y, 0.01f), canvas);
        return g;
    }

    private static void Legs(HouseBuilder b, GameObject g, float spanX, float spanZ, float height, float thick, Material m)
    {
        for (var i = 0; i < 4; i++)
        {
            var x = (i % 2 == 0 ? -0.5f : 0.5f) * spanX;
            var z = (i < 2 ? -0.5f : 0.5f) * spanZ;
            b.Solid(g, "Leg", new Vector3(x, height * 0.5f, z), new Vector3(thick, height, thick), m);
        }
    }
}
