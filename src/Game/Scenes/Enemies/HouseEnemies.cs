using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>What <see cref="EnemiesRig"/> made and wired; a chaser the sites leave out is null.</summary>
public sealed class HouseEnemies
{
    public ChaserObjects? Morvesa { get; init; }
    public ChaserObjects? Grandpa { get; init; }
    public ChaserObjects? Nos { get; init; }

    /// <summary>The two beds, then the car.</summary>
    public required HidingPlace[] Places { get; init; }
    public required CapturePieces Capture { get; init; }

    /// <summary>The noise marker "ItemLastSeenPosition".</summary>
    public required Transform Marker { get; init; }

    /// <summary>The chasers' five crawl spaces, in their order.</summary>
    public required CrouchBlock[] CrawlSpaces { get; init; }

    /// <summary>The point of the player the eyes look for (named like the body collider it sits in).</summary>
    public required Transform SightTarget { get; init; }
    public required DaysManager Days { get; init; }
}
