/*
 * Turns an enemies plan into live scene objects. FromPlan sends each entry to a small factory:
 * Chaser for a spawn with its patrol points, Zone for a trigger box, Spot for a bare placed
 * object. Each maps whole arrays and keeps their order, which matters because HidingRig pairs
 * HideVolumes and HidingViews by index. A patrol or wake trigger the plan leaves out becomes a
 * null site, not an error.
 */
using FiveDawns.Game.Enemies;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Scenes.Enemies;

public sealed partial class EnemySites
{
    /// <summary>Makes every site the plan names: objects, zones and points at its places.</summary>
    public static EnemySites FromPlan(Scene scene, EnemiesPlan plan) => new()
    {
        Morvesa = Chaser(scene, ChaserKind.Morvesa, plan.Morvesa),
        Grandpa = Chaser(scene, ChaserKind.Grandpa, plan.Grandpa),
        Nos = Chaser(scene, ChaserKind.Nos, plan.Nos),
        HideVolumes = Each(plan.HideVolumes, a => Zone(scene, a)),
        HidingViews = Each(plan.HidingViews, s => Spot(scene, s)),
        CrawlSpaces = Each(plan.CrawlSpaces, a => Zone(scene, a).Add(new CrouchBlock())),
        Marker = scene.CreateObject(NoiseNames.Marker, plan.NoiseMarker).Transform,
        DeathCamera = Spot(scene, plan.DeathCamera),
        NosWakeTrigger = plan.NosWakeTrigger is { } wake ? Zone(scene, wake) : null,
    };

    private static ChaserSite? Chaser(Scene scene, ChaserKind kind, EnemiesPlan.Patrol? patrol)
    {
        if (patrol is null) return null;
        // The count is checked before this chaser's first object is created, so a wrong plan
        // leaves no half-built chaser.
        if (patrol.Points.Length != 9) throw new ArgumentException($"A chaser patrols nine points; {kind.ObjectName} was given {patrol.Points.Length}.", nameof(patrol));
        // The plan's own spawn name and pitch are overridden: the root carries the chaser's name
        // and its pitch is zero.
        var root = Spot(scene, patrol.Spawn with { Name = kind.ObjectName, Pitch = 0f });
        var holder = scene.CreateObject(kind.ObjectName + "Patrol");
        var points = new Transform[9];
        // Names count from 1, so index 0 becomes "Nav1" and index 8 "Nav9".
        for (var i = 0; i < 9; i++) points[i] = scene.CreateObject(kind.ObjectName + "Nav" + (i + 1), patrol.Points[i], holder).Transform;
        return new ChaserSite(root, null, points);
    }

    private static GameObject Zone(Scene scene, Area area)
    {
        var go = scene.CreateObject(area.Name, area.Center);
        go.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
        return go;
    }

    private static GameObject Spot(Scene scene, Spot spot)
    {
        var go = scene.CreateObject(spot.Name, spot.Position);
        go.Transform.Rotation = spot.Rotation;
        return go;
    }

    private static T[] Each<TIn, T>(TIn[] items, Func<TIn, T> make)
    {
        var made = new T[items.Length];
        for (var i = 0; i < items.Length; i++) made[i] = make(items[i]);
        return made;
    }
}
