namespace FiveDawns.Platform.Storage;

/// <summary>
/// Where the game keeps its files, after the XDG base directory rules: data (settings, device id) under
/// $XDG_DATA_HOME/five-dawns, state (the log) under $XDG_STATE_HOME/five-dawns. A variable that is unset, empty or
/// not an absolute path is ignored and the default under the home folder is used.
/// </summary>
public static class DataPaths
{
    public const string FolderName = "five-dawns";

    /// <summary>The data folder, created if missing. Creation failures are left to the first read or write to report.</summary>
    public static string GetDataDirectory() => DataDirectory(Environment.GetEnvironmentVariable, HomeDirectory());

    /// <summary>The state folder, created if missing. Creation failures are left to the first read or write to report.</summary>
    public static string GetStateDirectory() => StateDirectory(Environment.GetEnvironmentVariable, HomeDirectory());

    internal static string DataDirectory(Func<string, string?> environment, string? home) =>
        Created(Resolve(environment("XDG_DATA_HOME"), home, Path.Combine(".local", "share")));

    internal static string StateDirectory(Func<string, string?> environment, string? home) =>
        Created(Resolve(environment("XDG_STATE_HOME"), home, Path.Combine(".local", "state")));

    /// <summary>The game's folder under <paramref name="xdgValue"/>, or under home/<paramref name="defaultBelowHome"/>.</summary>
    internal static string Resolve(string? xdgValue, string? home, string defaultBelowHome)
    {
        string baseFolder = IsAbsolute(xdgValue) ? xdgValue! : Path.Combine(UsableHome(home), defaultBelowHome);
        return Path.Combine(baseFolder, FolderName);
    }

    private static bool IsAbsolute(string? path) => !string.IsNullOrEmpty(path) && Path.IsPathFullyQualified(path);

    // Without a usable home folder the files still need a place; the temporary folder at least works for one run.
    private static string UsableHome(string? home) => IsAbsolute(home) ? home! : Path.GetTempPath();

    private static string HomeDirectory() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static string Created(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (FileErrors.IsFileSystemError(e))
        {
            // The settings store and the log each report their own failure to use the folder.
        }
        return folder;
    }
}
