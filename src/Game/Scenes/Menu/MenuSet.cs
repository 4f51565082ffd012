/*
 * Assembles the title backdrop from code: night settings first, then ground, path, house, trees,
 * moon and mist under one root, and the camera last. The moon is built before the camera because
 * the camera's drift component is given the moon's transform. Solid pieces go through Static,
 * which MenuTrees also uses, while lights and particle systems are added to plain child objects.
 * The night settings are written to the scene's RenderSettings system, so they affect whatever
 * else the scene renders.
 */
using System.Numerics;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>
/// The title screen's backdrop: the house at night across a foggy yard under the moon, one window lit, pines around,
/// mist on the grass, seen by a camera that drifts slowly past.
/// </summary>
internal static class MenuSet
{
    private static readonly Color Moonlight = new(0.55f, 0.63f, 0.85f);
    /// <summary>
    /// Shared by the lamp's light and the lit pane's glow, so the window and the light it throws
    /// keep one colour.
    /// </summary>
    private static readonly Color LampLight = new(1f, 0.62f, 0.28f);

    public static void Build(Scene scene)
    {
        SetTheNight(scene.GetSystem<RenderSettings>());
        var root = scene.CreateObject("MenuSet");
        Static(root, "Ground", Mesh.Primitive(PrimitiveShape.Plane), new Material("MenuGrass") { Color = new Color(0.07f, 0.09f, 0.07f) },
            new Vector3(0f, 0f, 10f), new Vector3(220f, 1f, 220f));
        // Lifted 0.01 above the ground plane, so the two surfaces do not share a height and
        // flicker against each other.
        Static(root, "Path", Mesh.Primitive(PrimitiveShape.Box), new Material("MenuGravel") { Color = new Color(0.16f, 0.15f, 0.14f) },
            new Vector3(0f, 0.01f, 12f), new Vector3(1.8f, 0.02f, 13f));
        BuildHouse(root);
        MenuTrees.Build(root);
        var moon = BuildMoon(root);
        BuildMist(root);
        BuildCamera(scene, moon);
    }

    private static void SetTheNight(RenderSettings night)
    {
        night.AmbientColor = new Color(0.1f, 0.11f, 0.16f);
        night.Fog = true;
        night.FogColor = new Color(0.06f, 0.075f, 0.11f);
        night.FogDensity = 0.022f;
        night.Sky.TopColor = new Color(0.01f, 0.015f, 0.04f);
        night.Sky.HorizonColor = new Color(0.08f, 0.095f, 0.14f);
        night.Sky.BottomColor = new Color(0.02f, 0.02f, 0.03f);
    }

    private static void BuildHouse(GameObject root)
    {
        var house = root.CreateChild("MenuHouse");
        // The shell, dark glass and lit pane all use zero offset and unit scale because their
        // meshes share the house's coordinates; moving one alone would pull the windows out of the
        // walls.
        Static(house, "Shell", HouseSilhouette.Shell(), new Material("MenuHouseWood") { Color = new Color(0.24f, 0.21f, 0.2f) }, Vector3.Zero, Vector3.One);
        Static(house, "Glass", HouseSilhouette.DarkWindows(), new Material("MenuDarkGlass") { Color = new Color(0.03f, 0.035f, 0.05f) }, Vector3.Zero, Vector3.One);
        var litGlass = new Material("MenuLitGlass") { Color = new Color(1f, 0.78f, 0.45f), EmissionColor = LampLight, EmissionStrength = 1.6f };
        Static(house, "LitWindow", HouseSilhouette.LitWindowPane(), litGlass, Vector3.Zero, Vector3.One);
        // Set 1.2 in front of the pane along z, on the yard side, so the light falls outside.
        var lamp = house.CreateChild("WindowLamp", HouseSilhouette.LitWindow + new Vector3(0f, 0f, 1.2f));
        var light = lamp.Add(new Light { Kind = LightKind.Point, Color = LampLight, Intensity = 1.6f, Range = 9f });
        // WindowFlicker overwrites the light's Intensity every frame from BaseIntensity, so a
        // change of brightness must be made here; the light's own 1.6 just matches it at the
        // start.
        lamp.Add(new WindowFlicker { Lamp = light, BaseIntensity = 1.6f });
        var chimney = house.CreateChild("ChimneySmoke", new Vector3(3f, 9.6f, -1f));
        var smoke = chimney.Add(new ParticleSystem { PlayOnEnable = true });
        // The preset goes first so that the values below override it. At 3 particles a second
        // living 6 seconds, about 18 are in the air.
        smoke.UsePreset(ParticleKind.Smoke);
        (smoke.EmissionRate, smoke.Lifetime, smoke.StartSpeed, smoke.StartSize, smoke.EndSize) = (3f, 6f, 0.5f, 0.5f, 2.2f);
        (smoke.StartColor, smoke.EndColor) = (new Color(0.35f, 0.37f, 0.42f, 0.35f), new Color(0.3f, 0.32f, 0.36f, 0f));
    }

