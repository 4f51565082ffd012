/*
 * Runs one frame of a chase: it sends the chaser at the player, deals with hiding places and crawl
 * spaces, then tests for a catch. The steps share chasing, HidingCheck and catchDistance, so their
 * order matters: earlier ones set what later tests read. Ending a chase after lost sight is left
 * to the timers that ChaseFrameCheck queues.
 */
using FiveDawns.Game.Player;

namespace FiveDawns.Game.Enemies;

public abstract partial class Chaser
{
    private void ChaseBlock()
    {
        ChaseSound(true);
        ApplyDifficultyPlaybackSpeed();
        SetSkin(true);
        RunAtPlayer();
        // Sets chasing to true, so it must come before the give-up and catch steps, which clear
        // it.
        ChaseFrameCheck();
        StopRoutine(nameof(AfterChase));
        PullOutOfCar();
        ReachUnderBed(HideScript);
        ReachUnderBed(HideScript2);
        GiveUpOnFarBed(HideScript);
        GiveUpOnFarBed(HideScript2);
        StopShortOfCrawlSpaces();
        if (ReachedEndOfPath) StandStill();
        if (aiDistance <= StandOffDistance) StandStill();
        // CaptureInSight clears HidingCheck, so the next test cannot also fire in this frame.
        if (aiDistance <= catchDistance && !HidingCheck && SeesPlayer) CaptureInSight();
        if (aiDistance <= catchDistance && HidingCheck) CatchHidden();
        if (!chasing) ChaseSound(false);
    }

    private void RunAtPlayer()
    {
        if (Has(ai, nameof(ai)))
        {
            if (Has(player, nameof(player))) ai.Destination = player.Position;
            ai.Speed = chaseSpeed;
        }
        PlayRunning();
        walking = false;
        ForgetNoise();
    }

    // The player is out of the car and can be caught in this frame or a later one.
    private void PullOutOfCar()
    {
        if (HideScript3Car is not { hiding: true } car || aiDistance > CarPullDistance) return;
        car.UnHide();
        HidingCheck = false;
    }

    private void ReachUnderBed(HidePlayer? bed)
    {
        if (bed is not { hiding: true } || aiDistance > UnderBedReachDistance) return;
        if (HidingCheck || !CloseUnderBedNeedsHidingCheck) StartRoutine(nameof(UnderbedJumpscare));
    }

    private void GiveUpOnFarBed(HidePlayer? bed)
    {
        if (bed is not { hiding: true } || aiDistance < GiveUpUnderBedDistance) return;
        chasing = false;
        StartRoutine(nameof(AfterChase));
        PlayIdle();
        // Drops the queued checks too; otherwise the next one due would find chasing false and
        // start AfterChase again.
        StopChaseRoutines();
    }

    /// <summary>
    /// Must run before the catch tests, since it sets the catchDistance they compare with.
    /// </summary>
    private void StopShortOfCrawlSpaces()
    {
        if (PlayerInAnyCrawlSpace) catchDistance = CrawlSpaceCatchDistance;
        var stop = (CrouchBlocker1 is { Inhole: true } && aiDistance <= CrawlSpaceStopDistance) || PlayerInDeepCrawlSpace;
        if (stop) StandStill();
        if (!PlayerInAnyCrawlSpace) catchDistance = OpenCatchDistance;
    }
}
