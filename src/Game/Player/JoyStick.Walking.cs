using FiveDawns.Game.GameFlow;

namespace FiveDawns.Game.Player;

public partial class JoyStick
{
    /// <summary>
    /// The walk the day calls for, each request overriding the one before: a normal walk on day 1 until a fall hurts,
    /// a limp from day 2, a worse one from day 4.
    /// </summary>
    private void PlayWalkBob()
    {
        if (!SceneRefs.Has(Days, this, nameof(Days))) return;
        var day = Days.DaysCounter;
        if (day == 1f) PlayBob("Walkkk");
        if ((day == 1f && GC is { FellDown: true }) || FellInLaterZone) PlayBob("WalkAnimationDay2");
        if (day is 2f or 3f) PlayBob("WalkAnimationDay2");
        if (day is 4f or 5f) PlayBob("WalkAnimationD3");
    }

    private bool FellInLaterZone =>
        GC2 is { FellDown: true } || GC3 is { FellDown: true } || GC4 is { FellDown: true } || GC5 is { FellDown: true }
        || GC6 is { FellDown: true } || GC7 is { FellDown: true } || GC8 is { FellDown: true };

    /// <summary>Grass outside, floor inside; both flags checked in that order, so "inside" wins when both are set.</summary>
    private void SwitchFootsteps()
    {
        if (!SceneRefs.Has(FootseptsScript, this, nameof(FootseptsScript))) return;
        if (FootseptsScript.Outside)
        {
            SceneRefs.SetActive(FootstepsGrass, true, this, nameof(FootstepsGrass));
            SceneRefs.SetActive(fOOTsTERPS, false, this, nameof(fOOTsTERPS));
        }
        if (FootseptsScript.Inside)
        {
            SceneRefs.SetActive(FootstepsGrass, false, this, nameof(FootstepsGrass));
            SceneRefs.SetActive(fOOTsTERPS, true, this, nameof(fOOTsTERPS));
        }
    }

    private void PlayBob(string state)
    {
        if (SceneRefs.Has(HeadBob, this, nameof(HeadBob))) HeadBob.Play(state);
    }
}
