using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Animation;

/// <summary>
/// Steps every enabled animator and legacy animation once per frame, after the routines and before the after-frame
/// steps, so a look-at in an after-frame step turns the pose just written.
/// </summary>
public sealed class AnimationSystem : ISceneSystem
{
    private readonly List<Animator> _animators = [];
    private readonly List<LegacyAnimation> _legacy = [];

    public IReadOnlyList<Animator> Animators => _animators;

    public void BeginFrame(Clock time) { }

    public void EndFrame(Clock time)
    {
        for (var i = 0; i < _animators.Count; i++)
            if (_animators[i].IsActiveAndEnabled) _animators[i].Evaluate(time.DeltaTime, time.UnscaledDeltaTime);
        for (var i = 0; i < _legacy.Count; i++)
            if (_legacy[i].IsActiveAndEnabled) _legacy[i].Evaluate(time.DeltaTime);
    }

    public void Dispose()
    {
        _animators.Clear();
        _legacy.Clear();
    }

    internal void Add(Animator animator) => _animators.Add(animator);

    internal void Remove(Animator animator) => _animators.Remove(animator);

    internal void Add(LegacyAnimation animation) => _legacy.Add(animation);

    internal void Remove(LegacyAnimation animation) => _legacy.Remove(animation);
}
