namespace FiveDawns.Platform.Core;

/// <summary>A scene system that wants to know its scene (for the log, the clock, or finding objects).</summary>
public interface ISceneAware
{
    void Attach(Scene scene);
}
