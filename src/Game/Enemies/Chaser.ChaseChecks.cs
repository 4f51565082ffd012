using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Enemies;

public abstract partial class Chaser
{
    /// <summary>Seconds after a lost sight at which <see cref="Checkgain"/> looks again.</summary>
    public const float RegainSeconds = 3f;

    // Every chase frame would start a "chaseRoutine" and every one ending unseen a Checkgain. Both are kept here as
    // queues of start times instead, checked once a frame in the routine pass, with the same timing and effects.
    private readonly DueTimes _chaseChecks = new(2048);
    private readonly DueTimes _regainChecks = new(512);
    private Routine? _checks;

    /// <summary>Chase checks pending, as if that many "chaseRoutine" instances were waiting.</summary>
    public int PendingChaseChecks => _chaseChecks.Count;

    /// <summary>
    /// One chase-timer instance, for starting by name. The chase block keeps its own instances in a queue; stopping
    /// "chaseRoutine" through <see cref="StopChaseRoutines"/> ends both.
    /// </summary>
    public IEnumerator<Wait> chaseRoutine()
    {
        chasing = true;
        yield return Wait.Seconds(ChaseRoutineSeconds);
        FinishChaseCheck();
    }

    /// <summary>Three seconds after a lost sight, the chase goes on only if the player is seen again.</summary>
    public IEnumerator<Wait> Checkgain()
    {
        yield return Wait.Seconds(RegainSeconds);
        chasing = SeesPlayer;
    }

    /// <summary>Ends every pending chase timer: the queued ones and any started by name.</summary>
    public void StopChaseRoutines()
    {
        _chaseChecks.Clear();
        StopRoutine(nameof(chaseRoutine));
    }

    // The first step of a "chaseRoutine" runs inside the start, so the chase flag is set in the chase block itself.
    private void ChaseFrameCheck()
    {
        chasing = true;
        EnsureCheckPass();
        _chaseChecks.Add(Time.Time);
    }

    private void FinishChaseCheck()
    {
        if (!SeesPlayer) _regainChecks.Add(Time.Time);
        if (chasing) return;
        StartRoutine(nameof(AfterChase));
        PlayIdle();
        StopChaseRoutines();
    }

    // The pass ends only when the object is deactivated, which ends every routine; timers left from then are void.
    private void EnsureCheckPass()
    {
        if (_checks is { IsRunning: true }) return;
        if (_checks is not null)
        {
            _chaseChecks.Clear();
            _regainChecks.Clear();
        }
        _checks = StartRoutine(CheckPass());
    }

    // Timers started earlier come due first, so the chase timers (10 or 20 s old) go before the regain checks (3 s).
    private IEnumerator<Wait> CheckPass()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            while (_chaseChecks.TakeDue(Time, ChaseRoutineSeconds)) FinishChaseCheck();
            while (_regainChecks.TakeDue(Time, RegainSeconds)) chasing = SeesPlayer;
        }
    }

    protected override void OnEnable() => EnsureCheckPass();
}
