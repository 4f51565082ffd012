using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.FrontEnd;

/// <summary>
/// A toggle that stores 1 or 0 under its key and switches one thing with it. Every menu start puts it back on, so a
/// choice of "off" lasts until the player returns to the menu.
/// </summary>
public abstract class StoredSwitch : Component
{
    public Toggle? m_Toggle;

    private SceneReferences? _refs;

    private protected SceneReferences Refs => _refs ??= new SceneReferences(this);

    /// <summary>The stored-settings key this toggle writes.</summary>
    protected abstract string Key { get; }

    protected override void Start()
    {
        Scene.Engine.Settings.SetInt(Key, 1);
        SwitchThing(true);
        BeforeReadBack();
        var stored = Scene.Engine.Settings.GetInt(Key);
        if (stored is 0 or 1) Apply(stored == 1);
    }

    /// <summary>The toggle's value-changed handler; <paramref name="change"/> is not read, the own toggle is.</summary>
    public void ToggleValueChanged(Toggle? change)
    {
        if (Refs.Has(m_Toggle, nameof(m_Toggle))) Apply(m_Toggle!.IsOn);
    }

    /// <summary>Runs between storing 1 and reading the key back at menu start.</summary>
    protected virtual void BeforeReadBack() { }

    /// <summary>Switches the thing this toggle controls.</summary>
    protected abstract void SwitchThing(bool on);

    /// <summary>Stores the value, sets the toggle and switches the thing.</summary>
    protected void Apply(bool on)
    {
        Scene.Engine.Settings.SetInt(Key, on ? 1 : 0);
        if (Refs.Has(m_Toggle, nameof(m_Toggle))) m_Toggle!.IsOn = on;
        SwitchThing(on);
    }
}
