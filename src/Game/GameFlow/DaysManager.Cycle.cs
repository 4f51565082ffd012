using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.GameFlow;

public partial class DaysManager
{
    public const int LastDay = 5;

    /// <summary>Seconds of game time from a capture to the wake-up, and from the last capture to the game over.</summary>
    public const float CaptureSeconds = 10f;

    /// <summary>Seconds of game time from the wake-up to the settle step.</summary>
    public const float SettleSeconds = 3f;

    /// <summary>
    /// From a capture until the settle step of the next day, and for good after the last capture. Two ways of being
    /// caught can fire within a few frames (the ghost's kill and a chaser's hands, an explosion during a capture);
    /// the later start is dropped so that each capture ends exactly one day and the counter always matches the flags.
    /// </summary>
    private bool _runUnderway;

    /// <summary>True from a capture until the next day is settled, and for good after the last capture.</summary>
    public bool DayEnding => _runUnderway;

    protected override void Start()
    {
        Day1 = true;
        Day2 = false;
        Day3 = false;
        Day4 = false;
        Day5 = false;
        RandomGO = Random.Range(1, 3);
    }

    /// <summary>Ends the current day: started by name by every way of being caught. A start during a run is dropped.</summary>
    public IEnumerator<Wait> newDay()
    {
        if (_runUnderway) yield break;
        Show(FootSteps, false);
        Show(GrassFootsteps, false);
        DaysCounter += 1f;
        Show(Canvas2, true);
        var day = DaysCounter;
        if (day is 2f or 3f or 4f or 5f)
        {
            _runUnderway = true;
            Freeze(day);
            yield return Wait.Seconds(CaptureSeconds);
            WakeUp(day);
            yield return Wait.Seconds(SettleSeconds);
            Settle();
            _runUnderway = false;
        }
        else if (day == LastDay + 1)
        {
            _runUnderway = true;
            if (!FinalCapture()) yield break;
            yield return Wait.Seconds(CaptureSeconds);
            ShowGameOver();
        }
    }

    /// <summary>Only the flag of this day is on; off-range days clear them all.</summary>
    private void SetDayFlags(float day)
    {
        Day1 = day == 1f;
        Day2 = day == 2f;
        Day3 = day == 3f;
        Day4 = day == 4f;
        Day5 = day == 5f;
    }
}
