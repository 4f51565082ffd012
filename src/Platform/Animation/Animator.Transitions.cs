/*
 * Chooses the animator's next state and writes clip poses to transforms. Evaluate calls
 * TryTransition after advancing the state time, so a step takes at most one transition, then poses
 * the clip of whichever state is current. Conditions read the `_values` that the parameter setters
 * write.
 */
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<AnimationClip, Transform?[]> _bindings = [];

    /// <summary>Takes the first transition that applies: from-any-state ones first, then the current state's.</summary>
    private void TryTransition()
    {
        var compiled = _compiled!;
        if (TryTransitions(compiled, fromAny: true)) return;
        TryTransitions(compiled, fromAny: false);
    }

    private bool TryTransitions(CompiledController compiled, bool fromAny)
    {
        var transitions = _controller!.Transitions;
        for (var i = 0; i < compiled.From.Length; i++)
        {
            var from = compiled.From[i];
            if (from == CompiledController.Invalid) continue;
            if (fromAny ? from != CompiledController.AnyState : from != _state) continue;
            var t = transitions[i];
            // Otherwise a from-any transition on a bool that stays true would restart its own
            // target every step.
            if (fromAny && compiled.To[i] == _state && !t.CanTransitionToSelf) continue;
            if (t.HasExitTime && NormalizedTime < t.ExitTime) continue;
            if (!ConditionsHold(compiled.Conditions[i])) continue;
            // Runs only once all conditions hold, so a trigger still waiting on a bool stays set
            // for a later step.
            Consume(compiled.Conditions[i]);
            _state = compiled.To[i];
            // Overshoot is dropped: leaving a 2 s clip at 2.1 s starts the next state at 0, not
            // 0.1.
            _stateTime = 0f;
            return true;
        }
        return false;
    }

    /// <summary>
    /// An empty list holds, leaving only the exit time, if any, to wait for. A float equal to the
    /// threshold passes neither Greater nor Less.
    /// </summary>
    private bool ConditionsHold(CompiledCondition[] conditions)
    {
        foreach (var c in conditions)
        {
            var v = _values[c.Parameter];
            var holds = c.Mode switch
            {
                AnimatorConditionMode.Trigger or AnimatorConditionMode.If => v != 0f,
                AnimatorConditionMode.IfNot => v == 0f,
                AnimatorConditionMode.Greater => v > c.Threshold,
                _ => v < c.Threshold,
            };
            if (!holds) return false;
        }
        return true;
    }

    private void Consume(CompiledCondition[] conditions)
    {
        foreach (var c in conditions)
            if (c.Mode == AnimatorConditionMode.Trigger) _values[c.Parameter] = 0f;
    }

    private void Pose(AnimationClip clip, float clipTime)
    {
        var targets = BindingOf(clip);
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
            if (targets[i] is { } target) tracks[i].Apply(target, clipTime);
    }

    /// <summary>
    /// Targets pair with tracks by index, so a track added since the last bind changes the count
    /// and forces a new bind.
    /// </summary>
    private Transform?[] BindingOf(AnimationClip clip)
    {
        if (_bindings.TryGetValue(clip, out var found) && found.Length == clip.Tracks.Count) return found;
        var made = ClipBinding.Bind(clip, Transform, Scene.Engine.Log, "Animator");
        _bindings[clip] = made;
        return made;
    }
}
