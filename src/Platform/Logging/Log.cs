using System.Text;

namespace FiveDawns.Platform.Logging;

/// <summary>
/// The desktop log: every line goes to standard error and to "five-dawns.log" in the given folder. If the file
/// cannot be opened or written, one notice says so on standard error and logging goes on there alone.
/// </summary>
public sealed class Log : ILog, IDisposable
{
    public const string FileName = "five-dawns.log";

    // A log that grows without end eventually fills the disk; past this size at start it is moved to ".1".
    private const long RotateBytes = 1024 * 1024;

    private readonly Lock gate = new();
    private readonly TextWriter errorOutput;
    private StreamWriter? file;

    public Log(string folder)
        : this(folder, Console.Error)
    {
    }

    internal Log(string folder, TextWriter errorOutput)
    {
        this.errorOutput = errorOutput;
        FilePath = Path.Combine(folder, FileName);
        file = OpenFile(folder);
    }

    /// <summary>Where the log file is, whether or not it could be opened.</summary>
    public string FilePath { get; }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        string line = LogFormat.Line(DateTime.UtcNow, level, message);
        lock (gate)
        {
            WriteToStandardError(line);
            WriteToFile(line);
        }
    }

    private StreamWriter? OpenFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            RotateIfLarge();
            var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
            return new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            NoticeFileUnavailable(e);
            return null;
        }
    }

    private void RotateIfLarge()
    {
        var info = new FileInfo(FilePath);
        if (info.Exists && info.Length > RotateBytes)
            File.Move(FilePath, FilePath + ".1", overwrite: true);
    }

    private void WriteToFile(string line)
    {
        if (file == null)
            return;
        try
        {
            file.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            NoticeFileUnavailable(e);
            CloseBrokenFile();
        }
    }

    private void CloseBrokenFile()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // The file already failed; what is left unflushed is lost either way.
        }
        file = null;
    }

    private void NoticeFileUnavailable(Exception e) =>
        WriteToStandardError(LogFormat.Line(DateTime.UtcNow, LogLevel.Warning,
            "Cannot write the log file " + FilePath + " (" + e.Message + "); logging to standard error only."));

    private void WriteToStandardError(string line)
    {
        try
        {
            errorOutput.WriteLine(line);
        }
        catch (IOException)
        {
            // Nowhere left to report to; the game goes on.
        }
    }
}
