using FiveDawns.Desktop.Audio.Synthesis;
using FiveDawns.Platform.Audio;

namespace FiveDawns.Desktop.Mixing;

/// <summary>
/// Clip lengths for the platform's voices, from the sound synthesizer: a clip is made once on first asking and only
/// its length is kept (the sound bank makes its own copy to play).
/// </summary>
internal sealed class SynthesizedClipLengths : IClipLibrary
{
    private readonly Dictionary<string, float> lengths = [];

    public bool TryGetLength(string clip, out float seconds)
    {
        if (lengths.TryGetValue(clip, out seconds)) return true;
        if (!SoundSynthesizer.TryGenerate(clip, out var made)) return false;
        seconds = made.Duration;
        lengths[clip] = seconds;
        return true;
    }
}
