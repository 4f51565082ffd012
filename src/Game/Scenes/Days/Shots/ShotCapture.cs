using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Scenes.Days.Shots;

/// <summary>Catches the player once the first wake-up is over, as a chaser would, for the day cycle's pictures.</summary>
public sealed class ShotCapture : Component
{
    /// <summary>Seconds after scene start: the first film hands over at 8.6 s and releases the chasers at 8.8 s.</summary>
    public const float CaptureAt = StartCam.BlackSeconds + StartCam.EyesOpenSeconds + StartCam.ReleaseSeconds;

    /// <summary>Start the day count at the last day, so this capture ends the game.</summary>
    public bool LastDay;

    /// <summary>The game-over sequence to end with (1 or 2), in place of the one drawn at scene start.</summary>
    public float Sequence;

    protected override void Start() => StartRoutine(CatchAfterWakeUp());

    private IEnumerator<Wait> CatchAfterWakeUp()
    {
        yield return Wait.Seconds(CaptureAt);
        if (Scene.FindComponent<DaysManager>() is not { Player: { } player } days) yield break;
        if (LastDay)
        {
            days.DaysCounter = DaysManager.LastDay;
            days.RandomGO = Sequence;
        }
        player.DeadPlayer();
    }
}
