/*
 * Fills an empty scene with a furnished room, two lamps, a moon, a camera and a HUD, all from
 * constants in code. SceneCatalog registers Build as the demo scene's builder, after the game's
 * own scenes. Build sets the ambient light and fog, makes the shared materials, then hands the
 * scene to one helper per group of objects. Every solid piece goes through Box, so positions are
 * box centres and sizes are full extents, with the floor surface at y = 0 and the room running
 * towards negative z.
 */
using System.Numerics;
using FiveDawns.Game.Presentation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Desktop.Demo;

/// <summary>
/// A dim room with lamps, fog and a few boxes, lit warm by two lamps and cold by the moon through the fog: what the
/// host shows for render checks and screenshots while the game's scenes are bare.
/// </summary>
internal static class DemoScene
{
    public static void Build(Scene scene)
    {
        var settings = scene.GetSystem<RenderSettings>();
        settings.AmbientColor = new Color(0.05f, 0.065f, 0.11f);
        settings.Fog = true;
        settings.FogColor = new Color(0.025f, 0.035f, 0.06f);
        settings.FogDensity = 0.07f;

        var walls = new Material("Wallpaper") { Color = new Color(0.8f, 0.76f, 0.68f), TextureName = TextureNames.Wallpaper, TextureTiling = new Vector2(0.5f) };
        var floor = new Material("Floorboards") { Color = new Color(0.75f, 0.65f, 0.55f), TextureName = TextureNames.Wood, TextureTiling = new Vector2(0.5f) };
        var wood = new Material("Wood") { Color = new Color(0.8f, 0.7f, 0.6f), TextureName = TextureNames.DarkWood };
        Room(scene, walls, floor);
        Furniture(scene, wood);
        Lamp(scene, new Vector3(-2.6f, 2.2f, -3.5f), new Color(1f, 0.72f, 0.42f), 2.4f);
        Lamp(scene, new Vector3(2.8f, 1.2f, -8f), new Color(1f, 0.6f, 0.32f), 2f);
        Moonlight(scene);

        // Stands just inside the back wall, whose inner face is at z = 2.9. The corridor floor
        // ends at z = -29, about 31 units away, so it stays well within the far clip of 60.
        var eye = scene.CreateObject("Main Camera", new Vector3(0.4f, 1.6f, 2.2f));
        eye.Transform.LocalEulerAngles = new Vector3(4f, -6f, 0f);
        eye.Add(new Camera { FieldOfView = 62f, FarClip = 60f, BackgroundColor = new Color(0.01f, 0.012f, 0.02f) });
        DemoHud.Build(scene);
    }

    /// <summary>
    /// Slabs are 0.2 thick and offset by half of that, so their inner faces meet the 3-unit walls:
    /// the floor's top is -0.1 + 0.1 = 0 and the ceiling's underside 3.1 - 0.1 = 3. Lengthwise the
    /// room spans -4 ± 7, from z = -11 to 3.
    /// </summary>
    private static void Room(Scene scene, Material walls, Material floor)
    {
        Box(scene, "Floor", new Vector3(0, -0.1f, -4), new Vector3(8, 0.2f, 14), floor);
        Box(scene, "Ceiling", new Vector3(0, 3.1f, -4), new Vector3(8, 0.2f, 14), walls);
        Box(scene, "WallLeft", new Vector3(-4, 1.5f, -4), new Vector3(0.2f, 3, 14), walls);
        Box(scene, "WallRight", new Vector3(4, 1.5f, -4), new Vector3(0.2f, 3, 14), walls);
        Box(scene, "WallBack", new Vector3(0, 1.5f, 3), new Vector3(8, 3, 0.2f), walls);
        // The far wall has a doorway into the foggy dark beyond.
        Box(scene, "WallFarLeft", new Vector3(-2.5f, 1.5f, -11), new Vector3(3, 3, 0.2f), walls);
        // The side pieces end at x = -1 and 1, and the lintel starts at 2.6 - 0.4 = 2.2, leaving
        // an opening 2 wide and 2.2 high.
        Box(scene, "WallFarRight", new Vector3(2.5f, 1.5f, -11), new Vector3(3, 3, 0.2f), walls);
        Box(scene, "Lintel", new Vector3(0, 2.6f, -11), new Vector3(2, 0.8f, 0.2f), walls);
        Box(scene, "CorridorFloor", new Vector3(0, -0.1f, -20), new Vector3(3, 0.2f, 18), floor);
    }

    private static void Furniture(Scene scene, Material wood)
    {
        Box(scene, "TableTop", new Vector3(-2.4f, 0.8f, -4.5f), new Vector3(1.6f, 0.08f, 1f), wood);
        // Legs reach y = 0.8, inside the top's 0.76 to 0.84, so no gap shows.
        foreach (var (x, z) in new[] { (-3.1f, -4.9f), (-1.7f, -4.9f), (-3.1f, -4.1f), (-1.7f, -4.1f) })
            Box(scene, "TableLeg", new Vector3(x, 0.4f, z), new Vector3(0.08f, 0.8f, 0.08f), wood);
        Box(scene, "Crate", new Vector3(2.6f, 0.45f, -5.5f), new Vector3(0.9f, 0.9f, 0.9f), wood);
        Box(scene, "Crate", new Vector3(2.9f, 0.3f, -4.3f), new Vector3(0.6f, 0.6f, 0.6f), wood);
        Box(scene, "Wardrobe", new Vector3(-3.4f, 1.1f, -8.5f), new Vector3(1f, 2.2f, 1.8f), wood);
        var red = new Material("RedBox") { Color = new Color(0.7f, 0.06f, 0.05f) };
        var box = Box(scene, "RedBox", new Vector3(0.2f, 0.35f, -3.2f), new Vector3(0.7f, 0.7f, 0.7f), red);
        // Box marks its renderer static, so this piece, alone in the room, has to clear the flag.
        // The lookup can't be null because Box adds the renderer itself.
        box.GetComponent<MeshRenderer>()!.IsStatic = false;
        box.Transform.LocalEulerAngles = new Vector3(0, 25, 0);
    }

    private static void Lamp(Scene scene, Vector3 position, Color color, float intensity)
    {
        // Made per lamp because the bulb glows in the colour of its own light.
        var bulb = new Material("Bulb") { Color = color, EmissionColor = color, EmissionStrength = 2.5f };
        var lamp = scene.CreateObject("Lamp", position);
        lamp.Transform.LocalScale = new Vector3(0.16f);
        lamp.Add(new MeshRenderer { Mesh = Mesh.Primitive(PrimitiveShape.Sphere), Material = bulb });
        lamp.Add(new Light { Kind = LightKind.Point, Color = color, Intensity = intensity, Range = 7f });
    }

    private static void Moonlight(Scene scene)
    {
        var moon = scene.CreateObject("Moon");
        moon.Transform.LocalEulerAngles = new Vector3(50f, 30f, 0f);
        moon.Add(new Light { Kind = LightKind.Directional, Color = new Color(0.45f, 0.55f, 0.9f), Intensity = 0.12f });
    }

    internal static GameObject Box(Scene scene, string name, Vector3 center, Vector3 size, Material material)
    {
        // Size is used directly as scale, which relies on the box primitive being one unit wide
        // and centred on its origin.
        var go = scene.CreateObject(name, center);
        go.Transform.LocalScale = size;
        go.Add(new MeshRenderer { Mesh = Mesh.Primitive(PrimitiveShape.Box), Material = material, IsStatic = true });
        return go;
    }
}
