/*
 * Checks the everyday behaviour of the JSON settings store: values persist, missing files and
 * folders are fine, needless writes are avoided and the previous file is kept as a backup. Tests
 * write through one store and read through another on the same folder, so values come from disk
 * and not from memory.
 */
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Platform.Tests.Storage;

public sealed class JsonSettingsStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    public void Dispose() => folder.Dispose();

    private JsonSettingsStore Open() => new(folder.Path, log);

    [Fact]
    public void ValuesSurviveReopen()
    {
        var first = Open();
        first.SetInt("Difficulty", 5);
        first.SetInt("Nos", 1);
        first.SetInt("Music", -7);

        var second = Open();

        Assert.Equal(5, second.GetInt("Difficulty"));
        Assert.Equal(1, second.GetInt("Nos"));
        Assert.Equal(-7, second.GetInt("Music"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void MissingFileIsAnEmptyStoreWithoutWarning()
    {
        var store = Open();

        Assert.Equal(0, store.GetInt("Difficulty"));
        Assert.Empty(log.Lines);
        // Opening and reading must not create the file; it takes a write to do that.
        Assert.False(File.Exists(store.FilePath));
    }

    [Fact]
    public void MissingFolderIsCreatedOnFirstWrite()
    {
        string nested = Path.Combine(folder.Path, "a", "b");
        new JsonSettingsStore(nested, log).SetInt("Quality", 3);

        Assert.Equal(3, new JsonSettingsStore(nested, log).GetInt("Quality"));
    }

    [Fact]
    public void UnchangedValueDoesNotRewriteTheFile()
    {
        var store = Open();
        store.SetInt("Quality", 2);
        // With the file gone, any write would bring it back, so its absence afterwards proves that
        // nothing was written.
        File.Delete(store.FilePath);

        store.SetInt("Quality", 2);
        // An unwritten key already reads as 0, so storing 0 in it counts as no change.
        store.SetInt("Newbie", 0);

        Assert.False(File.Exists(store.FilePath));
    }

    [Fact]
    public void SecondWriteKeepsThePreviousFileAsBackup()
    {
        var store = Open();
        store.SetInt("randomNR", 1);
        // The first write leaves 1 in the main file, and this one moves that file to the backup
        // before saving 2.
        store.SetInt("randomNR", 2);

        using var copy = new TempFolder();
        File.Copy(store.BackupPath, copy.File(JsonSettingsStore.FileName));

        Assert.Equal(1, new JsonSettingsStore(copy.Path, log).GetInt("randomNR"));
    }

    [Fact]
    public void HandWrittenFileWithCommentsAndTrailingCommaIsRead()
    {
        // The text starts with a byte order mark and has a comment and a trailing comma, none of
        // which strict JSON readers accept.
        File.WriteAllText(folder.File(JsonSettingsStore.FileName), "\uFEFF{ // chosen in the menu\n \"Difficulty\": 3, \"Nos\": 1, }");

        var store = Open();

        Assert.Equal(3, store.GetInt("Difficulty"));
        Assert.Equal(1, store.GetInt("Nos"));
        Assert.Empty(log.Lines);
    }
}
