using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Game.Items;

/// <summary>
/// A swinging door: it knows whether it stands open, toggles itself with its "Open" and "Close" states, and blocks
/// the chasers' navigation where it stands only while it is open.
/// </summary>
public class Door : Component
{
    public const string OpenState = "Open";
    public const string CloseState = "Close";

    /// <summary>Taken from the door's own object when it is created.</summary>
    public Animator? doorAnim;

    /// <summary>True while the door stands open; every door is taken to be closed at scene start.</summary>
    public bool doorOpen;

    /// <summary>The door's obstacle, taken from its own object when it is created; null for a door that blocks nothing.</summary>
    public NavMeshObstacle? Nav;

    protected override void Awake()
    {
        doorAnim ??= GetComponent<Animator>();
        Nav ??= GetComponent<NavMeshObstacle>();
    }

    /// <summary>Closes an open door and frees its obstacle, or opens a closed one and switches the obstacle on.</summary>
    public void PlayAnimationDoor()
    {
        var opening = !doorOpen;
        if (SceneRefs.Has(doorAnim, this, nameof(doorAnim))) doorAnim.Play(opening ? OpenState : CloseState, 0, 0f);
        doorOpen = opening;
        // Two doors of the house (the attic room and the basement) stand in no chaser's way and carry no obstacle.
        if (Nav is not null) Nav.Enabled = opening;
    }
}
