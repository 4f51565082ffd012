using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The ghost's toggle: "Quillane" 1 or 0, with her portrait.</summary>
public sealed class QuillaneSelector : StoredSwitch
{
    public GameObject? Quillane;

    protected override string Key => SettingsKeys.Quillane;

    protected override void SwitchThing(bool on) => Refs.SetActive(Quillane, on, nameof(Quillane));
}
