namespace FiveDawns.Platform.Logging;

/// <summary>A log that keeps every line in memory, so tests can assert on what was reported.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<LogLine> lines = [];

    /// <summary>Every line so far, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines => lines;

    public void Info(string message) => lines.Add(new LogLine(LogLevel.Info, message));

    public void Warning(string message) => lines.Add(new LogLine(LogLevel.Warning, message));

    public void Error(string message) => lines.Add(new LogLine(LogLevel.Error, message));

    /// <summary>How many lines of <paramref name="level"/> were logged.</summary>
    public int Count(LogLevel level)
    {
        int count = 0;
        foreach (var line in lines)
        {
            if (line.Level == level)
                count++;
        }
        return count;
    }

    public void Clear() => lines.Clear();
}
