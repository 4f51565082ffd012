namespace FiveDawns.Platform.Storage;

/// <summary>
/// The persistent per-user store of integer settings by case-sensitive key: the only thing that survives a scene change
/// or a restart. A key that was never written reads 0.
/// </summary>
public interface ISettingsStore
{
    int GetInt(string key);

    void SetInt(string key, int value);
}
