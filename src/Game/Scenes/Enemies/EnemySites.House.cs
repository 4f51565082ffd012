using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Game.Scenes.Enemies;

public sealed partial class EnemySites
{
    /// <summary>
    /// Takes the sites from the built house. The player's side has already put the chasers' components on their objects
    /// at the spawn points (the set-up and the creaking boards hold them), so the chasers are built around those.
    /// </summary>
    public static EnemySites FromHouse(HouseObjects house)
    {
        var sites = Sites(house);
        var nav = house.Root.Scene.GetSystem<NavigationSystem>();
        foreach (var site in new[] { sites.Morvesa, sites.Grandpa, sites.Nos })
            if (site is not null) PutOnGrid(nav, site.Patrol);
        return sites;
    }

    /// <summary>
    /// Moves patrol points that lie a little off the walkable grid (beside a wall, under a stair landing) onto its
    /// nearest point. A chaser only counts a point as reached within its stopping distance of it, and the path ends on
    /// the grid: a point off it would hold the chaser there for ever, never arriving.
    /// </summary>
    public static void PutOnGrid(NavigationSystem nav, Transform[] points)
    {
        foreach (var point in points)
            if (nav.SamplePosition(point.Position, MaxGridShift, out var hit) && Vector3.Distance(hit.Position, point.Position) > 0.01f)
                point.Position = hit.Position;
    }

    /// <summary>The farthest a patrol point is moved to reach the grid, in metres.</summary>
    public const float MaxGridShift = 1.5f;

    private static EnemySites Sites(HouseObjects house) => new()
    {
        Morvesa = Existing<Morvesa>(house, house.MorvesaPatrol),
        Grandpa = Existing<Grandpa>(house, house.GrandpaPatrol),
        Nos = Existing<NOS>(house, house.NosPatrol),
        HideVolumes = house.HidePlaces,
        HidingViews = house.HidingViews,
        CrawlSpaces = CrouchBlocks(house),
        Marker = house.NoiseMarker.Transform,
        DeathCamera = house.DeathCamera,
        NosWakeTrigger = house.NosWakeTrigger,
        EnemiesHolder = house.Enemies,
    };

    private static ChaserSite? Existing<T>(HouseObjects house, GameObject[] patrol) where T : Chaser
    {
        var chaser = house.Enemies.GetComponentInChildren<T>(true);
        if (chaser is null) return null;
        var points = new Transform[patrol.Length];
        for (var i = 0; i < points.Length; i++) points[i] = patrol[i].Transform;
        return new ChaserSite(chaser.GameObject, chaser, points);
    }

    private static CrouchBlock[] CrouchBlocks(HouseObjects house)
    {
        var zones = new CrouchBlock[5];
        for (var i = 0; i < zones.Length; i++)
            zones[i] = house.CrawlSpaces[i].GetComponent<CrouchBlock>() ?? house.CrawlSpaces[i].Add(new CrouchBlock { CrouchBlockk = house.CrouchBlocks[i] });
        return zones;
    }
}
