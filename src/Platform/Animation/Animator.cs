using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> on its object and named children (layer 0 only). Each
/// frame, after the routines, time advances by the scaled frame time × <see cref="Speed"/> × the state's speed, the
/// first transition whose conditions hold is taken, and the state's clip pose is written. A disabled animator (or an
/// inactive object) holds its pose and keeps its state; parameters can still be set.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? _controller;
    private CompiledController? _compiled;
    private float[] _values = [];
    private int _state = -1;
    private float _stateTime;
    private AnimationClip? _posedClip;
    private float _posedTime;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _compiled = null;
            _state = -1;
            _stateTime = 0f;
            _values = [];
            EnsureCompiled();
        }
    }

    /// <summary>Playback speed factor (1 normal, 0 frozen).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Plays in real time, unaffected by the time scale (for cameras during a pause).</summary>
    public bool UseUnscaledTime { get; set; }

    public AnimatorState? CurrentState => _controller is not null && _state >= 0 && _state < _controller.States.Count ? _controller.States[_state] : null;

    /// <summary>The name of the playing state, "" when none.</summary>
    public string CurrentStateName => CurrentState?.Name ?? "";

    /// <summary>Seconds of clip time played in the current state (speed included).</summary>
    public float StateTime => _stateTime;

    /// <summary>State time over the clip length: 0 at the start, 1 at the end of the first run, 2.5 halfway through the third.</summary>
    public float NormalizedTime => CurrentState is { } s ? _stateTime / s.Length : 0f;

    public bool IsInState(string stateName) => CurrentState?.Name == stateName;

    /// <summary>Plays a state from its start (or from a normalized time) on layer 0; an unknown name warns once.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        EnsureCompiled();
        var index = _controller?.StateIndex(stateName) ?? -1;
        if (index < 0)
        {
            WarnMissingState(stateName);
            return;
        }
        _state = index;
        _stateTime = normalizedTime * _controller!.States[index].Length;
        _posedClip = null;
    }

    /// <summary>As <see cref="Play(string, float)"/>; only layer 0 (or -1, meaning the first layer) exists.</summary>
    public void Play(string stateName, int layer, float normalizedTime)
    {
        if (layer is not (0 or -1) && FirstTime(_warnedStates, "\0layer")) Warn($"Animator on '{Name}' has only layer 0; playing \"{stateName}\" there.");
        Play(stateName, normalizedTime);
    }

    protected override void Awake()
    {
        Scene.GetSystem<AnimationSystem>().Add(this);
        EnsureCompiled();
    }

    protected override void OnDestroy() => Scene.FindSystem<AnimationSystem>()?.Remove(this);

    /// <summary>One step: advance, maybe change state, write the pose. Called by the animation system.</summary>
    internal void Evaluate(float scaledDelta, float unscaledDelta)
    {
        EnsureCompiled();
        if (CurrentState is not { } state) return;
        _stateTime += (UseUnscaledTime ? unscaledDelta : scaledDelta) * Speed * state.Speed;
        TryTransition();
        if (CurrentState?.Clip is not { } clip) return;
        var clipTime = clip.ClipTime(_stateTime);
        // A finished clip would write the same pose every frame and mark its objects moved for nothing.
        if (clip == _posedClip && clipTime == _posedTime) return;
        Pose(clip, clipTime);
        _posedClip = clip;
        _posedTime = clipTime;
    }

    private void EnsureCompiled()
    {
        if (_controller is null) return;
        if (_compiled is not null && _compiled.Version == _controller.Version) return;
        _compiled = new CompiledController(_controller);
        ResizeValues();
        if (_state < 0 || _state >= _controller.States.Count) _state = _compiled.DefaultState;
        ReportProblems(_compiled);
    }

    private void ReportProblems(CompiledController compiled)
    {
        if (compiled.Reported || compiled.Problems.Count == 0 || GameObject is null) return;
        compiled.Reported = true;
        foreach (var p in compiled.Problems)
            Scene.Engine.Log.Warning($"Animator controller \"{_controller!.Name}\" (on '{Name}'): {p}; that part is ignored.");
    }
}
