using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The third chaser's toggle: "Nos" 1 or 0, with its portrait. Off at menu start when Practice is stored.</summary>
public sealed class NosSelector : StoredSwitch
{
    public GameObject? Nos;

    protected override string Key => SettingsKeys.Nos;

    protected override void BeforeReadBack()
    {
        if (Scene.Engine.Settings.GetInt(SettingsKeys.Difficulty) != DifficultyCode.Practice) return;
        SwitchThing(false);
        Scene.Engine.Settings.SetInt(Key, 0);
    }

    protected override void SwitchThing(bool on) => Refs.SetActive(Nos, on, nameof(Nos));
}
