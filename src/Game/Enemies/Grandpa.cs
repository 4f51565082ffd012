using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Enemies;

/// <summary>The second elderly chaser. Holds only what the set-up writes until its behaviour lands.</summary>
public class Grandpa : Component
{
    /// <summary>Navigation speed while chasing, in units per second.</summary>
    public float chaseSpeed;

    /// <summary>Stored for the difficulty; no behaviour reads it.</summary>
    public float detectionDistance;

    /// <summary>Run after the player.</summary>
    public bool chasing;

    /// <summary>Patrol toward the current patrol point.</summary>
    public bool walking;

    /// <summary>The player hides somewhere; set and cleared on all three chasers at once.</summary>
    public bool HidingCheck;

    /// <summary>Sends the chaser back to patrolling; started by name. Does nothing until the behaviour lands.</summary>
    public IEnumerator<Wait> ResetAI()
    {
        yield break;
    }
}
