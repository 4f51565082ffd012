using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>What <see cref="GameOverSets.Build"/> made.</summary>
public sealed class GameOverSetObjects
{
    public required GameObject GameOverCam { get; init; }

    public required GameObject GameOverEnemies { get; init; }

    public required GameOver Sequence { get; init; }

    /// <summary>The crate behind the chasers of set 1; its animator is enabled at the game over.</summary>
    public required GameObject Box { get; init; }

    public required GameObject GameOver2 { get; init; }

    public required GrandpaGameOver Shooter { get; init; }

    public required GameObject Screen1 { get; init; }

    public required GameObject Screen2 { get; init; }
}
