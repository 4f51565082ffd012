using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// Walls with openings. A wall is two half-thick skins, one per side, so that each room shows its own wallpaper; an
/// opening cuts both skins and gets its frame (and, for a window, its pane).
/// </summary>
public static class Walls
{
    private const float Half = HouseLayout.WallThickness * 0.5f;

    /// <summary>A wall at <paramref name="z"/> from x0 to x1; <paramref name="south"/> faces +z, <paramref name="north"/> faces -z.</summary>
    public static void AlongX(HouseBuilder b, GameObject parent, string name, float x0, float x1, float z, float y0, float y1, Material south, Material north, params Opening[] openings) =>
        Build(b, parent, name, alongX: true, x0, x1, z, y0, y1, north, south, openings);

    /// <summary>A wall at <paramref name="x"/> from z0 to z1; <paramref name="east"/> faces +x, <paramref name="west"/> faces -x.</summary>
    public static void AlongZ(HouseBuilder b, GameObject parent, string name, float z0, float z1, float x, float y0, float y1, Material east, Material west, params Opening[] openings) =>
        Build(b, parent, name, alongX: false, z0, z1, x, y0, y1, west, east, openings);

    private static void Build(HouseBuilder b, GameObject parent, string name, bool alongX, float a0, float a1, float c, float y0, float y1, Material negSide, Material posSide, Opening[] openings)
    {
        var wall = b.Group(name, parent);
        var sorted = openings.OrderBy(o => o.Center).ToArray();
        var cursor = a0;
        foreach (var o in sorted)
        {
            Skins(b, wall, alongX, cursor, o.Start, c, y0, y1, negSide, posSide);
            Skins(b, wall, alongX, o.Start, o.End, c, y0, y0 + o.Bottom, negSide, posSide);
            Skins(b, wall, alongX, o.Start, o.End, c, y0 + o.Top, y1, negSide, posSide);
            if (o.Kind != OpeningKind.Gap) Frame(b, wall, alongX, o, c, y0);
            cursor = o.End;
        }
        Skins(b, wall, alongX, cursor, a1, c, y0, y1, negSide, posSide);
    }

    private static void Skins(HouseBuilder b, GameObject wall, bool alongX, float a0, float a1, float c, float y0, float y1, Material negSide, Material posSide)
    {
        if (a1 - a0 < 0.005f || y1 - y0 < 0.005f) return;
        Box(b, wall, "SkinA", alongX, a0, a1, c - Half, c, y0, y1, negSide);
        Box(b, wall, "SkinB", alongX, a0, a1, c, c + Half, y0, y1, posSide);
    }

    private static void Box(HouseBuilder b, GameObject wall, string name, bool alongX, float a0, float a1, float c0, float c1, float y0, float y1, Material m)
    {
        var area = alongX ? Area.Box(name, a0, y0, c0, a1, y1, c1) : Area.Box(name, c0, y0, a0, c1, y1, a1);
        b.Solid(wall, area, m);
    }

    // Jambs and a head on both faces; windows also get a sill and a pane of glass the chasers see through.
    private static void Frame(HouseBuilder b, GameObject wall, bool alongX, Opening o, float c, float y0)
    {
        const float trim = 0.07f;
        var depth = HouseLayout.WallThickness + 0.04f;
        var bottom = y0 + o.Bottom;
        var top = y0 + o.Top;
        Trim(b, wall, alongX, o.Start - trim, o.Start, c, bottom, top, depth);
        Trim(b, wall, alongX, o.End, o.End + trim, c, bottom, top, depth);
        Trim(b, wall, alongX, o.Start - trim, o.End + trim, c, top, top + trim, depth);
        if (o.Kind != OpeningKind.Window) return;
        Trim(b, wall, alongX, o.Start - trim, o.End + trim, c, bottom - 0.04f, bottom, depth + 0.06f);
        var pane = alongX
            ? Area.Box("Glass", o.Start, bottom, c - 0.01f, o.End, top, c + 0.01f)
            : Area.Box("Glass", c - 0.01f, bottom, o.Start, c + 0.01f, top, o.End);
        b.Solid(wall, pane.Name, pane.Center, pane.Size, b.Materials.Glass, layer: HouseLayers.SeeThrough);
        var bar = alongX ? new Vector3(0.04f, o.Top - o.Bottom, 0.05f) : new Vector3(0.05f, o.Top - o.Bottom, 0.04f);
        b.Visual(wall, "Mullion", pane.Center, bar, b.Materials.Trim);
    }

    private static void Trim(HouseBuilder b, GameObject wall, bool alongX, float a0, float a1, float c, float y0, float y1, float depth)
    {
        var area = alongX ? Area.Box("Trim", a0, y0, c - (depth * 0.5f), a1, y1, c + (depth * 0.5f)) : Area.Box("Trim", c - (depth * 0.5f), y0, a0, c + (depth * 0.5f), y1, a1);
        b.Visual(wall, area.Name, area.Center, area.Size, b.Materials.Trim);
    }
}
