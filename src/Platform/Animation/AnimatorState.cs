namespace FiveDawns.Platform.Animation;

/// <summary>A named state of a controller: the clip it plays (none holds the pose) and a speed factor.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip, float speed)
{
    public string Name { get; } = name;

    public AnimationClip? Clip { get; } = clip;

    /// <summary>Multiplies the animator's speed in this state.</summary>
    public float Speed { get; } = speed;

    /// <summary>Seconds of the clip (1 without a clip, so normalized time still counts seconds).</summary>
    public float Length => Clip?.Length ?? 1f;
}
