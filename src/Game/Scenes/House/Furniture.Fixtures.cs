/*
 * Builds fixtures, appliances, the workbench and the car out of simple boxes and cylinders. Each
 * method makes a group at the given place and yaw, directly or through Crate, then adds parts in
 * that group's own frame, where y = 0 is the floor and the front faces -z. The group is returned
 * so that callers can attach more to it. Solid parts make up the body, while Visual parts are trim
 * laid on its faces, so their offsets depend on the body's size.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.House;

public static partial class Furniture
{
    public static GameObject Piano(HouseBuilder b, GameObject parent, Vector3 at, float yaw)
    {
        var m = b.Materials;
        var g = b.Group("Piano", parent, at, yaw);
        b.Solid(g, "Case", new Vector3(0f, 0.65f, 0.12f), new Vector3(1.5f, 1.3f, 0.36f), m.Black);
        b.Solid(g, "KeyBed", new Vector3(0f, 0.7f, -0.17f), new Vector3(1.5f, 0.06f, 0.26f), m.Black);
        b.Solid(g, "CheekL", new Vector3(-0.72f, 0.55f, -0.17f), new Vector3(0.06f, 1.1f, 0.26f), m.Black);
        b.Solid(g, "CheekR", new Vector3(0.72f, 0.55f, -0.17f), new Vector3(0.06f, 1.1f, 0.26f), m.Black);
        b.Visual(g, "Keys", new Vector3(0f, 0.735f, -0.2f), new Vector3(1.3f, 0.02f, 0.16f), m.Porcelain);
        // The chair belongs to the parent, not the piano, so its offset of 0.75 m in front must be
        // turned by the piano's rotation and added to its position by hand. The extra 180 degrees
        // turns it to face the keys.
        Chair(b, parent, at + (Vector3.Transform(new Vector3(0f, 0f, -0.75f), g.Transform.Rotation)), yaw + 180f, m.Black);
        return g;
    }

    public static GameObject Toilet(HouseBuilder b, GameObject parent, string name, Vector3 at, float yaw, string tag)
    {
        var m = b.Materials;
        var g = b.Group(name, parent, at, yaw);
        // The caller's tag goes on all three solid parts, so a hit on any of them finds it.
        b.Solid(g, "Bowl", new Vector3(0f, 0.2f, -0.1f), new Vector3(0.4f, 0.4f, 0.5f), m.Porcelain, tag);
        b.Solid(g, "Seat", new Vector3(0f, 0.42f, -0.1f), new Vector3(0.42f, 0.04f, 0.5f), m.Porcelain, tag);
        b.Solid(g, "Tank", new Vector3(0f, 0.6f, 0.25f), new Vector3(0.45f, 0.4f, 0.2f), m.Porcelain, tag);
        return g;
    }

    public static GameObject Bathtub(HouseBuilder b, GameObject parent, Vector3 at, float yaw, Vector3 size)
    {
        var m = b.Materials;
        var g = b.Group("Bathtub", parent, at, yaw);
        // The tub is a bottom and four walls rather than one box, so the inside stays hollow.
        // Walls are moved in by half this thickness to keep the outer size exact: with size.Z =
        // 0.8 the front wall is centred at -0.36 and covers -0.40 to -0.32.
        const float t = 0.08f;
        b.Solid(g, "Bottom", new Vector3(0f, 0.08f, 0f), new Vector3(size.X, 0.16f, size.Z), m.Porcelain);
        b.Solid(g, "Front", new Vector3(0f, size.Y * 0.5f, -(size.Z - t) * 0.5f), new Vector3(size.X, size.Y, t), m.Porcelain);
        b.Solid(g, "Back", new Vector3(0f, size.Y * 0.5f, (size.Z - t) * 0.5f), new Vector3(size.X, size.Y, t), m.Porcelain);
        b.Solid(g, "EndL", new Vector3(-(size.X - t) * 0.5f, size.Y * 0.5f, 0f), new Vector3(t, size.Y, size.Z), m.Porcelain);
        b.Solid(g, "EndR", new Vector3((size.X - t) * 0.5f, size.Y * 0.5f, 0f), new Vector3(t, size.Y, size.Z), m.Porcelain);
        b.Visual(g, "Tap", new Vector3((size.X * 0.5f) - 0.15f, size.Y + 0.1f, size.Z * 0.3f), new Vector3(0.05f, 0.2f, 0.05f), m.Metal);
        return g;
    }

    public static GameObject Sink(HouseBuilder b, GameObject parent, Vector3 at, float yaw)
    {
        var m = b.Materials;
        var g = b.Group("Sink", parent, at, yaw);
        b.Solid(g, "Pedestal", new Vector3(0f, 0.38f, 0.05f), new Vector3(0.22f, 0.76f, 0.22f), m.Porcelain);
        b.Solid(g, "Basin", new Vector3(0f, 0.8f, 0f), new Vector3(0.6f, 0.1f, 0.45f), m.Porcelain);
        b.Visual(g, "Mirror", new Vector3(0f, 1.45f, 0.22f), new Vector3(0.5f, 0.65f, 0.02f), m.Glass);
        // The frame starts at z = 0.23, where the mirror ends, and is 0.06 m larger each way, so a
        // 3 cm border shows around the glass.
        b.Visual(g, "MirrorFrame", new Vector3(0f, 1.45f, 0.235f), new Vector3(0.56f, 0.71f, 0.01f), m.DarkMetal);
        return g;
    }

    public static GameObject Fridge(HouseBuilder b, GameObject parent, Vector3 at, float yaw)
    {
        var g = Crate(b, parent, "Fridge", at, yaw, new Vector3(0.75f, 1.8f, 0.7f), b.Materials.Appliance);
        // The body is 0.7 m deep, which puts its front at z = -0.35; this 1 cm strip lies right on
        // it. A new depth means moving strip and handle too.
        b.Visual(g, "Split", new Vector3(0f, 1.15f, -0.355f), new Vector3(0.72f, 0.02f, 0.01f), b.Materials.DarkMetal);
        b.Visual(g, "Handle", new Vector3(0.3f, 1.0f, -0.37f), new Vector3(0.03f, 0.4f, 0.03f), b.Materials.Metal);
        return g;
    }

    public static GameObject Washer(HouseBuilder b, GameObject parent, Vector3 at, float yaw)
    {
        var g = Crate(b, parent, "WashingMachine", at, yaw, new Vector3(0.6f, 0.88f, 0.6f), b.Materials.Appliance);
        b.Visual(g, "Porthole", new Vector3(0f, 0.45f, -0.305f), new Vector3(0.36f, 0.36f, 0.01f), b.Materials.DarkMetal);
        return g;
    }

    /// <summary>A workbench with a hollow drawer slot at the front right (the drawer front is a moving part).</summary>
    public static GameObject Workbench(HouseBuilder b, GameObject parent, string name, Vector3 at, float yaw, Vector3 size)
    {
        var m = b.Materials;
        var g = b.Group(name, parent, at, yaw);
        // The centre is half the board's thickness below size.Y, so the working surface is at
        // exactly size.Y; the legs end at the board's underside, 0.06 lower.
        b.Solid(g, "Top", new Vector3(0f, size.Y - 0.03f, 0f), new Vector3(size.X, 0.06f, size.Z), m.Wood);
        Legs(b, g, size.X - 0.1f, size.Z - 0.1f, size.Y - 0.06f, 0.08f, m.Wood);
        b.Solid(g, "Shelf", new Vector3(0f, 0.2f, 0f), new Vector3(size.X - 0.2f, 0.03f, size.Z - 0.1f), m.Wood);
        // Between this board and the top a slot 0.23 m high stays open for the drawer, from 0.61
        // to 0.84 m on a 0.9 m bench.
        b.Solid(g, "DrawerFloor", new Vector3(0f, size.Y - 0.3f, 0f), new Vector3(0.6f, 0.02f, size.Z - 0.05f), m.Wood);
        b.Visual(g, "Vice", new Vector3(-(size.X * 0.5f) + 0.2f, size.Y + 0.08f, -(size.Z * 0.5f) + 0.1f), new Vector3(0.18f, 0.16f, 0.2f), m.DarkMetal);
        return g;
    }

    /// <summary>An old car, its nose toward -z in its own frame; the car object's forward is where it drives.</summary>
    public static GameObject Car(HouseBuilder b, GameObject parent, Vector3 at, float yaw)
    {
        var m = b.Materials;
        var g = b.Group("Car", parent, at, yaw);
        b.Solid(g, "Body", new Vector3(0f, 0.55f, 0f), new Vector3(1.8f, 0.6f, 4.2f), m.CarPaint);
        // An open cabin: roof on four pillars, seats and a dashboard whose passenger half holds the glove box.
        b.Solid(g, "Roof", new Vector3(0f, 1.42f, 0.3f), new Vector3(1.6f, 0.06f, 2.0f), m.CarPaint);
        // The pillars run from y = 0.84 to 1.40, so they sink 1 cm into both the body (top at
        // 0.85) and the roof (underside at 1.39) and leave no visible gap.
        foreach (var (x, z) in new[] { (-0.77f, -0.68f), (0.77f, -0.68f), (-0.77f, 1.28f), (0.77f, 1.28f) })
            b.Solid(g, "Pillar", new Vector3(x, 1.12f, z), new Vector3(0.06f, 0.56f, 0.06f), m.CarPaint);
        b.Solid(g, "Bench", new Vector3(0f, 1.05f, 1.05f), new Vector3(1.5f, 0.4f, 0.5f), m.CouchFabric);
        // The driver's side is x = 0.4: this seat, DashDriver and the steering wheel share it and
        // must move together.
        b.Solid(g, "SeatL", new Vector3(0.4f, 1.0f, 0.15f), new Vector3(0.5f, 0.3f, 0.5f), m.CouchFabric);
        b.Solid(g, "SeatR", new Vector3(-0.4f, 1.0f, 0.15f), new Vector3(0.5f, 0.3f, 0.5f), m.CouchFabric);
        b.Solid(g, "DashDriver", new Vector3(0.4f, 1.05f, -0.55f), new Vector3(0.8f, 0.3f, 0.3f), m.Black);
        // The passenger half is built from three thin boards instead of a block. They leave a
        // hollow 0.21 m high, from y = 0.95 to 1.16, closed toward the nose and open toward the
        // seats.
        b.Solid(g, "DashTop", new Vector3(-0.4f, 1.18f, -0.55f), new Vector3(0.8f, 0.04f, 0.3f), m.Black);
        b.Solid(g, "DashBottom", new Vector3(-0.4f, 0.93f, -0.55f), new Vector3(0.8f, 0.04f, 0.3f), m.Black);
        b.Solid(g, "DashFront", new Vector3(-0.4f, 1.05f, -0.68f), new Vector3(0.8f, 0.3f, 0.04f), m.Black);
        b.Visual(g, "Wheel", new Vector3(0.4f, 1.2f, -0.35f), new Vector3(0.35f, 0.35f, 0.03f), m.DarkMetal);
        b.Visual(g, "Windscreen", new Vector3(0f, 1.12f, -0.72f), new Vector3(1.5f, 0.5f, 0.02f), m.Glass);
        b.Visual(g, "RearWindow", new Vector3(0f, 1.12f, 1.32f), new Vector3(1.5f, 0.5f, 0.02f), m.Glass);
        for (var i = 0; i < 4; i++)
        {
            // The parity of i picks the side and its half picks the axle: 0 and 1 are the front
            // pair at z = -1.35, 2 and 3 the rear pair.
            var x = i % 2 == 0 ? -0.85f : 0.85f;
            var z = i < 2 ? -1.35f : 1.35f;
            // The roll turns the cylinder's 0.22 m height into the tyre's width along x. The 0.64
            // m diameter at y = 0.32 just touches the ground, and collision is left to the body.
            b.Shape(g, "Wheel", PrimitiveShape.Cylinder, new Vector3(x, 0.32f, z), new Vector3(0.64f, 0.22f, 0.64f), m.Tire, solid: false, roll: 90f);
        }
        b.Visual(g, "LampL", new Vector3(-0.6f, 0.65f, -2.11f), new Vector3(0.25f, 0.15f, 0.02f), m.Porcelain);
        b.Visual(g, "LampR", new Vector3(0.6f, 0.65f, -2.11f), new Vector3(0.25f, 0.15f, 0.02f), m.Porcelain);
        return g;
    }
}
