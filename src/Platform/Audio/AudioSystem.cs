using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Platform.Audio;

/// <summary>
/// The scene's playing sound: a list of voices the host mixes, polled every frame. Voices advance at the start of each
/// frame in real seconds times pitch; a voice that is not looping ends when its clip does.
/// </summary>
public sealed class AudioSystem : ISceneSystem, ISceneAware
{
    private const float EndEpsilon = 1e-4f;
    private readonly List<AudioVoice> _voices = [];
    private readonly Stack<AudioVoice> _pool = new();
    private readonly List<AudioListener> _listeners = [];
    private readonly List<AudioSource> _sources = [];
    private readonly HashSet<string> _unknownClips = [];
    private readonly ClipLibrary _fallback = new();
    private Scene? _scene;
    private long _nextId;

    /// <summary>Every sound source of the scene, playing or not.</summary>
    public IReadOnlyList<AudioSource> Sources => _sources;

    /// <summary>The voices sounding now, in the order they started; valid until the next frame.</summary>
    public IReadOnlyList<AudioVoice> Voices => _voices;

    /// <summary>Seconds of sound time since the scene loaded (real time, stopped while audio is paused).</summary>
    public double AudioTime { get; private set; }

    /// <summary>Where the scene listens from: an enabled listener, else the camera that draws; null if neither.</summary>
    public Transform? Listener
    {
        get
        {
            foreach (var l in _listeners)
                if (l.IsActiveAndEnabled) return l.Transform;
            return _scene?.FindSystem<RenderSystem>()?.ActiveCamera?.Transform;
        }
    }

    /// <summary>Master volume times pause: multiply every voice's volume by it.</summary>
    public float MasterGain
    {
        get
        {
            if (_scene is null) return 1f;
            var settings = AudioSettings.For(_scene.Engine);
            return settings.Paused ? 0f : settings.MasterVolume;
        }
    }

    public void Attach(Scene scene) => _scene = scene;

    public void BeginFrame(Clock time)
    {
        if (_scene is not null && AudioSettings.For(_scene.Engine).Paused) return;
        var dt = time.UnscaledDeltaTime;
        AudioTime += dt;
        for (var i = 0; i < _voices.Count; i++)
        {
            var v = _voices[i];
            v.ClipTime += dt * v.Pitch;
            if (v.ClipTime < v.Length - EndEpsilon) continue;
            if (v.Loop && v.Length > 0f)
            {
                v.ClipTime %= v.Length;
                continue;
            }
            Release(i--);
        }
    }

    public void EndFrame(Clock time) { }

    public void Dispose()
    {
        _voices.Clear();
        _listeners.Clear();
        _sources.Clear();
    }

    /// <summary>Gain 0..1 of a spatial voice heard at the listener: 1 within min distance, falling linearly to 0 at max.</summary>
    public float DistanceGain(AudioVoice voice)
    {
        if (!voice.Spatial || Listener is not { } ear) return 1f;
        var d = Vector3.Distance(ear.Position, voice.Position);
        var span = voice.MaxDistance - voice.MinDistance;
        if (d <= voice.MinDistance) return 1f;
        return span <= 0f ? 0f : Math.Clamp(1f - ((d - voice.MinDistance) / span), 0f, 1f);
    }

    /// <summary>Stereo pan -1 (left) to 1 (right) of a spatial voice seen from the listener; 0 for plain voices.</summary>
    public float Pan(AudioVoice voice)
    {
        if (!voice.Spatial || Listener is not { } ear) return 0f;
        var toVoice = voice.Position - ear.Position;
        if (toVoice.LengthSquared() < 1e-8f) return 0f;
        return Math.Clamp(Vector3.Dot(Vector3.Normalize(toVoice), ear.Right), -1f, 1f);
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var v in _voices)
            if (v.Source == source) return true;
        return false;
    }

    internal float MainClipTime(AudioSource source)
    {
        foreach (var v in _voices)
            if (v.Source == source && !v.IsOneShot) return v.ClipTime;
        return 0f;
    }

    internal void StartVoice(AudioSource source, string clip, bool oneShot, float volumeScale)
    {
        if (!oneShot) StopMain(source);
        var voice = _pool.Count > 0 ? _pool.Pop() : new AudioVoice();
        voice.Id = ++_nextId;
        voice.Source = source;
        voice.Clip = clip;
        voice.IsOneShot = oneShot;
        voice.VolumeScale = volumeScale;
        voice.Length = LengthOf(clip, source);
        voice.ClipTime = 0f;
        voice.StartTime = AudioTime;
        _voices.Add(voice);
    }

    internal void StopVoices(AudioSource source)
    {
        for (var i = 0; i < _voices.Count; i++)
            if (_voices[i].Source == source) Release(i--);
    }

    internal void Add(AudioListener listener) => _listeners.Add(listener);

    internal void Add(AudioSource source) => _sources.Add(source);

    internal void Remove(AudioSource source) => _sources.Remove(source);

    internal void Remove(AudioListener listener) => _listeners.Remove(listener);

    private void StopMain(AudioSource source)
    {
        for (var i = 0; i < _voices.Count; i++)
            if (_voices[i].Source == source && !_voices[i].IsOneShot) Release(i--);
    }

    private void Release(int index)
    {
        var v = _voices[index];
        _voices.RemoveAt(index);
        v.Source = null!;
        _pool.Push(v);
    }

    private float LengthOf(string clip, AudioSource source)
    {
        var library = _scene?.Engine.GetService<IClipLibrary>() ?? _fallback;
        if (library.TryGetLength(clip, out var seconds) && seconds >= 0f) return seconds;
        if (_unknownClips.Add(clip))
            _scene?.Engine.Log.Warning($"Sound clip \"{clip}\" played on '{source.Name}' does not exist; it stays silent for {_fallback.DefaultLength} s.");
        return _fallback.DefaultLength;
    }
}
