using FiveDawns.Platform.Core;

namespace FiveDawns.Game.GameFlow;

/// <summary>Remembers which missing scene references were already logged in this scene.</summary>
public sealed class MissingReferenceReport : ISceneSystem, ISceneAware
{
    private readonly HashSet<(Component, string)> _reported = [];
    private Scene? _scene;

    public void Attach(Scene scene) => _scene = scene;

    /// <summary>Logs the gap the first time this component reports this field, unless its piece is still to come.</summary>
    public void Report(Component owner, string field)
    {
        if (LaterParts.IsPending(owner.GetType(), field)) return;
        if (!_reported.Add((owner, field))) return;
        _scene?.Engine.Log.Warning($"{owner.GetType().Name} on '{owner.Name}' has no {field} set; that step is skipped.");
    }

    public void BeginFrame(Clock time) { }

    public void EndFrame(Clock time) { }

    public void Dispose() => _reported.Clear();
}
