/*
 * Builds the animator controllers that the animation tests run on, a new one per call so that a
 * test may extend its own. Both rely on the first state added being the one an animator starts in.
 */
using System.Numerics;
using FiveDawns.Platform.Animation;

namespace FiveDawns.Platform.Tests.Animation;

/// <summary>Small controllers shaped like the game's: a chaser's locomotion and a swinging door.</summary>
internal static class Rigs
{
    public static AnimatorController Chaser()
    {
        var c = new AnimatorController("Chaser");
        c.AddState("Idle", Loop("Idle", 2f));
        c.AddState("Walk", Loop("Walk", 1f));
        c.AddState("Sprint", Loop("Sprint", 0.5f));
        c.AddState("Jumpscare", AnimationClip.Build("Jumpscare", 1f).Move("", Vector3.Zero, Vector3.UnitY).Create());
        c.AddTrigger("walk").AddTrigger("idle").AddTrigger("sprint").AddTrigger("search").AddBool("Jumpscare");
        // Any-state transitions can fire from whichever state is current. Keep their order, since
        // a test sets walk and idle together and expects Walk.
        c.AddAnyStateTransition("Walk").WhenTrigger("walk");
        c.AddAnyStateTransition("Idle").WhenTrigger("idle");
        c.AddAnyStateTransition("Sprint").WhenTrigger("sprint");
        c.AddAnyStateTransition("Jumpscare").WhenBool("Jumpscare", true);
        // Brings the chaser out of the jumpscare once the bool is cleared; none of the any-state
        // transitions would do that without a trigger.
        c.AddTransition("Jumpscare", "Idle").WhenBool("Jumpscare", false);
        return c;
    }

    /// <summary>"Close" first (the default), "Open" swings the child "Hinge" from 0 to 90 degrees of yaw in 1 s.</summary>
    public static AnimatorController Door()
    {
        var c = new AnimatorController("Door");
        // The clip runs from fixed angles, 90 to 0, and not from wherever the hinge happens to be.
        c.AddState("Close", AnimationClip.Build("DoorClose", 1f).Rotate("Hinge", new Vector3(0, 90, 0), Vector3.Zero).Create());
        c.AddState("Open", AnimationClip.Build("DoorOpen", 1f).Rotate("Hinge", Vector3.Zero, new Vector3(0, 90, 0)).Create());
        return c;
    }

    /// <summary>
    /// The empty path moves the animated object itself, one unit along X in each round.
    /// </summary>
    private static AnimationClip Loop(string name, float length) =>
        AnimationClip.Build(name, length).Looping().Move("", Vector3.Zero, Vector3.UnitX).Create();
}
