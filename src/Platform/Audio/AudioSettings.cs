using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Audio;

/// <summary>Master volume and pause for all sound, an engine service that outlives scenes.</summary>
public sealed class AudioSettings
{
    private float _masterVolume = 1f;

    /// <summary>Multiplies every voice, kept within 0..1.</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = float.IsNaN(value) ? _masterVolume : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>While true no voice advances or sounds (the host sets it when the window loses focus).</summary>
    public bool Paused { get; set; }

    /// <summary>The engine's audio settings, registered on first use.</summary>
    public static AudioSettings For(Engine engine)
    {
        var found = engine.GetService<AudioSettings>();
        if (found is not null) return found;
        var made = new AudioSettings();
        engine.SetService(made);
        return made;
    }
}
