/*
 * Fills the shared values dictionary when the store is constructed. Load reads the settings file,
 * and on failure Recover moves that file aside, tries the backup and logs one combined warning.
 * Values restored from the backup are then written out through Save.
 */
using System.Text;

namespace FiveDawns.Platform.Storage;

public sealed partial class JsonSettingsStore
{
    private void Load()
    {
        // With no settings file the store starts empty and the backup is not consulted.
        if (!File.Exists(FilePath))
            return;
        var skipped = new List<string>();
        if (SettingsFile.TryRead(FilePath, values, skipped, out string problem))
        {
            if (skipped.Count > 0)
                log.Warning("Settings file " + FilePath + " has values that are not whole numbers; ignored: " + string.Join(", ", skipped) + ".");
            return;
        }
        Recover(problem);
    }

    // One warning tells the whole story: what was wrong, where the bad file went, and what the game uses instead.
    private void Recover(string problem)
    {
        var report = new StringBuilder("Settings file " + FilePath + " could not be read (" + problem + "); ");
        string? setAside = SetAside();
        if (setAside != null)
            report.Append("moved it to " + setAside + "; ");
        else
        {
            // Makes the next Save pass no backup path, so the unreadable file cannot replace the
            // last good backup.
            currentFileIsGood = false;
            report.Append("could not move it aside, it will be overwritten; ");
        }
        bool restored = TryLoadBackup(report);
        log.Warning(report.ToString());
        // Save must run here because SetInt writes only on a change, so restored values alone
        // would not recreate the file.
        if (restored)
            Save();
    }

    private bool TryLoadBackup(StringBuilder report)
    {
        if (!File.Exists(BackupPath))
        {
            report.Append("no backup, starting with default settings.");
            return false;
        }
        var skipped = new List<string>();
        // A failed read leaves values untouched, so the store is still empty here and every key
        // reads 0.
        if (!SettingsFile.TryRead(BackupPath, values, skipped, out string problem))
        {
            report.Append("the backup " + BackupPath + " could not be read either (" + problem + "), starting with default settings.");
            return false;
        }
        report.Append("restored the settings from " + BackupPath + ".");
        if (skipped.Count > 0)
            report.Append(" Ignored values there that are not whole numbers: " + string.Join(", ", skipped) + ".");
        return true;
    }

    private string? SetAside()
    {
        string baseName = FilePath + CorruptFileSuffix();
        // The suffix is only precise to the second, so later attempts append "-2" up to "-10";
        // null means all ten failed.
        for (int attempt = 1; attempt <= 10; attempt++)
        {
            string target = attempt == 1 ? baseName : baseName + "-" + attempt;
            try
            {
                if (File.Exists(target))
                    continue;
                File.Move(FilePath, target);
                return target;
            }
            catch (Exception e) when (FileErrors.IsFileSystemError(e))
            {
                // Try the next name; a name taken in between shows up as an error here too.
            }
        }
        return null;
    }
}
