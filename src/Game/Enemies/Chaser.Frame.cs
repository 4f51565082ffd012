using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Enemies;

public abstract partial class Chaser
{
    /// <summary>Within this many units the chaser turns to face <see cref="target"/>.</summary>
    public const float FacingDistance = 5f;

    /// <summary>A player hiding under a bed this far away or farther ends the chase at once.</summary>
    public const float GiveUpUnderBedDistance = 15f;

    /// <summary>The car hiding place is emptied by a chaser this close.</summary>
    public const float CarPullDistance = 3f;

    /// <summary>The under-bed jumpscare starts this close.</summary>
    public const float UnderBedReachDistance = 0.4f;

    /// <summary>A chasing chaser stands still this close to the player.</summary>
    public const float StandOffDistance = 2f;

    /// <summary>A player in crawl space 1 stops the chaser this close.</summary>
    public const float CrawlSpaceStopDistance = 3f;

    public const float CrawlSpaceCatchDistance = 0.5f;
    public const float OpenCatchDistance = 3f;

    /// <summary>
    /// Metres by which the agent may come to rest outside its stopping distance (it stops within a centimetre of it,
    /// on either side). Arrival and the end of a path allow for it, or a chaser that stopped a hair short would stand
    /// at its point for ever, neither arrived nor walking.
    /// </summary>
    public const float ArrivalSlack = 0.05f;

    /// <summary>The noise block ends within this many units of the marker.</summary>
    public const float NoiseReachDistance = 5f;

    // The steps run in this fixed order; several flags can be true at once and the order resolves them.
    protected override void Update()
    {
        MeasureDistances();
        FaceTargetUpClose();
        if (chasing) ChaseBlock();
        else ChaseSound(false);
        if (walking) PatrolBlock();
        NoiseBlock();
        ApplyCrawlSpaceRule();
    }

    private void MeasureDistances()
    {
        var here = Transform.Position;
        aiDistance = player is null ? float.PositiveInfinity : Vector3.Distance(here, player.Position);
        Dis1 = DistanceTo(nav1, here);
        Dis2 = DistanceTo(nav2, here);
        Dis3 = DistanceTo(nav3, here);
        Dis4 = DistanceTo(nav4, here);
        Dis5 = DistanceTo(nav5, here);
        Dis6 = DistanceTo(nav6, here);
        Dis7 = DistanceTo(nav7, here);
        Dis8 = DistanceTo(nav8, here);
        Dis9 = DistanceTo(nav9, here);
        ItemDis = DistanceTo(Itemlastseen, here);
    }

    // A missing point is never near: it must not count as "arrived" in Walk.
    private static float DistanceTo(Transform? point, Vector3 here) => point is null ? float.PositiveInfinity : Vector3.Distance(here, point.Position);

    private void FaceTargetUpClose()
    {
        if (aiDistance > FacingDistance || PlayerInAnyCrawlSpace || !Has(target, nameof(target))) return;
        var toTarget = target.Position - Transform.Position;
        var direction = toTarget.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(toTarget);
        // A zero direction looks along the world's forward, as a look rotation of nothing does.
        var look = direction == Vector3.Zero ? Quaternion.Identity : Rotations.LookRotation(direction, Vector3.UnitY);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, look, Math.Clamp(Time.DeltaTime * RotateSpeed, 0f, 1f));
    }

    private void PatrolBlock()
    {
        SetPlaybackSpeed(1f);
        SetSkin(false);
        if (Has(ai, nameof(ai)))
        {
            if (Has(currentDest, nameof(currentDest))) ai.Destination = currentDest.Position;
            ai.Speed = walkSpeed;
        }
        PlayWalking();
        StopRoutine(nameof(stayIdle));
        if (ReachedEndOfPath) StandStill();
        ApplyCrawlSpaceRule();
        if (!AtAnyPatrolPoint) return;
        if (WaitingToPatrol) StopRoutine(nameof(stayIdle));
        else StartRoutine(nameof(AfterStop));
    }

    /// <summary>Runs to the noise marker and pauses there; called by the chasers that hear.</summary>
    protected void RunToNoiseMarker(ref bool goitem)
    {
        if (!goitem) return;
        if (Difficulty == 0) SetPlaybackSpeed(1f);
        ApplyDifficultyPlaybackSpeed();
        walking = false;
        SetSkin(false);
        if (Has(ai, nameof(ai)))
        {
            if (Has(Itemlastseen, nameof(Itemlastseen))) ai.Destination = Itemlastseen.Position;
            ai.Speed = chaseSpeed;
        }
        PlayRunning();
        ApplyCrawlSpaceRule();
        if (ItemDis > NoiseReachDistance || !ReachedEndOfPath) return;
        PlayIdle();
        goitem = false;
        StartRoutine(nameof(AfterChase));
    }

    /// <summary>A player in crawl space 2, 3, 4 or 5 ends the chase; crawl space 1 does not.</summary>
    protected void ApplyCrawlSpaceRule()
    {
        if (PlayerInDeepCrawlSpace) chasing = false;
    }

    private bool ReachedEndOfPath => ai is not null && ai.RemainingDistance <= ai.StoppingDistance + ArrivalSlack;

    private void StandStill()
    {
        PlayIdle();
        if (ai is not null) ai.Speed = 0f;
    }

    private bool PlayerInDeepCrawlSpace =>
        CrouchBlocker2 is { Inhole: true } || CrouchBlocker3 is { Inhole: true } || CrouchBlocker4 is { Inhole: true } || CrouchBlocker5 is { Inhole: true };

    private bool PlayerInAnyCrawlSpace => CrouchBlocker1 is { Inhole: true } || PlayerInDeepCrawlSpace;
}
