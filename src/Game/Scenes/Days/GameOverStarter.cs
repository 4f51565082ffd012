using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>Starts the first game-over sequence when its set first appears.</summary>
public sealed class GameOverStarter : Component
{
    public GameOver? Sequence;

    protected override void Start() => Sequence?.GameoverVoid();
}
