using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.GameFlow;

public partial class StartNewDay
{
    /// <summary>The in-game background music.</summary>
    public AudioSource? Music;

    /// <summary>The in-game music toggle, set to match the stored choice.</summary>
    public Toggle? MusicToggleIngame;

    private void ApplyMusic(int music)
    {
        if (music is not (0 or 1)) return;
        if (SceneRefs.Has(Music, this, nameof(Music)))
        {
            if (music == 1) Music.Play();
            else Music.Stop();
        }
        if (SceneRefs.Has(MusicToggleIngame, this, nameof(MusicToggleIngame))) MusicToggleIngame.IsOn = music == 1;
    }

    /// <summary>Fog comes with the two hardest difficulties; nothing in the house turns it off again.</summary>
    private void SetFog() => Scene.GetSystem<RenderSettings>().Fog = true;
}
