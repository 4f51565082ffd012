namespace FiveDawns.Platform.Animation;

/// <summary>
/// A move to state <see cref="To"/> when all conditions hold: from <see cref="From"/> (null: from any state) and, with
/// <see cref="HasExitTime"/>, only once the state's normalized time reaches <see cref="ExitTime"/>. Changes are instant.
/// </summary>
public sealed class AnimatorTransition(string? from, string to)
{
    private readonly List<AnimatorCondition> _conditions = [];

    public string? From { get; } = from;

    public string To { get; } = to;

    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    public bool HasExitTime { get; private set; }

    /// <summary>Normalized time of the state (1 = the end of its clip's first run) after which it may leave.</summary>
    public float ExitTime { get; private set; } = 1f;

    /// <summary>Whether a from-any-state transition may restart the state it leads to (default no).</summary>
    public bool CanTransitionToSelf { get; set; }

    public AnimatorTransition WhenTrigger(string trigger) => With(new AnimatorCondition(trigger, AnimatorConditionMode.Trigger));

    public AnimatorTransition WhenBool(string name, bool value) =>
        With(new AnimatorCondition(name, value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot));

    public AnimatorTransition WhenFloat(string name, AnimatorConditionMode mode, float threshold) =>
        With(new AnimatorCondition(name, mode, threshold));

    /// <summary>Leaves only when the clip has played to the exit time (1: its end).</summary>
    public AnimatorTransition AfterClipEnds(float exitTime = 1f)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }

    private AnimatorTransition With(AnimatorCondition condition)
    {
        _conditions.Add(condition);
        return this;
    }
}
