using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Enemies;

/// <summary>The third chaser. Holds only what the set-up and the floor noises write until its behaviour lands.</summary>
public class NOS : Component
{
    /// <summary>Navigation speed while chasing or running to a noise, in units per second.</summary>
    public float chaseSpeed;

    /// <summary>Stored for the difficulty; no behaviour reads it.</summary>
    public float detectionDistance;

    /// <summary>Go to the noise marker.</summary>
    public bool goitem;
}
