/*
 * Builds the corridor, lamps, boxes and camera that the render tests combine. Every helper adds to
 * the scene it is given and none clears it, so a test calls just the ones it needs. Distances in
 * the tests rely on this geometry, so moving a wall or the eye here shifts what they measure.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Desktop.Tests.Rendering;

/// <summary>Small scenes for the render checks: a grey corridor 4 m wide and 20 m long, seen from one end.</summary>
internal static class TestRooms
{
    /// <summary>
    /// Equal channels keep the walls neutral, so tests can tell a coloured box or glow from them by
    /// comparing channels.
    /// </summary>
    public static readonly Color Grey = new(0.7f, 0.7f, 0.7f);

    /// <summary>The camera at the origin, 1.5 m up, looking down the corridor (-z).</summary>
    public static Camera Eye(Scene scene, float fieldOfView = 60f)
    {
        var eye = scene.CreateObject("Eye", new Vector3(0, 1.5f, 0));
        return eye.Add(new Camera { FieldOfView = fieldOfView, FarClip = 100f });
    }

    public static void Corridor(Scene scene, float ambient = 0.05f, bool fog = false)
    {
        var settings = scene.GetSystem<RenderSettings>();
        settings.AmbientColor = new Color(ambient, ambient, ambient);
        // Colour and density are set even when fog is off, so turning it on is the one difference
        // between a clear and a foggy corridor.
        settings.Fog = fog;
        settings.FogColor = Color.Black;
        settings.FogDensity = 0.15f;
        var wall = new Material("Wall") { Color = Grey };
        // Each slab is 0.2 thick and centred 0.1 outside the room, which puts the inner faces at
        // exactly y = 0 and 3, x = -2 and 2, and z = -20. The end at z = 0, where the eye stands,
        // stays open.
        Box(scene, new Vector3(0, -0.1f, -10), new Vector3(4, 0.2f, 20), wall);
        Box(scene, new Vector3(0, 3.1f, -10), new Vector3(4, 0.2f, 20), wall);
        Box(scene, new Vector3(-2.1f, 1.5f, -10), new Vector3(0.2f, 3, 20), wall);
        Box(scene, new Vector3(2.1f, 1.5f, -10), new Vector3(0.2f, 3, 20), wall);
        Box(scene, new Vector3(0, 1.5f, -20.1f), new Vector3(4, 3, 0.2f), wall);
    }

    public static Light Lamp(Scene scene, Vector3 position, float intensity = 2f, float range = 6f) =>
        scene.CreateObject("Lamp", position).Add(new Light { Color = Color.White, Intensity = intensity, Range = range });

    public static MeshRenderer Box(Scene scene, Vector3 center, Vector3 size, Material material, bool isStatic = true)
    {
        var go = scene.CreateObject("Box", center);
        // The size is applied as scale, so it equals the real size for a box mesh one unit wide.
        go.Transform.LocalScale = size;
        return go.Add(new MeshRenderer { Mesh = Mesh.Primitive(PrimitiveShape.Box), Material = material, IsStatic = isStatic });
    }
}
