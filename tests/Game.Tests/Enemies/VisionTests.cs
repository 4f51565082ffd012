/*
 * Tests the chaser's eye in isolation on a VisionRig, where a target sits straight ahead at a
 * chosen distance. Each test changes one thing, such as range, a wall, the eye's heading or the
 * target's collider, steps a few frames and reads Visible and often chasing. Together they
 * separate the cases that clear the last result from those that keep it.
 */
using System.Numerics;

namespace FiveDawns.Game.Tests.Enemies;

public class VisionTests
{
    /// <summary>
    /// At 30 units codes 0 and 1 miss a standing player but see a crouching one, so crouching must
    /// not be taken to shorten the range.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(3, false, true)]
    [InlineData(5, false, true)]
    [InlineData(4, false, true)]
    [InlineData(0, true, true)]
    [InlineData(1, true, true)]
    public void APlayerThirtyUnitsAwayIsSeenOnlyWhereHisRangeReachesStrictlyBeyond(int difficulty, bool crouching, bool seen)
    {
        var rig = new VisionRig(difficulty, 30f);
        rig.Player.Crouching = crouching;
        rig.Fixture.Frames(2);

        Assert.Equal(seen, rig.Eye.Visible);
        Assert.Equal(seen, rig.Chaser.chasing);
    }

    [Fact]
    public void OutOfRangeTheLastResultIsKept()
    {
        var rig = new VisionRig(1, 20f);
        rig.Fixture.Frames(2);
        Assert.True(rig.Eye.Visible);

        rig.Target.Transform.Position = new Vector3(0f, 1.5f, -35f);
        // Cleared by hand to show that a kept Visible does not start the chase again.
        rig.Chaser.chasing = false;
        rig.Fixture.Frames(3);
        Assert.True(rig.Eye.Visible);
        Assert.False(rig.Chaser.chasing);
    }

    [Fact]
    public void APlayerInViewBehindAWallIsUnseenAtOnce()
    {
        var rig = new VisionRig(2, 10f);
        rig.Fixture.Frames(2);
        Assert.True(rig.Eye.Visible);

        // The wall at z = -5 stands halfway between the eye at 0 and the target at -10.
        rig.Wall("Wall", -5f);
        rig.Fixture.Frames(2);
        Assert.False(rig.Eye.Visible);
    }

    [Fact]
    public void AColliderOfAnotherObjectBearingTheTargetsNameCountsAsTheTarget()
    {
        var rig = new VisionRig(2, 10f);
        // The wall hides the real target but bears its name, and the eye compares names, not
        // objects.
        rig.Wall("Target", -5f);
        rig.Fixture.Frames(2);
        Assert.True(rig.Eye.Visible);
        Assert.True(rig.Chaser.chasing);
    }

    [Fact]
    public void LeavingTheViewClearsTheResult()
    {
        var rig = new VisionRig(2, 10f);
        rig.Fixture.Frames(2);
        Assert.True(rig.Eye.Visible);

        // The target is now 120 degrees off the axis of a camera with a 60 degree field of view.
        rig.Eye.Transform.Rotation = FiveDawns.Platform.Core.Rotations.Euler(0f, 120f, 0f);
        rig.Fixture.Frames(2);
        Assert.False(rig.Eye.Visible);
    }

    [Fact]
    public void NothingOnTheLineKeepsTheLastResult()
    {
        var rig = new VisionRig(2, 10f);
        rig.Fixture.Frames(2);
        // With its collider off, the target is still in view and range but the sight line hits
        // nothing.
        rig.Target.GetComponent<FiveDawns.Platform.Physics.Collider>()!.Enabled = false;
        rig.Eye.Visible = true;
        rig.Fixture.Frames(2);
        Assert.True(rig.Eye.Visible);
    }

    /// <summary>
    /// The speed does not rise steadily with the code: 4 shares 1.5 with 1. Codes 0 and 6 give
    /// null, which a caller has to handle.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 1.5f)]
    [InlineData(2, 2f)]
    [InlineData(3, 2f)]
    [InlineData(4, 1.5f)]
    [InlineData(5, 2f)]
    [InlineData(6, null)]
    public void TheDifficultySetsThePlaybackSpeed(int difficulty, float? speed) =>
        Assert.Equal(speed, FiveDawns.Game.Enemies.Chaser.PlaybackSpeedFor(difficulty));
}
