using FiveDawns.Desktop.Audio.Synthesis;
using FiveDawns.Platform.Audio;
using Raylib_cs;

namespace FiveDawns.Desktop.Audio;

/// <summary>
/// Makes and uploads sound clips on first use, by name (see ClipNames), and keeps them until disposed. Without a
/// ready audio device it loads nothing and says so once; the sounds it then returns are empty and play silently.
/// It also tells the platform each clip's length, so a clip is synthesised once whether its length or its sound is
/// asked for first. Main thread only.
/// </summary>
public sealed class SoundBank(Action<string>? log = null) : IDisposable, IClipLibrary
{
    private readonly Dictionary<string, Sound> sounds = [];
    private readonly Dictionary<string, float> lengths = [];
    private readonly HashSet<string> reported = [];
    private bool deviceReported;

    /// <summary>The sound of that name; an empty sound (silent when played) if there is no device or no such clip.</summary>
    public Sound Get(string name)
    {
        if (sounds.TryGetValue(name, out Sound sound))
        {
            return sound;
        }

        if (!Raylib.IsAudioDeviceReady())
        {
            ReportOnce(ref deviceReported, "Audio device unavailable; the game runs without sound.");
            return default;
        }

        if (!SoundSynthesizer.TryGenerate(name, out SoundClip? clip))
        {
            if (reported.Add(name))
            {
                log?.Invoke($"No sound clip named '{name}'; it stays silent.");
            }

            return default;
        }

        lengths[name] = clip.Duration;
        sound = Upload(clip);
        sounds[name] = sound;
        return sound;
    }

    /// <summary>The clip's length in seconds; with a device the clip's sound is loaded on the way.</summary>
    public bool TryGetLength(string clip, out float seconds)
    {
        if (lengths.TryGetValue(clip, out seconds)) return true;
        if (!SoundSynthesizer.TryGenerate(clip, out SoundClip? made)) return false;
        seconds = made.Duration;
        lengths[clip] = seconds;
        if (Raylib.IsAudioDeviceReady() && !sounds.ContainsKey(clip)) sounds[clip] = Upload(made);
        return true;
    }

    /// <summary>Whether the clip of that name loops (ambiences, music, held sounds).</summary>
    public static bool IsLooping(string name) => SoundSynthesizer.IsLooping(name);

    public void Dispose()
    {
        foreach (Sound sound in sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        sounds.Clear();
    }

    private void ReportOnce(ref bool done, string message)
    {
        if (!done)
        {
            done = true;
            log?.Invoke(message);
        }
    }

    private static unsafe Sound Upload(SoundClip clip)
    {
        short[] pcm = clip.ToPcm16();
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length, // frames: mono, so one sample each
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
