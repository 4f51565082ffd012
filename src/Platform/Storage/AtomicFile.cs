namespace FiveDawns.Platform.Storage;

/// <summary>
/// Replaces a whole file so that a crash or power cut at any moment leaves either the old or the new content,
/// never a mix: the content goes to a temporary file beside it, is flushed to the disk, and is renamed over it.
/// </summary>
internal static class AtomicFile
{
    private const string TempMarker = ".tmp-";

    /// <summary>
    /// Writes <paramref name="content"/> as <paramref name="path"/>, creating its folder. When
    /// <paramref name="backupPath"/> is given, the file being replaced is kept there. File system errors are thrown.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null, bool privateToUser = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temp = path + TempMarker + Guid.NewGuid().ToString("N");
        try
        {
            WriteAndFlush(temp, content, privateToUser);
            if (backupPath != null && File.Exists(path))
                File.Replace(temp, path, backupPath, ignoreMetadataErrors: true);
            else
                File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Removes temporary files that a crash left beside <paramref name="path"/>; they are never read.</summary>
    public static void DeleteLeftovers(string path)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder == null || !Directory.Exists(folder))
            return;
        try
        {
            foreach (string leftover in Directory.EnumerateFiles(folder, Path.GetFileName(path) + TempMarker + "*"))
                TryDelete(leftover);
        }
        catch (Exception e) when (FileErrors.IsFileSystemError(e))
        {
            // An unlistable folder will show itself on the next read or write.
        }
    }

    private static void WriteAndFlush(string temp, ReadOnlySpan<byte> content, bool privateToUser)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (privateToUser && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var stream = new FileStream(temp, options);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (FileErrors.IsFileSystemError(e))
        {
            // A stray temporary file is harmless: it is ignored and removed at the next start.
        }
    }
}
