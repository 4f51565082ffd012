using FiveDawns.Platform.Audio;

namespace FiveDawns.Desktop.Mixing;

/// <summary>
/// Pauses the sound while the window is in the background and resumes it when the window comes back, unless the
/// game had paused it itself: then it stays as the game left it.
/// </summary>
internal sealed class FocusPause
{
    private bool pausedByFocus;

    public void Apply(AudioSettings settings, bool focused)
    {
        if (!focused && !settings.Paused)
        {
            settings.Paused = true;
            pausedByFocus = true;
        }
        else if (focused && pausedByFocus)
        {
            settings.Paused = false;
            pausedByFocus = false;
        }
    }
}
