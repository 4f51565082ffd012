using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>
/// Puts the chasers into a scene that already has the player: the three chasers with their patrols, the hiding
/// places, the capture pieces, the noise marker and the third chaser's wake trigger, with every reference between
/// them, the player and his HUD wired. Crawl spaces and the marker are taken from the scene by name when it has them.
/// </summary>
public static partial class EnemiesRig
{
    /// <summary>The one call the house makes: the chasers as the house's layout places them.</summary>
    public static HouseEnemies BuildInHouse(Scene scene, PlayerObjects player) => Build(scene, EnemiesPlan.House, player);

    public static HouseEnemies Build(Scene scene, EnemiesPlan plan, PlayerObjects player)
    {
        scene.BeginBuild();
        try
        {
            return Make(scene, plan, player);
        }
        finally
        {
            scene.EndBuild();
        }
    }

    private static HouseEnemies Make(Scene scene, EnemiesPlan plan, PlayerObjects player)
    {
        var made = new HouseEnemies
        {
            Morvesa = plan.Morvesa is { } m ? ChaserRig.Build(scene, ChaserKind.Morvesa, m.Spawn, m.Points) : null,
            Grandpa = plan.Grandpa is { } g ? ChaserRig.Build(scene, ChaserKind.Grandpa, g.Spawn, g.Points) : null,
            Nos = plan.Nos is { } n ? ChaserRig.Build(scene, ChaserKind.Nos, n.Spawn, n.Points) : null,
            Places = HidingRig.Build(scene, plan, player),
            Capture = CaptureRig.Build(scene, plan.DeathCamera),
            Marker = Marker(scene, plan.NoiseMarker),
            CrawlSpaces = CrawlSpaces(scene, plan.CrawlSpaces),
            SightTarget = SightTarget(player),
            Days = Days(scene, player),
        };
        foreach (var chaser in Chasers(made)) WireChaser(chaser, made, player, scene);
        WireFamily(made);
        WirePlaces(made);
        WakeTrigger(scene, plan, made);
        return made;
    }

    private static IEnumerable<ChaserObjects> Chasers(HouseEnemies made)
    {
        if (made.Morvesa is { } m) yield return m;
        if (made.Grandpa is { } g) yield return g;
        if (made.Nos is { } n) yield return n;
    }

    private static Transform Marker(Scene scene, Vector3 start) =>
        (scene.FindIncludingInactive(NoiseNames.Marker) ?? scene.CreateObject(NoiseNames.Marker, start)).Transform;

    private static CrouchBlock[] CrawlSpaces(Scene scene, Area[] areas)
    {
        var zones = new CrouchBlock[areas.Length];
        for (var i = 0; i < areas.Length; i++)
        {
            var existing = scene.FindIncludingInactive(areas[i].Name)?.GetComponent<CrouchBlock>();
            zones[i] = existing ?? Zone(scene, areas[i]);
        }
        return zones;
    }

    private static CrouchBlock Zone(Scene scene, Area area)
    {
        var go = scene.CreateObject(area.Name, area.Center);
        go.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
        return go.Add(new CrouchBlock());
    }

    // Named like the body collider around it, so a sight line that meets that collider counts as seeing him.
    private static Transform SightTarget(PlayerObjects player)
    {
        var body = player.BodyCollider.GameObject;
        var point = body.CreateChild(body.Name, new Vector3(0f, SightPoint.StandingHeight, 0f));
        point.Add(new SightPoint { Player = player.Controller });
        return point.Transform;
    }

    private static DaysManager Days(Scene scene, PlayerObjects player)
    {
        var days = player.Controller.DaysScript ?? scene.FindComponent<DaysManager>()
            ?? scene.CreateObject("DaysManager").Add(new DaysManager { DaysCounter = 1f });
        player.Controller.DaysScript ??= days;
        return days;
    }

    private static void WakeTrigger(Scene scene, EnemiesPlan plan, HouseEnemies made)
    {
        if (plan.NosWakeTrigger is not { } area || made.Nos is not { } nos) return;
        var go = scene.CreateObject(area.Name, area.Center);
        go.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
        go.Add(new NosTrigs { NOS = nos.Root });
    }
}
