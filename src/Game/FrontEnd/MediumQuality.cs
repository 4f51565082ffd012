/*
 * Keeps the quality dropdown, the stored setting and the active quality level in step. Start reads
 * the setting into the dropdown and the level; diffOptions carries a new choice the other way,
 * into the setting and the level. Both ignore an entry outside low to high.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The quality dropdown (0 low, 1 medium, 2 high), stored as entry + 1 under "Quality"; 0 reads as medium.</summary>
public sealed class MediumQuality : Component
{
    public Dropdown? dropdownOptions;

    private SceneReferences? _refs;

    private SceneReferences Refs => _refs ??= new SceneReferences(this);

    /// <summary>The labels in dropdown order.</summary>
    public static IReadOnlyList<string> Labels { get; } = ["Low", "Medium", "High"];

    protected override void Start()
    {
        Time.TimeScale = 1f;
        var stored = Scene.Engine.Settings.GetInt(SettingsKeys.Quality);
        // Undoes the + 1 of diffOptions: stored 3 gives entry 2, high. A stored 5 gives 4, and the
        // next check then leaves dropdown and level alone.
        var entry = stored == 0 ? QualityLevel.Medium : stored - 1;
        if (entry is < QualityLevel.Low or > QualityLevel.High) return;
        if (Refs.Has(dropdownOptions, nameof(dropdownOptions))) dropdownOptions!.Value = entry;
        QualityLevel.Set(this, entry);
    }

    /// <summary>The dropdown's value-changed handler.</summary>
    public void diffOptions()
    {
        if (!Refs.Has(dropdownOptions, nameof(dropdownOptions))) return;
        var entry = dropdownOptions!.Value;
        if (entry is < QualityLevel.Low or > QualityLevel.High) return;
        // Stores 1 to 3, never 0, so 0 stays free to mean that nothing was chosen.
        Scene.Engine.Settings.SetInt(SettingsKeys.Quality, entry + 1);
        QualityLevel.Set(this, entry);
    }
}
