using FiveDawns.Platform.Core;

namespace FiveDawns.Game.GameFlow;

/// <summary>
/// Chooses one of five arrangements of hidden keys and items at the start of the house, rotating through them from one
/// game to the next through the stored "randomNR".
/// </summary>
public class Presets : Component
{
    /// <summary>The preset drawn at random; set only on a game that draws (the first after a fresh install).</summary>
    public float RandomNR;

    public bool Preset1;
    public bool Preset2;
    public bool Preset3;
    public bool Preset4;
    public bool Preset5;

    public GameObject? Preset11;
    public GameObject? Preset22;
    public GameObject? Preset33;
    public GameObject? Preset44;
    public GameObject? Preset55;

    public GameObject? Preset1KeyInDrawer;
    public GameObject? Preset2KeyInDrawer1;
    public GameObject? Preset2KeyInDrawer2;
    public GameObject? Preset3KeyInDrawer;
    public GameObject? Preset4KeyInDrawer;

    public GameObject? Oldkey1;
    public GameObject? Oldkey2;
    public GameObject? Oldkey3;

    protected override void Start()
    {
        var settings = Scene.Engine.Settings;
        var stored = settings.GetInt(SettingsKeys.RandomNr);
        int preset;
        bool drawn;
        if (stored == 0)
        {
            preset = Random.Range(1, 6);
            RandomNR = preset;
            settings.SetInt(SettingsKeys.RandomNr, preset);
            drawn = true;
        }
        else if (stored is >= 1 and <= 5)
        {
            preset = stored;
            settings.SetInt(SettingsKeys.RandomNr, (stored % 5) + 1);
            drawn = false;
        }
        else
        {
            // A value no version of the game writes: leave the house as the scene built it rather than guess.
            return;
        }
        SetFlag(preset);
        ShowArrangement(preset);
        // The old key's place follows the preset but with a different offset on a drawn game than on a stored one.
        ShowOldKey(drawn ? ((preset - 1) % 3) + 1 : ((preset + 1) % 3) + 1);
    }

    private void SetFlag(int preset)
    {
        switch (preset)
        {
            case 1: Preset1 = true; break;
            case 2: Preset2 = true; break;
            case 3: Preset3 = true; break;
            case 4: Preset4 = true; break;
            default: Preset5 = true; break;
        }
    }

    private void ShowArrangement(int preset)
    {
        SceneRefs.SetActive(Preset11, preset == 1, this, nameof(Preset11));
        SceneRefs.SetActive(Preset22, preset == 2, this, nameof(Preset22));
        SceneRefs.SetActive(Preset33, preset == 3, this, nameof(Preset33));
        SceneRefs.SetActive(Preset44, preset == 4, this, nameof(Preset44));
        SceneRefs.SetActive(Preset55, preset == 5, this, nameof(Preset55));
        SceneRefs.SetActive(Preset1KeyInDrawer, preset == 1, this, nameof(Preset1KeyInDrawer));
        SceneRefs.SetActive(Preset2KeyInDrawer1, preset == 2, this, nameof(Preset2KeyInDrawer1));
        SceneRefs.SetActive(Preset2KeyInDrawer2, preset == 2, this, nameof(Preset2KeyInDrawer2));
        SceneRefs.SetActive(Preset3KeyInDrawer, preset == 3, this, nameof(Preset3KeyInDrawer));
        SceneRefs.SetActive(Preset4KeyInDrawer, preset == 4, this, nameof(Preset4KeyInDrawer));
    }

    private void ShowOldKey(int place)
    {
        SceneRefs.SetActive(Oldkey1, place == 1, this, nameof(Oldkey1));
        SceneRefs.SetActive(Oldkey2, place == 2, this, nameof(Oldkey2));
        SceneRefs.SetActive(Oldkey3, place == 3, this, nameof(Oldkey3));
    }
}
