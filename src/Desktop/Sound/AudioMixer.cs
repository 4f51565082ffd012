using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Desktop.Sound;

/// <summary>Plays the scene's sound voices through the sound bank, with volume, distance falloff and pan.</summary>
internal sealed class AudioMixer(ILog log) : IDisposable
{
    private readonly ILog log = log;

    public void SetFocused(bool focused)
    {
    }

    public void OnSceneLoaded(Scene scene)
    {
    }

    public void Update(Scene? scene)
    {
    }

    public void Dispose()
    {
    }
}
