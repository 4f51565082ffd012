using System.Globalization;
using System.Text;

namespace FiveDawns.Platform.Logging;

/// <summary>Turns a message into one printable log line.</summary>
internal static class LogFormat
{
    /// <summary>"2025-03-01T18:04:05.123Z WARN message", with control characters escaped.</summary>
    public static string Line(DateTime utcTime, LogLevel level, string? message)
    {
        var line = new StringBuilder(64 + (message?.Length ?? 0));
        line.Append(utcTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
        line.Append(' ').Append(LevelName(level)).Append(' ');
        AppendEscaped(line, message ?? "");
        return line.ToString();
    }

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN",
        LogLevel.Error => "ERROR",
        _ => "INFO",
    };

    // Messages carry text from outside (server error texts, file names); a newline in them must not
    // be able to forge a line of its own, and escape codes must not reach the terminal.
    private static void AppendEscaped(StringBuilder line, string message)
    {
        foreach (char c in message)
        {
            if (c == '\n')
                line.Append("\\n");
            else if (c == '\r')
                line.Append("\\r");
            else if (char.IsControl(c) && c != '\t')
                line.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else
                line.Append(c);
        }
    }
}
