using System.Globalization;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Platform.Storage;

/// <summary>
/// The settings kept in "settings.json" in one folder. The file is read once at construction and rewritten whole,
/// atomically, whenever a value changes. A damaged file is set aside and the backup of the previous file is used;
/// a disk that refuses writes costs persistence, never the values of the current run. Main loop only.
/// </summary>
public sealed partial class JsonSettingsStore : ISettingsStore
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly ILog log;

    // False while "settings.json" still holds content we could not read: it must never become the backup.
    private bool currentFileIsGood = true;

    // Set after a failed write so a refusing disk gives one error, not one per changed setting.
    private bool lastWriteFailed;

    public JsonSettingsStore(string folder, ILog log)
    {
        this.log = log;
        FilePath = Path.Combine(folder, FileName);
        BackupPath = FilePath + ".bak";
        AtomicFile.DeleteLeftovers(FilePath);
        Load();
    }

    /// <summary>The settings file, "settings.json" in the folder given at construction.</summary>
    public string FilePath { get; }

    /// <summary>The settings file as it was before the last write.</summary>
    public string BackupPath { get; }

    public int GetInt(string key) => values.GetValueOrDefault(key);

    /// <summary>Stores the value and, if it differs from the stored one, writes the file at once.</summary>
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (GetInt(key) == value)
            return;
        values[key] = value;
        Save();
    }

    private void Save()
    {
        try
        {
            AtomicFile.Write(FilePath, SettingsFile.Serialize(values), currentFileIsGood ? BackupPath : null);
            currentFileIsGood = true;
            if (lastWriteFailed)
                log.Info("Settings are saved to " + FilePath + " again.");
            lastWriteFailed = false;
        }
        catch (Exception e) when (FileErrors.IsFileSystemError(e))
        {
            if (!lastWriteFailed)
                log.Error("Could not save settings to " + FilePath + " (" + e.Message + "); changes are kept until the game closes.");
            lastWriteFailed = true;
        }
    }

    private static string CorruptFileSuffix() =>
        ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
}
