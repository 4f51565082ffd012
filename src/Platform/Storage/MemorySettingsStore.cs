namespace FiveDawns.Platform.Storage;

/// <summary>Settings kept in memory only: for tests, and for a run where no folder can be used.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);

    public int GetInt(string key) => values.GetValueOrDefault(key);

    public void SetInt(string key, int value) => values[key] = value;
}
