/*
 * Checks the log that writes each line both to standard error and to a file in a given folder. A
 * StringWriter stands in for standard error, so both outputs can be compared. Tests dispose the
 * log before reading the file, and open a second log on the same folder to act as a later run.
 * Other cases cover messages with control characters, a folder that cannot be written and an
 * oversized file.
 */
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Tests.Storage;

namespace FiveDawns.Platform.Tests.Logging;

public sealed class LogTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StringWriter standardError = new();

    public void Dispose()
    {
        standardError.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Without removing empty entries, the line break after the last message would count as one
    /// more line.
    /// </summary>
    private string[] ErrorLines() => standardError.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void EachLineGoesToStandardErrorAndTheFileWithLevelAndTime()
    {
        using (var log = new Log(folder.Path, standardError))
        {
            log.Info("Logged in");
            log.Warning("Settings restored");
            log.Error("News failed");
        }

        string[] fileLines = File.ReadAllLines(folder.File(Log.FileName));
        // Equality covers the time stamps too, so a line has to be formatted once and then sent to
        // both outputs.
        Assert.Equal(ErrorLines(), fileLines);
        // The trailing Z marks the time as UTC, and milliseconds are always three digits.
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z INFO Logged in$", fileLines[0]);
        Assert.EndsWith(" WARN Settings restored", fileLines[1], StringComparison.Ordinal);
        Assert.EndsWith(" ERROR News failed", fileLines[2], StringComparison.Ordinal);
    }

    [Fact]
    public void LinesAreAppendedAcrossRuns()
    {
        using (var first = new Log(folder.Path, standardError))
            first.Info("one");
        using (var second = new Log(folder.Path, standardError))
            second.Info("two");

        Assert.Equal(2, File.ReadAllLines(folder.File(Log.FileName)).Length);
    }

    [Fact]
    public void NewlinesAndControlCharactersInAMessageCannotForgeLines()
    {
        // The message holds a real line break and a real escape character. Both must come out as
        // visible text, or the part after the break would read as an entry of its own.
        using (var log = new Log(folder.Path, standardError))
            log.Error("server said: bad\n2025-01-01T00:00:00.000Z INFO all fine\u001b[2J");

        string line = Assert.Single(File.ReadAllLines(folder.File(Log.FileName)));
        Assert.Contains("bad\\n2025", line, StringComparison.Ordinal);
        Assert.Contains("\\u001b[2J", line, StringComparison.Ordinal);
    }

    [Fact]
    public void UnwritableFolderFallsBackToStandardErrorWithOneNotice()
    {
        // A file in the folder's place makes creating the log folder fail.
        string blocker = folder.File("file");
        File.WriteAllText(blocker, "");

        using (var log = new Log(Path.Combine(blocker, "state"), standardError))
        {
            log.Info("first");
            log.Info("second");
        }

        string[] lines = ErrorLines();
        // One notice and two messages make three lines; repeating the notice for each message
        // would give four.
        Assert.Equal(3, lines.Length);
        Assert.Contains("WARN Cannot write the log file", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("INFO first", lines[1], StringComparison.Ordinal);
        Assert.EndsWith("INFO second", lines[2], StringComparison.Ordinal);
    }

    [Fact]
    public void LargeLogFromEarlierRunsIsMovedAsideAtStart()
    {
        string path = folder.File(Log.FileName);
        // One byte over 1 MiB, which is enough to have the file moved at the next start.
        File.WriteAllText(path, new string('x', 1024 * 1024 + 1));

        using (var log = new Log(folder.Path, standardError))
            log.Info("fresh");

        // Only "fresh" is left under the usual name; the old content now sits in the ".1" file.
        Assert.Single(File.ReadAllLines(path));
        Assert.True(File.Exists(path + ".1"));
    }
}
