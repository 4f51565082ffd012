using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.House;

/// <summary>Horizontal slabs (floors, ceilings, roofs, ground) cut around holes such as stairwells.</summary>
public static class Slabs
{
    /// <summary>A slab over <paramref name="plan"/> between heights y0 and y1, minus the holes; each piece carries the tag.</summary>
    public static void Build(HouseBuilder b, GameObject parent, string name, Rect plan, float y0, float y1, Material material, string tag = GameObject.Untagged, params Rect[] holes)
    {
        var pieces = plan.Subtract(holes);
        foreach (var r in pieces)
            b.Solid(parent, Area.Box(name, r.X0, y0, r.Z0, r.X1, y1, r.Z1), material, tag);
    }

    /// <summary>A floor: a thin top layer whose top is at <paramref name="top"/>, tagged with the surface kind.</summary>
    public static void Floor(HouseBuilder b, GameObject parent, string name, Area room, float top, Material material, string tag, params Rect[] holes) =>
        Build(b, parent, name, Rect.Of(room), top - 0.05f, top, material, tag, holes);
}
