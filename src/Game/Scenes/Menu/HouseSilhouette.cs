using System.Numerics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>
/// The meshes of the two-storey house seen from the road on the title screen: walls and roof in one mesh, dark glass
/// in another and the one lit window in a third, so the whole house costs three draws. The front faces +z.
/// </summary>
internal static class HouseSilhouette
{
    public const float Width = 10f;
    public const float Depth = 7f;
    public const float WallHeight = 6f;
    public const float RidgeHeight = 8.7f;

    /// <summary>Centre of the lit upstairs window on the front wall.</summary>
    public static readonly Vector3 LitWindow = new(-3f, 4.5f, (Depth / 2f) + 0.03f);

    private static readonly Vector2 WindowSize = new(1.3f, 1.5f);

    public static Mesh Shell()
    {
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0f, WallHeight / 2f, 0f), new Vector3(Width, WallHeight, Depth));
        AddRoof(b);
        b.AddBox(new Vector3(3f, 8.2f, -1f), new Vector3(0.8f, 2.6f, 0.8f));
        b.AddBox(new Vector3(0f, 0.15f, 4.5f), new Vector3(4f, 0.3f, 2f));
        b.AddBox(new Vector3(0f, 3.1f, 4.6f), new Vector3(4.4f, 0.2f, 2.3f));
        b.AddBox(new Vector3(-1.9f, 1.6f, 5.5f), new Vector3(0.18f, 2.9f, 0.18f));
        b.AddBox(new Vector3(1.9f, 1.6f, 5.5f), new Vector3(0.18f, 2.9f, 0.18f));
        AddMuntins(b, LitWindow);
        return b.Build("MenuHouseShell");
    }

    public static Mesh DarkWindows()
    {
        var b = new MeshBuilder();
        var front = (Depth / 2f) + 0.03f;
        foreach (var (x, y) in new[] { (-3f, 1.8f), (3f, 1.8f), (0f, 4.5f), (3f, 4.5f) })
        {
            b.AddBox(new Vector3(x, y, front), new Vector3(WindowSize.X, WindowSize.Y, 0.06f));
            AddMuntins(b, new Vector3(x, y, front));
        }
        b.AddBox(new Vector3((Width / 2f) + 0.03f, 4.5f, 0f), new Vector3(0.06f, WindowSize.Y, WindowSize.X));
        b.AddBox(new Vector3(0f, 1.15f, front), new Vector3(1.2f, 2.3f, 0.06f));
        return b.Build("MenuHouseGlass");
    }

    public static Mesh LitWindowPane()
    {
        var b = new MeshBuilder();
        b.AddBox(LitWindow, new Vector3(WindowSize.X, WindowSize.Y, 0.06f));
        return b.Build("MenuHouseLitWindow");
    }

    // A gable roof with its ridge along x and a little overhang on every side.
    private static void AddRoof(MeshBuilder b)
    {
        const float overhang = 0.4f;
        var halfWidth = (Width / 2f) + overhang;
        var eave = (Depth / 2f) + overhang;
        var rise = RidgeHeight - WallHeight;
        var middle = WallHeight + (rise / 2f);
        var front = new Vector3(0f, middle, eave / 2f);
        var back = new Vector3(0f, middle, -eave / 2f);
        var along = new Vector3(halfWidth * 2f, 0f, 0f);
        b.AddQuad(front, along, new Vector3(0f, rise, -eave));
        b.AddQuad(back, -along, new Vector3(0f, rise, eave));
        // Undersides, so the overhang does not show the sky from below.
        var below = new Vector3(0f, 0.06f, 0f);
        b.AddQuad(front - below, -along, new Vector3(0f, rise, -eave));
        b.AddQuad(back - below, along, new Vector3(0f, rise, eave));
        var wall = Width / 2f;
        var half = Depth / 2f;
        AddTriangle(b, new Vector3(wall, WallHeight, half), new Vector3(wall, WallHeight, -half), new Vector3(wall, RidgeHeight, 0f));
        AddTriangle(b, new Vector3(-wall, WallHeight, -half), new Vector3(-wall, WallHeight, half), new Vector3(-wall, RidgeHeight, 0f));
    }

    private static void AddTriangle(MeshBuilder b, Vector3 a, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Normalize(Vector3.Cross(c - a, d - a));
        b.AddTriangle(b.AddVertex(a, normal, Vector2.Zero), b.AddVertex(c, normal, Vector2.UnitX), b.AddVertex(d, normal, Vector2.One));
    }

    // The cross of bars in front of a pane.
    private static void AddMuntins(MeshBuilder b, Vector3 pane)
    {
        var front = pane + new Vector3(0f, 0f, 0.05f);
        b.AddBox(front, new Vector3(0.08f, WindowSize.Y, 0.04f));
        b.AddBox(front, new Vector3(WindowSize.X, 0.08f, 0.04f));
        b.AddBox(front - new Vector3(0f, WindowSize.Y / 2f, 0f), new Vector3(WindowSize.X + 0.3f, 0.1f, 0.12f));
    }
}
