using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>
/// Puts the chasers into a scene that already has the player: the three chasers on their patrols, the hiding
/// places, the capture pieces and the third chaser's wake trigger, with every reference between them, the player and
/// his HUD wired.
/// </summary>
public static partial class EnemiesRig
{
    /// <summary>
    /// The one call the house makes, after the player's side is in: the chasers are built around the components that
    /// side already placed at their spawn points. Without a wired player it logs why and builds nothing.
    /// </summary>
    public static HouseEnemies? BuildInHouse(Scene scene, HouseObjects house)
    {
        var player = PlayerParts.Find(scene, out var missing);
        if (player is null)
        {
            scene.Engine.Log.Error("The chasers were not built: the house has no " + missing + ".");
            return null;
        }
        return Build(scene, EnemySites.FromHouse(house), player);
    }

    /// <summary>Builds everything a plan lays out, around a player built by his rig (test halls, photo rooms).</summary>
    public static HouseEnemies Build(Scene scene, EnemiesPlan plan, PlayerObjects player)
    {
        scene.BeginBuild();
        try
        {
            return Build(scene, EnemySites.FromPlan(scene, plan), PlayerParts.From(player));
        }
        finally
        {
            scene.EndBuild();
        }
    }

    public static HouseEnemies Build(Scene scene, EnemySites sites, PlayerParts player)
    {
        scene.BeginBuild();
        try
        {
            return Make(scene, sites, player);
        }
        finally
        {
            scene.EndBuild();
        }
    }

    private static HouseEnemies Make(Scene scene, EnemySites sites, PlayerParts player)
    {
        var made = new HouseEnemies
        {
            Morvesa = sites.Morvesa is { } m ? ChaserRig.Build(scene, ChaserKind.Morvesa, m, sites.EnemiesHolder) : null,
            Grandpa = sites.Grandpa is { } g ? ChaserRig.Build(scene, ChaserKind.Grandpa, g, sites.EnemiesHolder) : null,
            Nos = sites.Nos is { } n ? ChaserRig.Build(scene, ChaserKind.Nos, n, sites.EnemiesHolder) : null,
            Places = HidingRig.Build(scene, sites, player),
            Capture = CaptureRig.Build(scene, sites.DeathCamera),
            Marker = sites.Marker,
            CrawlSpaces = sites.CrawlSpaces,
            SightTarget = SightTarget(player),
            Days = Days(scene, player),
        };
        foreach (var chaser in Chasers(made)) WireChaser(chaser, made, player, scene);
        WireFamily(made);
        WirePlaces(made);
        if (sites.NosWakeTrigger is { } wake && made.Nos is { } nos) PutToSleep(wake, nos);
        return made;
    }

    /// <summary>
    /// The third chaser sleeps in his holder until the player steps into his wake trigger. The set-up still shows or
    /// hides the chaser's own object by the stored choice; only the holder's waking brings a chosen one in.
    /// </summary>
    private static void PutToSleep(GameObject wake, ChaserObjects nos)
    {
        wake.Add(new NosTrigs { NOS = nos.Outer });
        nos.Outer.SetActive(false);
    }

    private static IEnumerable<ChaserObjects> Chasers(HouseEnemies made)
    {
        if (made.Morvesa is { } m) yield return m;
        if (made.Grandpa is { } g) yield return g;
        if (made.Nos is { } n) yield return n;
    }

    // Named like the body collider around it, so a sight line that meets that collider counts as seeing him.
    private static Transform SightTarget(PlayerParts player)
    {
        var body = player.BodyCollider.GameObject;
        var point = body.CreateChild(body.Name, new Vector3(0f, SightPoint.StandingHeight, 0f));
        point.Add(new SightPoint { Player = player.Controller });
        return point.Transform;
    }

    private static DaysManager Days(Scene scene, PlayerParts player)
    {
        var days = player.Controller.DaysScript ?? scene.FindComponent<DaysManager>()
            ?? scene.CreateObject("DaysManager").Add(new DaysManager { DaysCounter = 1f });
        player.Controller.DaysScript ??= days;
        return days;
    }
}
