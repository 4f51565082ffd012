namespace FiveDawns.Platform.Routines;

/// <summary>
/// What a timed routine waits for before its next step. Yielded by value from an <c>IEnumerator&lt;Wait&gt;</c>, so a
/// wait allocates nothing.
/// </summary>
public readonly record struct Wait
{
    private Wait(float duration, Func<bool>? until)
    {
        Duration = duration;
        Until = until;
    }

    /// <summary>Seconds of scaled game time; 0 means "the next frame".</summary>
    public float Duration { get; }

    /// <summary>When set, the routine resumes in the first frame this returns true.</summary>
    public Func<bool>? Until { get; }

    /// <summary>Resume in the next frame, whatever the time scale.</summary>
    public static Wait NextFrame => default;

    /// <summary>Resume in the first frame in which at least that many seconds of scaled time have passed.</summary>
    public static Wait Seconds(float seconds) => new(Math.Max(0f, seconds), null);

    /// <summary>Resume in the first frame in which the condition holds (checked once per frame).</summary>
    public static Wait While(Func<bool> condition) => new(0f, () => !condition());

    public static Wait UntilTrue(Func<bool> condition) => new(0f, condition);
}
