using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Audio;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The music toggle: "Music" 1 or 0, playing or stopping the menu music.</summary>
public sealed class MusicToggle : StoredSwitch
{
    public AudioSource? Music;

    protected override string Key => SettingsKeys.Music;

    protected override void SwitchThing(bool on)
    {
        if (!Refs.Has(Music, nameof(Music))) return;
        if (on) Music!.Play();
        else Music!.Stop();
    }
}
