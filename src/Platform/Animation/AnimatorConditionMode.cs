namespace FiveDawns.Platform.Animation;

public enum AnimatorConditionMode
{
    /// <summary>The trigger is set (and is used up when the transition is taken).</summary>
    Trigger,

    /// <summary>The bool is true.</summary>
    If,

    /// <summary>The bool is false.</summary>
    IfNot,

    /// <summary>The float is above the threshold.</summary>
    Greater,

    /// <summary>The float is below the threshold.</summary>
    Less,
}
