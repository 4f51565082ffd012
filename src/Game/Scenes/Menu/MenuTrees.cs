using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>Black pines around the house: one shared mesh of three stacked cones on a trunk, placed and scaled.</summary>
internal static class MenuTrees
{
    private static readonly (float X, float Z, float Scale)[] Places =
    [
        (-11f, -3f, 1.3f), (-14f, 4f, 1.0f), (-8.5f, -8f, 1.5f), (12f, -2f, 1.2f), (15f, 5f, 1.4f),
        (9f, -9f, 1.6f), (-19f, 10f, 1.1f), (20f, 12f, 1.0f), (-3f, -12f, 1.7f), (4f, -14f, 1.5f),
    ];

    public static void Build(GameObject root)
    {
        var mesh = Pine();
        var bark = new Material("MenuPine") { Color = new Color(0.04f, 0.06f, 0.05f) };
        var trees = root.CreateChild("Pines");
        foreach (var (x, z, scale) in Places)
            MenuSet.Static(trees, "Pine", mesh, bark, new Vector3(x, 0f, z), new Vector3(scale, scale, scale));
    }

    private static Mesh Pine()
    {
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0f, 1f, 0f), new Vector3(0.35f, 2f, 0.35f));
        AddCone(b, 1.2f, 2.6f, 4.6f);
        AddCone(b, 3.0f, 2.1f, 6.4f);
        AddCone(b, 4.8f, 1.5f, 8.2f);
        return b.Build("MenuPine");
    }

    // A cone from a ring of radius r at height y0 up to a point at height y1, with its base closed.
    private static void AddCone(MeshBuilder b, float y0, float radius, float y1)
    {
        var slope = Vector2.Normalize(new Vector2(y1 - y0, radius));
        b.AddRevolved([(radius, y0, slope), (0.001f, y1, slope)], 12);
        b.AddDisc(y0, radius, 12, facingUp: false);
    }
}
