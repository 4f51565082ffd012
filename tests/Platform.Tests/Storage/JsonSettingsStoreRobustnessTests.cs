/*
 * Checks that the settings store survives damaged files and failing disks without losing good
 * values or flooding the log. A typical test damages the main file, its backup or the folder
 * itself, opens a store on it, and then checks the values, the files left behind and the number of
 * log lines. Reading back through a new store shows what really reached the disk.
 */
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Platform.Tests.Storage;

public sealed class JsonSettingsStoreRobustnessTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the folder and the log start out
    /// empty every time.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    public void Dispose() => folder.Dispose();

    private string MainFile => folder.File(JsonSettingsStore.FileName);

    private string BackupFile => MainFile + ".bak";

    /// <summary>
    /// Each call reads the disk afresh, but the log is shared, so line counts cover all the stores
    /// opened in a test.
    /// </summary>
    private JsonSettingsStore Open() => new(folder.Path, log);

    private string[] CorruptCopies() => Directory.GetFiles(folder.Path, JsonSettingsStore.FileName + ".corrupt-*");

    [Fact]
    public void HalfWrittenTempFileFromACrashLeavesTheLastGoodValuesAndIsRemoved()
    {
        Open().SetInt("Difficulty", 2);
        string leftover = MainFile + ".tmp-0123456789abcdef0123456789abcdef";
        File.WriteAllText(leftover, "{ \"Difficulty\": 5, \"Nos");

        var store = Open();

        // The finished file holds 2 and the leftover 5, so reading 2 shows that the leftover was
        // not used.
        Assert.Equal(2, store.GetInt("Difficulty"));
        Assert.False(File.Exists(leftover));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("{ \"Difficulty\": 3, \"Nos\"")]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    [InlineData("42")]
    [InlineData("\"Difficulty\"")]
    [InlineData("not json at all")]
    public void CorruptFileIsSetAsideWithExactlyOneWarningAndTheGameGoesOn(string content)
    {
        File.WriteAllText(MainFile, content);

        var store = Open();

        Assert.Equal(0, store.GetInt("Difficulty"));
        string setAside = Assert.Single(CorruptCopies());
        // The copy keeps the damaged content unchanged, so a player's broken file can still be
        // inspected.
        Assert.Equal(content, File.ReadAllText(setAside));
        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(setAside, warning.Message, StringComparison.Ordinal);
        // The store must stay writable after setting the file aside; the new store in the next
        // line proves that the value reached the disk.
        store.SetInt("Difficulty", 1);
        Assert.Equal(1, Open().GetInt("Difficulty"));
    }

    [Fact]
    public void BinaryGarbageIsSetAsideLikeAnyCorruptFile()
    {
        File.WriteAllBytes(MainFile, [0xFF, 0xFE, 0x00, 0x7B, 0xC3, 0x28, 0x80]);

        Assert.Equal(0, Open().GetInt("Difficulty"));
        Assert.Single(CorruptCopies());
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void CorruptFileWithGoodBackupUsesTheBackupAndRestoresTheFile()
    {
        var first = Open();
        first.SetInt("Difficulty", 4);
        // The second write moves 4 into the backup and leaves 5 in the main file. Once the main
        // file is damaged, 4 is the last good value.
        first.SetInt("Difficulty", 5);
        File.WriteAllText(MainFile, "{ \"Difficulty\": ");

        var recovered = Open();

        Assert.Equal(4, recovered.GetInt("Difficulty"));
        var warning = Assert.Single(log.Lines);
        Assert.Contains(Assert.Single(CorruptCopies()), warning.Message, StringComparison.Ordinal);
        // Emptying the log lets the next open prove that the main file was restored: it must read
        // 4 again without a new warning.
        log.Clear();
        Assert.Equal(4, Open().GetInt("Difficulty"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void CorruptFileAndCorruptBackupStartEmptyWithOneWarning()
    {
        File.WriteAllText(MainFile, "{");
        File.WriteAllText(BackupFile, "}");

        Assert.Equal(0, Open().GetInt("Difficulty"));
        // Two files are damaged, yet the whole recovery is reported in a single line.
        Assert.Single(log.Lines);
    }

    [Fact]
    public void WritingAfterRecoveryNeverBacksUpTheCorruptFile()
    {
        var first = Open();
        first.SetInt("Music", 1);
        first.SetInt("Music", 0);
        File.WriteAllText(MainFile, "garbage");

        var store = Open();
        store.SetInt("Quillane", 1);
        // Recovery brings back Music = 1 from the backup. The first write then saves Quillane = 1,
        // and this second one turns that file into the backup, which must hold both values as 1
        // and no garbage.
        store.SetInt("Quillane", 0);

        using var copy = new TempFolder();
        // Under the main file's name in a separate folder, the backup can be read like any
        // settings file.
        File.Copy(BackupFile, copy.File(JsonSettingsStore.FileName));
        var backup = new JsonSettingsStore(copy.Path, log);
        Assert.Equal(1, backup.GetInt("Music"));
        Assert.Equal(1, backup.GetInt("Quillane"));
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }

    [Fact]
    public void ValuesThatAreNotIntegersAreSkippedWithOneWarningNamingThem()
    {
        File.WriteAllText(MainFile, """
            { "Difficulty": 3, "Text": "x", "Half": 1.5, "Huge": 9999999999, "Nothing": null, "Inner": {}, "Flag": true }
            """);

        var store = Open();

        Assert.Equal(3, store.GetInt("Difficulty"));
        Assert.Equal(0, store.GetInt("Half"));
        // 9999999999 is above int.MaxValue (2147483647), so it is skipped and not cut down to fit.
        Assert.Equal(0, store.GetInt("Huge"));
        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        foreach (string key in new[] { "Text", "Half", "Huge", "Nothing", "Inner", "Flag" })
            Assert.Contains(key, warning.Message, StringComparison.Ordinal);
        // The file is valid JSON, so unusable entries alone do not get it set aside.
        Assert.Empty(CorruptCopies());
    }

    [Fact]
    public void FailingWritesKeepValuesInMemoryAndLogOneError()
    {
        string blocker = folder.File("not-a-folder");
        // A plain file where a parent folder is needed makes creating the settings folder fail.
        File.WriteAllText(blocker, "");
        var store = new JsonSettingsStore(Path.Combine(blocker, "five-dawns"), log);

        store.SetInt("Difficulty", 3);
        store.SetInt("Nos", 1);

        Assert.Equal(3, store.GetInt("Difficulty"));
        Assert.Equal(1, store.GetInt("Nos"));
        // Both writes fail, but just the first is logged, so a broken disk does not fill the log.
        var error = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
    }

    [Fact]
    public void AfterTheDiskRecoversTheNextWriteSavesEverythingKeptInMemory()
    {
        string target = folder.File("settings-folder");
        File.WriteAllText(target, "");
        var store = new JsonSettingsStore(target, log);
        store.SetInt("Difficulty", 3);

        // With the blocking file gone the folder can be created, and the next write must carry
        // Difficulty along with Nos.
        File.Delete(target);
        store.SetInt("Nos", 1);

        var reopened = new JsonSettingsStore(target, log);
        Assert.Equal(3, reopened.GetInt("Difficulty"));
        Assert.Equal(1, reopened.GetInt("Nos"));
        Assert.Equal(1, log.Count(LogLevel.Error));
    }
}
