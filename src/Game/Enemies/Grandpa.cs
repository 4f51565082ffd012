using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Enemies;

/// <summary>The second elderly chaser. Holds only what the set-up writes until its behaviour lands.</summary>
public class Grandpa : Component
{
    /// <summary>Navigation speed while chasing, in units per second.</summary>
    public float chaseSpeed;

    /// <summary>Stored for the difficulty; no behaviour reads it.</summary>
    public float detectionDistance;
}