    private static GameObject BuildMoon(GameObject root)
    {
        var moon = Static(root, "Moon", Mesh.Primitive(PrimitiveShape.Sphere),
            new Material("MenuMoon") { Color = new Color(0.92f, 0.94f, 1f), EmissionColor = new Color(0.85f, 0.9f, 1f), EmissionStrength = 3f },
            Vector3.Zero, new Vector3(2.6f, 2.6f, 2.6f));
        // Undoes the flag that Static sets, because this object's transform is handed to
        // MenuCameraDrift and must not be treated as fixed.
        moon.GetComponent<MeshRenderer>()!.IsStatic = false;
        var light = root.CreateChild("Moonlight");
        light.Add(new Light { Kind = LightKind.Directional, Color = Moonlight, Intensity = 1.1f });
        // MoonDirection points towards the moon, so it is negated to make the light shine from
        // there onto the scene.
        light.Transform.Rotation = Rotations.LookRotation(-MenuCameraDrift.MoonDirection, Vector3.UnitY);
        return moon;
    }

    // Low, slow smoke across the yard reads as ground mist.
    private static void BuildMist(GameObject root)
    {
        // Each place gets its own system. At 1.2 particles a second living 14 seconds, one holds
        // about 17, well under its cap of 40, so the cap does not thin the mist.
        var places = new[] { new Vector3(-9f, 0.2f, 8f), new Vector3(0f, 0.2f, 11f), new Vector3(9f, 0.2f, 7f), new Vector3(-4f, 0.2f, 3f), new Vector3(6f, 0.2f, 2f) };
        for (var i = 0; i < places.Length; i++)
        {
            var mist = root.CreateChild("GroundMist", places[i]);
            var system = mist.Add(new ParticleSystem { PlayOnEnable = true });
            system.UsePreset(ParticleKind.Smoke);
            (system.EmissionRate, system.Lifetime, system.StartSpeed, system.SpreadAngle) = (1.2f, 14f, 0.35f, 85f);
            (system.StartSize, system.EndSize, system.GravityModifier, system.MaxParticles) = (2.5f, 6f, 0f, 40);
            (system.StartColor, system.EndColor) = (new Color(0.5f, 0.56f, 0.68f, 0.1f), new Color(0.45f, 0.5f, 0.62f, 0f));
        }
    }

    private static void BuildCamera(Scene scene, GameObject moon)
    {
        var go = scene.CreateObject(MenuNames.Camera);
        go.Add(new Camera { FieldOfView = 48f, FarClip = 300f, BackgroundColor = new Color(0.02f, 0.025f, 0.04f) });
        go.Add(new AudioListener());
        go.Add(new MenuCameraDrift { Moon = moon.Transform });
    }

    /// <summary>
    /// Creates a child with a mesh that is marked static, so it should not be moved afterwards
    /// unless the caller clears the flag, as BuildMoon does. The object is returned for such
    /// changes.
    /// </summary>
    public static GameObject Static(GameObject parent, string name, Mesh mesh, Material material, Vector3 position, Vector3 scale)
    {
        var go = parent.CreateChild(name, position);
        go.Transform.LocalScale = scale;
        go.Add(new MeshRenderer { Mesh = mesh, Material = material, IsStatic = true });
        return go;
    }
}
