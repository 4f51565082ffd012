using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>
/// The objects of a scene the enemies are built on: the chasers' objects and patrol points, the hiding volumes and the
/// places of the hiding views, the chasers' five crawl spaces, the noise marker, the death camera's place and the third
/// chaser's wake trigger. Made from a plan (<see cref="FromPlan"/>) or taken from the built house (<see cref="FromHouse"/>).
/// </summary>
public sealed partial class EnemySites
{
    public ChaserSite? Morvesa { get; init; }
    public ChaserSite? Grandpa { get; init; }
    public ChaserSite? Nos { get; init; }

    /// <summary>Trigger volumes of the two beds and the car.</summary>
    public required GameObject[] HideVolumes { get; init; }

    /// <summary>The objects that become the three hiding views, in the order of <see cref="HideVolumes"/>.</summary>
    public required GameObject[] HidingViews { get; init; }
    public required CrouchBlock[] CrawlSpaces { get; init; }
    public required Transform Marker { get; init; }
    public required GameObject DeathCamera { get; init; }
    public GameObject? NosWakeTrigger { get; init; }

    /// <summary>Where the third chaser's holders go.</summary>
    public GameObject? EnemiesHolder { get; init; }
}
