using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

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
