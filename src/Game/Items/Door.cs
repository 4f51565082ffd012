using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>A swinging door. Holds only what the chasers' door triggers write until doors land.</summary>
public class Door : Component
{
    /// <summary>The door's animation controller, with the states "Open" and "Close".</summary>
    public Animator? doorAnim;

    /// <summary>True while the door stands open.</summary>
    public bool doorOpen;
}
