namespace FiveDawns.Platform.Logging;

/// <summary>One line given to a log, as <see cref="MemoryLog"/> keeps it.</summary>
public readonly record struct LogLine(LogLevel Level, string Message);
