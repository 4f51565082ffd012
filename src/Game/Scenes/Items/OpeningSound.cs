using FiveDawns.Game.Items;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>
/// Plays a door's or drawer's opening and closing sound whenever its animator starts "Open" or "Close", whoever
/// asked for it (the ray, a chaser's door trigger, the house reset).
/// </summary>
public sealed class OpeningSound : Component
{
    private AnimatorState? _lastState;
    private float _lastTime;

    public Animator? Animator { get; set; }

    public AudioSource? Source { get; set; }

    public string OpenClip { get; set; } = "";

    public string CloseClip { get; set; } = "";

    protected override void Start()
    {
        _lastState = Animator?.CurrentState;
        _lastTime = Animator?.StateTime ?? 0f;
    }

    // After the animations of the frame, so a state started this frame is seen with its first step.
    protected override void LateUpdate()
    {
        if (Animator is null || Source is null) return;
        var state = Animator.CurrentState;
        var time = Animator.StateTime;
        var started = state != _lastState || time < _lastTime;
        _lastState = state;
        _lastTime = time;
        if (!started || state is null) return;
        if (state.Name == Door.OpenState) Source.PlayOneShot(OpenClip);
        else if (state.Name == Door.CloseState) Source.PlayOneShot(CloseClip);
    }
}
