using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Game.Scenes.House;

public sealed partial class HouseBuilder
{
    private readonly List<(GameObject Owner, Vector3 Center, Vector3 Size)> _navBoxes = [];
    private bool _navClosed;

    /// <summary>Solid boxes made so far that the navigation bake takes as walls and floors.</summary>
    public int NavBoxCount => _navBoxes.Count;

    /// <summary>Stops taking solid pieces into the navigation input: what comes later (doors, drawers...) moves.</summary>
    internal void CloseNavigationInput() => _navClosed = true;

    // Only still, solid pieces built before the bake count; triggers never do.
    private void NavBlock(GameObject owner, Vector3 center, Vector3 size)
    {
        if (!_navClosed) _navBoxes.Add((owner, center, size));
    }

    /// <summary>Appends the recorded boxes as world triangles facing out of each box, as the bake wants them.</summary>
    internal void CollectNavTriangles(List<NavTriangle> into)
    {
        foreach (var (owner, center, size) in _navBoxes)
        {
            if (!owner.ActiveInHierarchy) continue;
            var m = owner.Transform.LocalToWorld;
            var h = size * 0.5f;
            Face(into, m, center, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, h.X, h.Y, h.Z);
            Face(into, m, center, -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, h.X, h.Z, h.Y);
            Face(into, m, center, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, h.Y, h.Z, h.X);
            Face(into, m, center, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, h.Y, h.X, h.Z);
            Face(into, m, center, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, h.Z, h.X, h.Y);
            Face(into, m, center, -Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, h.Z, h.Y, h.X);
        }
    }

    // One face with normal n; u × v = n, so the corners run counter-clockwise seen from outside.
    private static void Face(List<NavTriangle> into, Matrix4x4 m, Vector3 c, Vector3 n, Vector3 u, Vector3 v, float hn, float hu, float hv)
    {
        var mid = c + (n * hn);
        var a = Vector3.Transform(mid - (u * hu) - (v * hv), m);
        var b = Vector3.Transform(mid + (u * hu) - (v * hv), m);
        var d = Vector3.Transform(mid + (u * hu) + (v * hv), m);
        var e = Vector3.Transform(mid - (u * hu) + (v * hv), m);
        into.Add(new NavTriangle(a, b, d));
        into.Add(new NavTriangle(a, d, e));
    }
}
