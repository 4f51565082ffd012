/*
 * Fills a scene with lit boxes, spinning objects, fog, a turning camera and a small HUD for render
 * measurements. Build sets the render settings, creates the shared materials, places the world
 * objects and finally adds the interface through Hud. The random generator has a fixed seed and is
 * drawn from in a set order, so the same layout comes out each time. Spinner then changes the view
 * and the movers as the scene is stepped.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Bench.Render;

/// <summary>
/// A scene of the house's size: 400 static boxes in rooms over two floors, 30 moving objects, 12 lamps, fog and a
/// HUD of 12 widgets, seen from a camera that turns slowly so culling and lamp picking change every frame.
/// </summary>
internal static class BenchHouse
{
    public const int StaticBoxes = 400;
    public const int Movers = 30;
    public const int Lamps = 12;
    /// <summary>
    /// Must agree with what Hud creates: eight icons, a bar, a ring and two labels.
    /// </summary>
    public const int Widgets = 12;

    private sealed class Spinner : Component
    {
        /// <summary>
        /// A rate per second: Update scales it by the frame time, so the turn does not depend on
        /// the frame rate. Both uses below override the default.
        /// </summary>
        public float Speed = 40f;

        protected override void Update() => Transform.Rotate(new Vector3(0, Speed * Time.DeltaTime, 0));
    }

    public static void Build(Scene scene)
    {
        var settings = scene.GetSystem<RenderSettings>();
        settings.AmbientColor = new Color(0.05f, 0.065f, 0.11f);
        settings.Fog = true;
        settings.FogColor = new Color(0.025f, 0.035f, 0.06f);
        settings.FogDensity = 0.06f;
        // Static boxes cycle through all four materials, while the movers take index 2, so the
        // order of this array matters.
        var materials = new[]
        {
            new Material("Wall") { Color = new Color(0.8f, 0.76f, 0.68f), TextureName = "wallpaper" },
            new Material("Floor") { Color = new Color(0.75f, 0.65f, 0.55f), TextureName = "wood" },
            new Material("Furniture") { Color = new Color(0.8f, 0.7f, 0.6f), TextureName = "dark_wood" },
            new Material("Plaster") { Color = new Color(0.7f, 0.7f, 0.7f), TextureName = "plaster" },
        };
        // Position draws come before size draws for each box, and the movers follow. A changed
        // draw here alters everything placed later.
        var random = new GameRandom(5);
        for (var i = 0; i < StaticBoxes; i++)
        {
            // 20 by 20 cells of 2 m over two floors: floors, walls and furniture pieces.
            var cell = i % 200;
            var floor = i / 200;
            // Each floor holds 20 columns by 10 rows. For i = 245, cell 45 on floor 1 gives column
            // 5, row 2: x = -10, z = -6, and y from 3 to 5.5.
            var position = new Vector3(((cell % 20) * 2f) - 20f, (floor * 3f) + random.Range(0f, 2.5f), -((cell / 20) * 2f) - 2f);
            var size = new Vector3(random.Range(0.4f, 2f), random.Range(0.2f, 2.5f), random.Range(0.4f, 2f));
            Box(scene, position, size, materials[i % materials.Length], isStatic: true);
        }
        for (var i = 0; i < Movers; i++)
        {
            var mover = Box(scene, new Vector3(random.Range(-18f, 18f), 1f, -random.Range(2f, 38f)), new Vector3(0.5f), materials[2], isStatic: false);
            mover.Add(new Spinner { Speed = random.Range(20f, 90f) });
        }
        for (var i = 0; i < Lamps; i++)
        {
            // Three rows of four lamps, at x = -18, -6, 6 and 18. Integer division picks the row:
            // i = 6 is row 1, at z = -18 and height 5.6, while rows 0 and 2 hang at 2.6.
            var lamp = scene.CreateObject("Lamp", new Vector3(((i % 4) * 12f) - 18f, 2.6f + ((i / 4 % 2) * 3f), -((i / 4) * 12f) - 6f));
            lamp.Add(new Light { Color = new Color(1f, 0.75f, 0.45f), Intensity = 2f, Range = 9f });
        }
        var eye = scene.CreateObject("Eye", new Vector3(0, 1.6f, 4f));
        eye.Add(new Camera { FieldOfView = 65f, FarClip = 80f });
        // The camera turns through the same component as the movers, so the view changes only when
        // the scene is stepped.
        eye.Add(new Spinner { Speed = 12f });
        Hud(scene);
    }

    private static GameObject Box(Scene scene, Vector3 center, Vector3 size, Material material, bool isStatic)
    {
        var go = scene.CreateObject("Box", center);
        // The box mesh is sized through the transform's scale, so boxes of any size use the same
        // primitive shape.
        go.Transform.LocalScale = size;
        go.Add(new MeshRenderer { Mesh = Mesh.Primitive(PrimitiveShape.Box), Material = material, IsStatic = isStatic });
        return go;
    }

    private static void Hud(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas");
        canvas.Add(new Canvas());
        string[] icons = ["hand", "drop", "crouch", "stand", "pause", "fire", "joystick_ring", "joystick_knob"];
        for (var i = 0; i < icons.Length; i++)
        {
            var icon = canvas.CreateChild(icons[i]);
            // Two rows of four icons, 100 units apart and counted leftwards from the anchor at (1,
            // 0). For i = 5 the offset is (-160, 160).
            icon.Add(new RectTransform().Place(new Vector2(1, 0), new Vector2(-60 - (i % 4 * 100), 60 + (i / 4 * 100)), new Vector2(80, 80)));
            icon.Add(new Image { Sprite = icons[i], Color = new Color(1, 1, 1, 0.7f) });
        }
        var bar = canvas.CreateChild("Health");
        bar.Add(new RectTransform().Place(new Vector2(0, 1), new Vector2(160, -30), new Vector2(260, 18)));
        // Fixed part-filled values here and on the ring below bring both fill methods into the
        // HUD.
        bar.Add(new Image { Color = new Color(0.6f, 0.1f, 0.1f), FillMethod = FillMethod.Horizontal, FillAmount = 0.6f });
        var ring = canvas.CreateChild("Cooldown");
        ring.Add(new RectTransform().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40)));
        ring.Add(new Image { Sprite = "ring", FillMethod = FillMethod.Radial, FillAmount = 0.4f });
        Label(canvas, "Day", "Day 2", new Vector2(0.5f, 1f), new Vector2(0, -40));
        Label(canvas, "Message", "The door is locked. Find the key.", new Vector2(0.5f, 0f), new Vector2(0, 80));
    }

    /// <summary>
    /// The canvas must exist first, since the label becomes its child. Each label gets the same 600
    /// by 50 area, so longer text has to fit that.
    /// </summary>
    private static void Label(GameObject canvas, string name, string text, Vector2 anchor, Vector2 position)
    {
        var label = canvas.CreateChild(name);
        label.Add(new RectTransform().Place(anchor, position, new Vector2(600, 50)));
        label.Add(new Text { Value = text, FontSize = 32, Color = new Color(0.9f, 0.85f, 0.75f) });
    }
}
