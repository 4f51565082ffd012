using System.Numerics;
using FiveDawns.Game.Scenes.House;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>Where the enemies' pieces go in a hand-built scene (test halls): spawns and patrols, hiding places, crawl spaces and cameras.</summary>
public sealed record EnemiesPlan
{
    /// <summary>A chaser's spawn point and its nine patrol points in cycle order; null leaves that chaser out.</summary>
    public sealed record Patrol(Spot Spawn, Vector3[] Points);

    public Patrol? Morvesa { get; init; }
    public Patrol? Grandpa { get; init; }
    public Patrol? Nos { get; init; }

    /// <summary>The trigger volumes of the hiding places: the two beds, then the car.</summary>
    public required Area[] HideVolumes { get; init; }

    /// <summary>The hiding views, in the order of <see cref="HideVolumes"/>.</summary>
    public required Spot[] HidingViews { get; init; }

    /// <summary>The crawl spaces the chasers know (the first five), made as zones at these areas.</summary>
    public required Area[] CrawlSpaces { get; init; }
    public required Vector3 NoiseMarker { get; init; }
    public required Spot DeathCamera { get; init; }

    /// <summary>The trigger volume of the third chaser's wake trigger; null for none.</summary>
    public Area? NosWakeTrigger { get; init; }
}
