using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.UI;

/// <summary>Keeps at most one of its toggles on: turning one on turns the others off (raising their events).</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether clicking the toggle that is on turns it off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    internal void Register(Toggle toggle) => _toggles.Add(toggle);

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal void OnToggleOn(Toggle on)
    {
        for (var i = 0; i < _toggles.Count; i++)
            if (_toggles[i] != on) _toggles[i].IsOn = false;
    }
}
