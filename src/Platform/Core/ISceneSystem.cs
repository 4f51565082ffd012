namespace FiveDawns.Platform.Core;

/// <summary>
/// A service that lives with one scene (physics, navigation, widgets) and takes part in its frame. Made on first use by
/// <see cref="Scene.GetSystem{T}"/> and disposed when the scene unloads.
/// </summary>
public interface ISceneSystem : IDisposable
{
    /// <summary>Runs first in the frame, before any per-frame step: physics steps and delivers contacts and triggers here.</summary>
    void BeginFrame(Clock time);

    /// <summary>Runs after the per-frame steps and routines, before the after-frame steps: agents move here.</summary>
    void EndFrame(Clock time);
}
