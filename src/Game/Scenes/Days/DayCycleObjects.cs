/*
 * Carries the finished pieces of the day cycle to the wiring methods of DayCycleRig, which read
 * the managers, respawners and markers from here and write references into them. Required init
 * properties make the creator supply each piece; afterwards the references are fixed while the
 * objects behind them can still change.
 */
using FiveDawns.Game.Enemies;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>What <see cref="DayCycleRig.Build"/> made and found.</summary>
public sealed class DayCycleObjects
{
    public required DaysManager Days { get; init; }

    public required StartCam StartCam { get; init; }

    public required DayReset Reset { get; init; }

    public required EnemySpawner MorvesaSpawner { get; init; }

    public required GrandpaRespawn GrandpaRespawner { get; init; }

    public required NosRespawn NosRespawner { get; init; }

    public required DayCycleScreens Screens { get; init; }

    public required GameObject StartCamera { get; init; }

    public required Animator StartCameraAnim { get; init; }

    public required GameOverSetObjects GameOver { get; init; }

    public required Transform PlayerStart { get; init; }

    public required Transform MorvesaSpawn { get; init; }

    public required Transform GrandpaSpawn { get; init; }

    public required Transform NosSpawn { get; init; }

    /// <summary>
    /// Goes straight to the day manager, because WireRespawners serves only the other three
    /// enemies.
    /// </summary>
    public required Transform QuillaneSpawn { get; init; }

    public required GameObject FloorBlood { get; init; }

    public required GameObject Day4Blood { get; init; }

    public required PlayerObjects Player { get; init; }

    public required SceneEnemies Enemies { get; init; }
}
