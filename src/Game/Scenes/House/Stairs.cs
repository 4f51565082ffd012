using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// Flights of solid steps. Each step is a block from the floor below up to its tread, so the rise between treads
/// (never over <see cref="HouseLayout.MaxStepRise"/>) is what the player's capsule and the navigation climb.
/// </summary>
public static class Stairs
{
    public const string SurfaceTag = "other";

    public static GameObject Flight(HouseBuilder b, GameObject parent, StairFlight f, float baseY, Material tread)
    {
        var group = b.Group(f.Name, parent);
        var side = new Vector3(MathF.Abs(f.Up.Z), 0f, MathF.Abs(f.Up.X));
        for (var i = 1; i <= f.Steps; i++)
        {
            var along = f.Bottom + (f.Up * ((i - 0.5f) * f.Tread));
            var top = f.Bottom.Y + (i * f.Rise);
            var size = (side * f.Width) + (Abs(f.Up) * f.Tread) + new Vector3(0f, top - baseY, 0f);
            var center = new Vector3(along.X, (top + baseY) * 0.5f, along.Z);
            b.Solid(group, "Step" + i, center, size, tread, SurfaceTag);
        }
        return group;
    }

    /// <summary>A solid block from <paramref name="baseY"/> up to the landing's top.</summary>
    public static void Landing(HouseBuilder b, GameObject parent, Area landing, float baseY, Material tread) =>
        b.Solid(parent, Area.Box(landing.Name, landing.Min.X, baseY, landing.Min.Z, landing.Max.X, landing.Max.Y, landing.Max.Z), tread, SurfaceTag);

    /// <summary>A railing along a straight line at floor height y: posts, a hand rail and a solid (invisible-thin) guard.</summary>
    public static void Railing(HouseBuilder b, GameObject parent, string name, Vector3 from, Vector3 to, Material wood)
    {
        var group = b.Group(name, parent);
        var length = Vector3.Distance(from, to);
        var dir = Vector3.Normalize(to - from);
        var alongX = MathF.Abs(dir.X) > 0.5f;
        var posts = Math.Max(2, (int)(length / 0.35f) + 1);
        for (var i = 0; i < posts; i++)
        {
            var p = Vector3.Lerp(from, to, i / (float)(posts - 1));
            b.Visual(group, "Baluster", p + new Vector3(0f, 0.45f, 0f), new Vector3(0.04f, 0.9f, 0.04f), wood);
        }
        var mid = ((from + to) * 0.5f) + new Vector3(0f, 0.93f, 0f);
        var rail = alongX ? new Vector3(length + 0.06f, 0.07f, 0.09f) : new Vector3(0.09f, 0.07f, length + 0.06f);
        b.Visual(group, "HandRail", mid, rail, wood);
        var guard = alongX ? new Vector3(length, 1.0f, 0.06f) : new Vector3(0.06f, 1.0f, length);
        b.Blocker(group, "Guard", ((from + to) * 0.5f) + new Vector3(0f, 0.5f, 0f), guard);
    }

    /// <summary>A railing that follows a flight along its open side at <paramref name="sideCoordinate"/> (x or z).</summary>
    public static void SlopedRailing(HouseBuilder b, GameObject parent, string name, StairFlight f, float sideCoordinate, Material wood)
    {
        var group = b.Group(name, parent);
        var alongZ = MathF.Abs(f.Up.Z) > 0.5f;
        for (var i = 1; i <= f.Steps; i++)
        {
            var p = f.Bottom + (f.Up * ((i - 0.5f) * f.Tread));
            var top = f.Bottom.Y + (i * f.Rise);
            var at = alongZ ? new Vector3(sideCoordinate, top + 0.45f, p.Z) : new Vector3(p.X, top + 0.45f, sideCoordinate);
            b.Visual(group, "Baluster", at, new Vector3(0.04f, 0.9f, 0.04f), wood);
            b.Visual(group, "Rail", at + new Vector3(0f, 0.47f, 0f), alongZ ? new Vector3(0.08f, 0.06f, f.Tread + 0.02f) : new Vector3(f.Tread + 0.02f, 0.06f, 0.08f), wood);
        }
        var mid = f.Bottom + (f.Up * (f.Run * 0.5f));
        var low = f.Bottom.Y + f.Rise;
        var guardCenter = alongZ ? new Vector3(sideCoordinate, (low + f.Top.Y + 1f) * 0.5f, mid.Z) : new Vector3(mid.X, (low + f.Top.Y + 1f) * 0.5f, sideCoordinate);
        var guardSize = alongZ ? new Vector3(0.06f, f.Top.Y + 1f - low, f.Run) : new Vector3(f.Run, f.Top.Y + 1f - low, 0.06f);
        b.Blocker(group, "Guard", guardCenter, guardSize);
    }

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
