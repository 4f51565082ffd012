/*
 * Furnishes the house with its fixed lamps, each made of simple shapes around one point light.
 * `Build` lists them by hand and calls one builder per lamp type with an anchor point, an
 * intensity and a range. The anchor is where the lamp touches the house: a tabletop, floor,
 * ceiling or wall. Each builder passes the light object it creates to `Register`, which adds it to
 * `HouseObjects.Lamps` for code that needs the lights later.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// A few warm, dim lamps per floor, each a model with a glowing shade and a point light in it. Bare bulbs in the
/// basement and garage are whiter; the porch lamp is the only light outside besides the moon.
/// </summary>
internal static class Lamps
{
    /// <summary>
    /// Used by every lamp type except the bare bulb. Red is full in both colours, so the higher
    /// green and blue of `BareBulb` are what make it whiter.
    /// </summary>
    public static readonly Color Warm = new(1f, 0.7f, 0.4f);
    public static readonly Color BareBulb = new(1f, 0.85f, 0.65f);

    /// <summary>
    /// The call order is the order in `HouseObjects.Lamps`: the hall lamp is index 0 and the shed
    /// lamp index 14. Nothing clears the list, so a second run on the same objects would append the
    /// lamps again.
    /// </summary>
    public static void Build(HouseBuilder b)
    {
        var g = b.Group("Lamps");
        Pendant(b, g, "HallLamp", new Vector3(-1.2f, GroundCeilingY, 2.6f), 2.6f, 8.5f);
        FloorLamp(b, g, "LivingRoomLamp", new Vector3(-10.4f, GroundFloorY, -0.4f), 2.4f, 8.0f);
        Pendant(b, g, "KitchenLamp", new Vector3(-6.5f, GroundCeilingY, 3.4f), 2.4f, 8.0f);
        Sconce(b, g, "BathroomLamp", new Vector3(1.8f, 2.05f, 5.86f), 180f, 1.7f, 6.0f);
        // The height above the floor is a plain number, not read from the furniture, so a table
        // that changes height needs its lamp changed here too.
        TableLamp(b, g, "BedroomLamp", new Vector3(-10.6f, UpperFloorY + 0.55f, 4.3f), 2.2f, 7.5f);
        TableLamp(b, g, "SecondBedroomLamp", new Vector3(4.65f, UpperFloorY + 0.6f, 3.55f), 1.9f, 7.0f);
        TableLamp(b, g, "StudyLamp", new Vector3(-7.7f, UpperFloorY + 0.78f, -5.65f), 2.2f, 7.0f);
        Sconce(b, g, "CorridorLamp", new Vector3(-1.0f, UpperFloorY + 1.9f, -5.86f), 0f, 1.7f, 7.5f);
        Bulb(b, g, "AtticBulb", new Vector3(-6.5f, AtticCeilingY, -2.5f), 1.9f, 7.5f);
        Bulb(b, g, "CellarBulb", new Vector3(-3.2f, BasementCeilingY, -3.2f), 2.2f, 8.5f);
        Bulb(b, g, "StorageBulb", new Vector3(-4.0f, BasementCeilingY, 3.5f), 1.7f, 8.0f);
        Bulb(b, g, "GarageBulb", new Vector3(8.5f, 3.0f, -2.5f), 2.2f, 8.5f);
        Sconce(b, g, "PorchLamp", new Vector3(0.35f, 2.2f, 6.14f), 180f, 2.2f, 7.5f);
        Sconce(b, g, "GarageYardLamp", new Vector3(11.4f, 2.75f, 6.14f), 180f, 2.0f, 9f);
        Sconce(b, g, "ShedLamp", new Vector3(16.5f, 2.2f, -4.14f), 0f, 1.8f, 8f);
    }

    private static void TableLamp(HouseBuilder b, GameObject parent, string name, Vector3 onSurface, float intensity, float range)
    {
        var m = b.Materials;
        var g = b.Group(name, parent);
        // Half the base's height is added so that its underside rests on the surface: 0.04 high,
        // centred at 0.02. The stem then runs from 0.02 to 0.32 and ends inside the shade, which
        // spans 0.27 to 0.49.
        b.Shape(g, "Base", PrimitiveShape.Cylinder, onSurface + new Vector3(0f, 0.02f, 0f), new Vector3(0.16f, 0.04f, 0.16f), m.Brass, solid: false);
        b.Visual(g, "Stem", onSurface + new Vector3(0f, 0.17f, 0f), new Vector3(0.03f, 0.3f, 0.03f), m.Brass);
        b.Shape(g, "Shade", PrimitiveShape.Cylinder, onSurface + new Vector3(0f, 0.38f, 0f), new Vector3(0.3f, 0.22f, 0.3f), m.LampShade, solid: false);
        Register(b, b.PointLight(g, "Light", onSurface + new Vector3(0f, 0.4f, 0f), Warm, intensity, range));
    }

    private static void FloorLamp(HouseBuilder b, GameObject parent, string name, Vector3 onFloor, float intensity, float range)
    {
        var m = b.Materials;
        var g = b.Group(name, parent);
        // Unlike the other lamp shapes, this base does not pass `solid: false` and so takes the
        // default of `Shape`.
        b.Shape(g, "Base", PrimitiveShape.Cylinder, onFloor + new Vector3(0f, 0.02f, 0f), new Vector3(0.3f, 0.04f, 0.3f), m.Brass);
        b.Visual(g, "Pole", onFloor + new Vector3(0f, 0.75f, 0f), new Vector3(0.04f, 1.5f, 0.04f), m.Brass);
        b.Shape(g, "Shade", PrimitiveShape.Cylinder, onFloor + new Vector3(0f, 1.55f, 0f), new Vector3(0.45f, 0.32f, 0.45f), m.LampShade, solid: false);
        Register(b, b.PointLight(g, "Light", onFloor + new Vector3(0f, 1.5f, 0f), Warm, intensity, range));
    }

    private static void Pendant(HouseBuilder b, GameObject parent, string name, Vector3 ceiling, float intensity, float range)
    {
        var m = b.Materials;
        var g = b.Group(name, parent);
        b.Visual(g, "Cord", ceiling - new Vector3(0f, 0.3f, 0f), new Vector3(0.015f, 0.6f, 0.015f), m.Black);
        b.Shape(g, "Shade", PrimitiveShape.Cylinder, ceiling - new Vector3(0f, 0.7f, 0f), new Vector3(0.45f, 0.22f, 0.45f), m.LampShade, solid: false);
        // 0.8 below the ceiling is just inside the shade's lower rim, as the shade spans 0.59 to
        // 0.81.
        Register(b, b.PointLight(g, "Light", ceiling - new Vector3(0f, 0.8f, 0f), Warm, intensity, range));
    }

    private static void Bulb(HouseBuilder b, GameObject parent, string name, Vector3 ceiling, float intensity, float range)
    {
        var m = b.Materials;
        var g = b.Group(name, parent);
        b.Visual(g, "Cord", ceiling - new Vector3(0f, 0.2f, 0f), new Vector3(0.015f, 0.4f, 0.015f), m.Black);
        // Spans 0.38 to 0.52 below the ceiling, so it overlaps the cord's end at 0.4 and encloses
        // the light at 0.5.
        b.Shape(g, "Bulb", PrimitiveShape.Sphere, ceiling - new Vector3(0f, 0.45f, 0f), new Vector3(0.12f, 0.14f, 0.12f), m.Bulb, solid: false);
        Register(b, b.PointLight(g, "Light", ceiling - new Vector3(0f, 0.5f, 0f), BareBulb, intensity, range));
    }

    // A wall lamp; yaw is the way it faces out of the wall.
    private static void Sconce(HouseBuilder b, GameObject parent, string name, Vector3 onWall, float yaw, float intensity, float range)
    {
        var m = b.Materials;
        // The only lamp group with a position and yaw of its own, so the parts below use local
        // offsets along -Z. The porch lamp at z 6.14 with yaw 180 gets its light at z 6.39.
        var g = b.Group(name, parent, onWall, yaw);
        b.Visual(g, "Bracket", new Vector3(0f, 0f, -0.06f), new Vector3(0.06f, 0.06f, 0.12f), m.Brass);
        b.Shape(g, "Shade", PrimitiveShape.Cylinder, new Vector3(0f, 0.05f, -0.14f), new Vector3(0.18f, 0.16f, 0.18f), m.LampShade, solid: false);
        // This helper turns the local offset into a scene position, with the group's yaw applied,
        // which `PointLight` is then given.
        var light = b.Scene.CreateObject("Light", new Vector3(0f, 0.05f, -0.25f), g);
        Register(b, b.PointLight(light, "Glow", light.Transform.Position, Warm, intensity, range));
    }

    private static void Register(HouseBuilder b, GameObject light) => b.Objects.Lamps.Add(light);
}
