/*
 * Keeps the dropdown, the stored entry and the two portraits in step. Start reads the stored entry
 * back, diffOptions stores a changed one, and both leave everything as it is when the number is
 * outside 0 to 2. Both then end in ShowPortraits, and a missing scene reference only skips its own
 * step.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The elderly chasers' dropdown: 0 both, 1 Morvesa only, 2 Grandpa only, under "MorvesaSelector".</summary>
public sealed class MorvesaOrGrandpa : Component
{
    public const int BothEntry = 0;
    public const int MorvesaOnlyEntry = 1;
    public const int GrandpaOnlyEntry = 2;

    public GameObject? Morvesa;
    public GameObject? Grandpa;
    public Dropdown? dropdownOptions;

    private SceneReferences? _refs;

    private SceneReferences Refs => _refs ??= new SceneReferences(this);

    protected override void Start()
    {
        Time.TimeScale = 1f;
        var stored = Scene.Engine.Settings.GetInt(SettingsKeys.MorvesaSelector);
        if (stored is < BothEntry or > GrandpaOnlyEntry) return;
        if (Refs.Has(dropdownOptions, nameof(dropdownOptions))) dropdownOptions!.Value = stored;
        ShowPortraits(stored);
    }

    /// <summary>The dropdown's value-changed handler.</summary>
    public void diffOptions()
    {
        if (!Refs.Has(dropdownOptions, nameof(dropdownOptions))) return;
        var entry = dropdownOptions!.Value;
        if (entry is < BothEntry or > GrandpaOnlyEntry) return;
        Scene.Engine.Settings.SetInt(SettingsKeys.MorvesaSelector, entry);
        ShowPortraits(entry);
    }

    /// <summary>
    /// Each portrait is hidden only by the other one's entry: 0 shows both, 1 turns Grandpa off, 2
    /// turns Morvesa off. Both callers have checked the range.
    /// </summary>
    private void ShowPortraits(int entry)
    {
        Refs.SetActive(Morvesa, entry != GrandpaOnlyEntry, nameof(Morvesa));
        Refs.SetActive(Grandpa, entry != MorvesaOnlyEntry, nameof(Grandpa));
    }
}
