using FiveDawns.Game.Player;
using FiveDawns.Game.Presentation;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Scenes.Player;

/// <summary>The player's components on the house's zones: creaking boards, crawl spaces, map edges, roof, floor kinds.</summary>
public sealed class PlayerHouseZones
{
    public required CreakFloor[] Boards { get; init; }

    /// <summary>All seven crawl spaces in the plan's order; the player controller holds the first five.</summary>
    public required CrouchBlock[] CrawlSpaces { get; init; }

    public required MapLimits[] MapEdges { get; init; }

    public required RoofTrig Roof { get; init; }

    public static PlayerHouseZones Build(PlayerObjects player, HouseObjects house, EnemyStandIns enemies)
    {
        var scene = player.Player.Scene;
        scene.BeginBuild();
        try
        {
            var zones = new PlayerHouseZones
            {
                Boards = Each(house.CreakingBoards, go => Board(go, enemies)),
                CrawlSpaces = Crawl(house),
                MapEdges = Each(house.MapEdges, go => go.Add(new MapLimits { Text = player.Hud.MapNotice })),
                Roof = house.RoofZone.Add(new RoofTrig()),
            };
            FloorKinds(scene);
            var c = player.Controller;
            var crawl = zones.CrawlSpaces;
            (c.CrouchBlocker, c.CrouchBlocker3, c.CrouchBlocker5, c.CrouchBlocker6, c.CrouchBlocker7) = (crawl[0], crawl[1], crawl[2], crawl[3], crawl[4]);
            c.Roof = zones.Roof;
            return zones;
        }
        finally
        {
            scene.EndBuild();
        }
    }

    private static CreakFloor Board(GameObject go, EnemyStandIns enemies) => go.Add(new CreakFloor
    {
        Creak = go.Add(new AudioSource { Clip = ClipNames.FloorCreak1, Spatial = true, MaxDistance = 25f }),
        Trigger = go.GetComponent<BoxCollider>(),
        MorvesaAI = enemies.Morvesa,
        NosferatuAI = enemies.Nos,
        Lastseen = enemies.NoiseMarker,
    });

    private static CrouchBlock[] Crawl(HouseObjects house)
    {
        var made = new CrouchBlock[house.CrawlSpaces.Length];
        for (var i = 0; i < made.Length; i++) made[i] = house.CrawlSpaces[i].Add(new CrouchBlock { CrouchBlockk = house.CrouchBlocks[i] });
        return made;
    }

    /// <summary>
    /// The floor-kind tracker hears floors by trigger: small zones at the ways in say "other" (hard floor), those at
    /// the ways out say "ground" (grass), so crossing a threshold is what switches it.
    /// </summary>
    private static void FloorKinds(Scene scene)
    {
        var root = scene.CreateObject("FloorKinds");
        foreach (var a in HouseLayout.InsideTriggers) Tagged(root, a, PlayerTags.Other);
        foreach (var a in HouseLayout.OutsideTriggers) Tagged(root, a, PlayerTags.Ground);
    }

    private static void Tagged(GameObject root, Area area, string tag)
    {
        var go = root.CreateChild("FloorKind" + area.Name, area.Center);
        go.Tag = tag;
        go.Layer = HouseLayers.Zones;
        go.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
    }

    private static T[] Each<T>(GameObject[] objects, Func<GameObject, T> make)
    {
        var made = new T[objects.Length];
        for (var i = 0; i < objects.Length; i++) made[i] = make(objects[i]);
        return made;
    }
}
