using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Audio;

/// <summary>
/// Plays sound clips (by name) from its object. <see cref="Play"/> (re)starts the main clip; <see cref="PlayOneShot"/>
/// adds an overlapping play of any clip. Disabling the source or deactivating its object stops all of its sound.
/// Sound runs in real time: a time scale of 0 does not pause it (the audio settings' pause does).
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _warnedNoClip;
    private bool _warnedInactive;

    /// <summary>The name of the main clip.</summary>
    public string? Clip { get; set; }

    /// <summary>Kept within 0..1: a change past either end stops at that end.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? _volume : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback rate, kept within 0..3 (1 normal; 0 holds the sound where it is).</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = float.IsNaN(value) ? _pitch : Math.Clamp(value, 0f, 3f);
    }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Starts the main clip whenever it becomes enabled on an active object (so also at scene start).</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>3D: fades with distance from the listener and pans; otherwise plain stereo (music, interface).</summary>
    public bool Spatial { get; set; }

    /// <summary>Metres within which a spatial source is at full volume.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Metres at which a spatial source has faded to silence (linearly from <see cref="MinDistance"/>).</summary>
    public float MaxDistance { get; set; } = 30f;

    /// <summary>True while the main clip or any one-shot of this source sounds.</summary>
    public bool IsPlaying => System?.IsPlaying(this) ?? false;

    /// <summary>Seconds into the main clip, 0 when it is not playing.</summary>
    public float ClipTime => System?.MainClipTime(this) ?? 0f;

    private AudioSystem? System => Scene.FindSystem<AudioSystem>();

    /// <summary>Starts the main clip from its beginning (restarting it if it plays).</summary>
    public void Play()
    {
        if (string.IsNullOrEmpty(Clip))
        {
            WarnOnce(ref _warnedNoClip, $"AudioSource on '{Name}' has no clip to play.");
            return;
        }
        if (CanSound()) Scene.GetSystem<AudioSystem>().StartVoice(this, Clip, oneShot: false, 1f);
    }

    /// <summary>Plays another clip once on this source, over whatever it already plays.</summary>
    public void PlayOneShot(string clip, float volumeScale = 1f)
    {
        if (string.IsNullOrEmpty(clip))
        {
            WarnOnce(ref _warnedNoClip, $"AudioSource on '{Name}' was asked to play an empty clip name.");
            return;
        }
        if (CanSound()) Scene.GetSystem<AudioSystem>().StartVoice(this, clip, oneShot: true, MathF.Max(0f, volumeScale));
    }

    /// <summary>Stops the main clip and every one-shot of this source.</summary>
    public void Stop() => System?.StopVoices(this);

    protected override void Awake() => Scene.GetSystem<AudioSystem>().Add(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        Stop();
        System?.Remove(this);
    }

    private bool CanSound()
    {
        if (IsActiveAndEnabled) return true;
        WarnOnce(ref _warnedInactive, $"AudioSource on '{Name}' cannot play while it is disabled or its object inactive.");
        return false;
    }

    private void WarnOnce(ref bool warned, string message)
    {
        if (warned) return;
        warned = true;
        Scene.Engine.Log.Warning(message);
    }
}
