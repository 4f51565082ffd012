namespace FiveDawns.Platform.Logging;

/// <summary>The game's log: information, warnings and errors. Main loop only.</summary>
public interface ILog
{
    void Info(string message);

    void Warning(string message);

    void Error(string message);
}
