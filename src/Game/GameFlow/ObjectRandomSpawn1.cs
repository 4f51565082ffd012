using FiveDawns.Platform.Core;

namespace FiveDawns.Game.GameFlow;

/// <summary>Moves one object to one of several places at the start of the house; its rotation is kept.</summary>
public class ObjectRandomSpawn1 : Component
{
    /// <summary>The object to place.</summary>
    public Transform? oB;

    /// <summary>The places to choose from; the scene supplies at least one.</summary>
    public Transform[] spawnPoints = [];

    protected override void Start()
    {
        if (!SceneRefs.Has(oB, this, nameof(oB))) return;
        if (spawnPoints.Length == 0 || spawnPoints[Random.Range(0, spawnPoints.Length)] is not { } point)
        {
            Scene.Engine.Log.Warning($"ObjectRandomSpawn1 on '{Name}' has no usable spawn point; '{oB.GameObject.Name}' stays where it is.");
            return;
        }
        oB.Position = point.Position;
    }
}
