using FiveDawns.Game.Player;
using FiveDawns.Game.Presentation;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Scenes.Player;

/// <summary>The zones around the player, made from the plan of the house and wired to the player.</summary>
public sealed class PlayerZones
{
    public required CreakFloor[] Boards { get; init; }

    /// <summary>All seven crawl spaces in the plan's order; the player holds the first five.</summary>
    public required CrouchBlock[] CrawlSpaces { get; init; }

    public required MapLimits[] MapEdges { get; init; }

    public required RoofTrig Roof { get; init; }

    public static PlayerZones Build(Scene scene, PlayerObjects player, EnemyStandIns enemies)
    {
        var root = scene.CreateObject("PlayerZones");
        var zones = new PlayerZones
        {
            Boards = Each(HouseLayout.CreakingBoards, a => Board(root, a, enemies)),
            CrawlSpaces = Each(HouseLayout.CrawlSpaces, a => Zone(root, a, new CrouchBlock { CrouchBlockk = player.Hud.CrouchStandPanel })),
            MapEdges = Each(HouseLayout.MapEdges, a => Zone(root, a, new MapLimits { Text = player.Hud.MapNotice })),
            Roof = Zone(root, HouseLayout.RoofZone, new RoofTrig()),
        };
        FloorKinds(root);
        WireController(player.Controller, zones);
        return zones;
    }

    private static void WireController(CharacterControl c, PlayerZones zones)
    {
        var crawl = zones.CrawlSpaces;
        (c.CrouchBlocker, c.CrouchBlocker3, c.CrouchBlocker5, c.CrouchBlocker6, c.CrouchBlocker7) = (crawl[0], crawl[1], crawl[2], crawl[3], crawl[4]);
        c.Roof = zones.Roof;
    }

    private static CreakFloor Board(GameObject root, Area area, EnemyStandIns enemies)
    {
        var go = root.CreateChild(area.Name, area.Center);
        var trigger = go.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
        return go.Add(new CreakFloor
        {
            Creak = go.Add(new AudioSource { Clip = ClipNames.FloorCreak1, Spatial = true, MaxDistance = 25f }),
            Trigger = trigger,
            MorvesaAI = enemies.Morvesa,
            NosferatuAI = enemies.Nos,
            Lastseen = enemies.NoiseMarker,
        });
    }

    /// <summary>
    /// The floor-kind tracker hears floors by trigger: small zones at the ways in say "other" (hard floor), those at
    /// the ways out say "ground" (grass), so crossing a threshold is what switches it.
    /// </summary>
    private static void FloorKinds(GameObject root)
    {
        foreach (var a in HouseLayout.InsideTriggers) Tagged(root, a, "FloorKindInside", PlayerTags.Other);
        foreach (var a in HouseLayout.OutsideTriggers) Tagged(root, a, "FloorKindOutside", PlayerTags.Ground);
    }

    private static void Tagged(GameObject root, Area area, string prefix, string tag)
    {
        var go = root.CreateChild(prefix + area.Name, area.Center);
        go.Tag = tag;
        go.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
    }

    private static T Zone<T>(GameObject root, Area area, T component) where T : Component
    {
        var go = root.CreateChild(area.Name, area.Center);
        go.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
        return go.Add(component);
    }

    private static T[] Each<T>(Area[] areas, Func<Area, T> make)
    {
        var made = new T[areas.Length];
        for (var i = 0; i < areas.Length; i++) made[i] = make(areas[i]);
        return made;
    }
}
