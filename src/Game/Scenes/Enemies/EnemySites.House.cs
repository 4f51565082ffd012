using FiveDawns.Game.Enemies;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Enemies;

public sealed partial class EnemySites
{
    /// <summary>
    /// Takes the sites from the built house. The player's side has already put the chasers' components on their objects
    /// at the spawn points (the set-up and the creaking boards hold them), so the chasers are built around those.
    /// </summary>
    public static EnemySites FromHouse(HouseObjects house) => new()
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
