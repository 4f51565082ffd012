using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Animation;

/// <summary>
/// Plays one clip at a time by name on its object and children, without states or transitions. A clip that does not
/// loop holds its last pose when it ends and <see cref="IsPlaying"/> turns false. Time is scaled game time.
/// </summary>
public sealed class LegacyAnimation : Component
{
    private readonly List<AnimationClip> _clips = [];
    private readonly Dictionary<AnimationClip, Transform?[]> _bindings = [];
    private readonly HashSet<string> _warned = [];
    private float _time;

    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>The clip that <see cref="Play()"/> and <see cref="PlayAutomatically"/> play; the first added by default.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Plays <see cref="Clip"/> when the component first starts.</summary>
    public bool PlayAutomatically { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>The clip playing or last played, null before any.</summary>
    public AnimationClip? CurrentClip { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime => _time;

    public LegacyAnimation AddClip(AnimationClip clip)
    {
        _clips.Add(clip);
        Clip ??= clip;
        return this;
    }

    public bool IsPlayingClip(string name) => IsPlaying && CurrentClip?.Name == name;

    public bool Play() => Clip is not null ? Start(Clip) : Missing("(default clip)");

    /// <summary>Plays the named clip from its start; an unknown name warns once and returns false.</summary>
    public bool Play(string name)
    {
        foreach (var c in _clips)
            if (c.Name == name) return Start(c);
        return Missing(name);
    }

    /// <summary>Stops where it is; the pose stays.</summary>
    public void Stop() => IsPlaying = false;

    protected override void Awake() => Scene.GetSystem<AnimationSystem>().Add(this);

    protected override void Start()
    {
        if (PlayAutomatically) Play();
    }

    protected override void OnDestroy() => Scene.FindSystem<AnimationSystem>()?.Remove(this);

    internal void Evaluate(float dt)
    {
        if (!IsPlaying || CurrentClip is not { } clip) return;
        _time += dt * Speed;
        if (!clip.Loop && _time >= clip.Length)
        {
            _time = clip.Length;
            IsPlaying = false;
        }
        var targets = BindingOf(clip);
        var clipTime = clip.ClipTime(_time);
        for (var i = 0; i < clip.Tracks.Count; i++)
            if (targets[i] is { } t) clip.Tracks[i].Apply(t, clipTime);
    }

    private bool Start(AnimationClip clip)
    {
        CurrentClip = clip;
        _time = 0f;
        IsPlaying = true;
        return true;
    }

    private bool Missing(string name)
    {
        if (_warned.Add(name)) Scene.Engine.Log.Warning($"LegacyAnimation on '{Name}' has no clip \"{name}\"; nothing plays.");
        return false;
    }

    private Transform?[] BindingOf(AnimationClip clip)
    {
        if (_bindings.TryGetValue(clip, out var found) && found.Length == clip.Tracks.Count) return found;
        var made = ClipBinding.Bind(clip, Transform, Scene.Engine.Log, "LegacyAnimation");
        _bindings[clip] = made;
        return made;
    }
}
