using System.Numerics;

namespace FiveDawns.Platform.Audio;

/// <summary>
/// One sound playing now: a source's clip or one of its one-shots. Volume, pitch, loop and position read the source
/// live. Voice objects are pooled: a host tracks its playback by <see cref="Id"/>, which is never reused.
/// </summary>
public sealed class AudioVoice
{
    internal AudioVoice() { }

    /// <summary>Unique per play; a new play of the same source has a new id.</summary>
    public long Id { get; internal set; }

    public AudioSource Source { get; internal set; } = null!;

    public string Clip { get; internal set; } = "";

    public bool IsOneShot { get; internal set; }

    /// <summary>The one-shot's own volume factor (1 for the main clip).</summary>
    public float VolumeScale { get; internal set; } = 1f;

    /// <summary>Clip length in seconds at pitch 1.</summary>
    public float Length { get; internal set; }

    /// <summary>Seconds into the clip (wrapping when looping).</summary>
    public float ClipTime { get; internal set; }

    /// <summary>Seconds of the audio clock (real time, paused with the audio) when it started.</summary>
    public double StartTime { get; internal set; }

    public float Volume => Source.Mute ? 0f : Source.Volume * VolumeScale;

    public float Pitch => Source.Pitch;

    public bool Loop => !IsOneShot && Source.Loop;

    public bool Spatial => Source.Spatial;

    public float MinDistance => Source.MinDistance;

    public float MaxDistance => Source.MaxDistance;

    public Vector3 Position => Source.Transform.Position;
}
