using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Rendering;

/// <summary>
/// The graphics quality, an engine service that outlives scenes: level 0 low, 1 medium, 2 high, and the vertical-sync
/// count. The host listens to <see cref="Changed"/> and decides what each level costs.
/// </summary>
public sealed class QualitySettings
{
    public const int LevelCount = 3;

    private static readonly string[] LevelNames = ["Low", "Medium", "High"];
    private int _vSyncCount = 1;

    public int Level { get; private set; } = 1;

    public IReadOnlyList<string> Names => LevelNames;

    /// <summary>Whether the last level change asked for the costly changes too (anti-aliasing, shadow maps).</summary>
    public bool ExpensiveChangesApplied { get; private set; }

    /// <summary>0 draws unsynced, 1 every vertical blank, 2 every second one; kept within 0..4.</summary>
    public int VSyncCount
    {
        get => _vSyncCount;
        set
        {
            var v = Math.Clamp(value, 0, 4);
            if (v == _vSyncCount) return;
            _vSyncCount = v;
            Changed?.Invoke(this);
        }
    }

    /// <summary>Raised after the level or the sync count changes, and on every level request that applies expensive changes.</summary>
    public event Action<QualitySettings>? Changed;

    /// <summary>The engine's quality service, registered on first use.</summary>
    public static QualitySettings For(Engine engine)
    {
        var found = engine.GetService<QualitySettings>();
        if (found is not null) return found;
        var made = new QualitySettings();
        engine.SetService(made);
        return made;
    }

    public int GetQualityLevel() => Level;

    /// <summary>Sets the level, clamped to 0..2.</summary>
    public void SetQualityLevel(int level, bool applyExpensiveChanges = true)
    {
        var clamped = Math.Clamp(level, 0, LevelCount - 1);
        if (clamped == Level && !applyExpensiveChanges) return;
        Level = clamped;
        ExpensiveChangesApplied = applyExpensiveChanges;
        Changed?.Invoke(this);
    }
}
