/*
 * Pins down the timing of a chase and the tables that turn random draws into patrol points and
 * voices. Tests that need a live chaser build a hall holding just one through Only, let the
 * opening two seconds with shut eyes go by, then set the chasing flag by hand and step simulated
 * time. The player stands behind the screening wall, so no real sighting disturbs the timers. The
 * table tests call static methods and need no hall.
 */
using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.Scenes.House;

namespace FiveDawns.Game.Tests.Enemies;

public class ChaseTimingTests
{
    /// <summary>
    /// Three metres outside the patrol square, whose nearest point is (0, 0, -6).
    /// </summary>
    private static readonly Spot Spawn = new("Spawn", new Vector3(0f, 0f, -9f));

    /// <summary>
    /// One of the three spots is filled and the others stay null, so no other chaser adds routines
    /// or seeded draws of its own.
    /// </summary>
    private static (ChaserWorld World, Chaser Chaser) Only(string which)
    {
        var world = new ChaserWorld(new ChaserWorldOptions
        {
            Morvesa = which == "Morvesa" ? Spawn : null,
            Grandpa = which == "Grandpa" ? Spawn : null,
            Nos = which == "Nos" ? Spawn : null,
        });
        Chaser chaser = which switch { "Morvesa" => world.Morvesa, "Grandpa" => world.Grandpa, _ => world.Nos };
        return (world, chaser);
    }

    /// <summary>
    /// The expected times are the chase timer plus the three-second regain check: 10 + 3 for
    /// Morvesa, 20 + 3 for the other two.
    /// </summary>
    [Theory]
    [InlineData("Morvesa", 13.0)]
    [InlineData("Grandpa", 23.0)]
    [InlineData("Nos", 23.0)]
    public void AChaseThatLosesThePlayerAtOnceStillLastsItsTimerAndThreeSeconds(string which, double lasts)
    {
        var (world, chaser) = Only(which);
        // The eyes open after two seconds, so the chase starts with the chaser in its normal
        // patrol state.
        world.Seconds(2.5);
        // One sighting, as the eye would report it; the player is behind the wall from then on.
        chaser.chasing = true;
        var start = world.Scene.Engine.Time.Time;
        Assert.True(world.Until(() => !chaser.chasing, lasts + 2));
        var lasted = world.Scene.Engine.Time.Time - start;

        // The tolerance runs upward only and is three frames of 1/60 s, so a chase that ends early
        // fails.
        Assert.InRange(lasted, lasts, lasts + 0.05);
        world.Fixture.Frames(2);
        Assert.Equal(0, chaser.PendingChaseChecks);
        Assert.False(chaser.walking);
        Assert.Equal(0f, chaser.ai!.Speed);
        // The chaser stands for five seconds after a lost chase; 0.2 s is the margin.
        Assert.True(world.Until(() => chaser.walking, 5.2));
    }

    [Fact]
    public void ThePlayerSeenAgainAtTheRegainCheckKeepsTheChaseGoing()
    {
        var (world, chaser) = Only("Morvesa");
        world.Seconds(2.5);
        chaser.chasing = true;
        // At 12.9 s the ten-second timer is over and the regain check is due 0.1 s later.
        world.Seconds(12.9);
        var eye = world.Enemies.Morvesa!.Vision;
        // The eye is switched off so that the Visible set by hand is what the check reads, not a
        // fresh look at the walled-off player.
        eye.Enabled = false;
        eye.Visible = true;
        // This ends at 14.9 s, well past the 13 s at which an unseen chase would be over.
        world.Seconds(2);
        Assert.True(chaser.chasing);
        eye.Visible = false;
        // Losing sight again costs about one more three-second check, not a whole new timer.
        Assert.True(world.Until(() => !chaser.chasing, 3.1));
    }

    [Fact]
    public void WalkAwayFromEveryPatrolPointKeepsTheDestination()
    {
        var (world, chaser) = Only("Morvesa");
        world.Seconds(4);
        var goal = chaser.currentDest;
        // Precondition for the call below: the chaser is between points, sampled here by the first
        // and the last of the nine.
        Assert.True(chaser.Dis1 > 2f && chaser.Dis9 > 2f);
        chaser.Walk();

        Assert.Same(goal, chaser.currentDest);
        Assert.True(chaser.walking);
        Assert.True(chaser.WaitingToPatrol);
        // The waiting flag raised by Walk must have dropped again after about six seconds.
        world.Seconds(6.05);
        Assert.False(chaser.WaitingToPatrol);
    }

    [Fact]
    public void AtSceneStartTheEyesStayShutForTwoSecondsWhileTheChaserAlreadyWalks()
    {
        var (world, chaser) = Only("Morvesa");
        var eyes = world.Enemies.Morvesa!.Eyes;
        var from = chaser.Transform.Position;
        // The two steps straddle the two-second mark: with the frame run by the hall's constructor
        // they end at about 1.92 s and 2.12 s.
        world.Seconds(1.9);
        Assert.False(eyes.ActiveSelf);
        Assert.True(chaser.walking);
        Assert.True(Vector3.Distance(from, chaser.Transform.Position) > 1f);
        world.Seconds(0.2);
        Assert.True(eyes.ActiveSelf);
    }

    /// <summary>
    /// The rows fit (draw + 1) / 2 in whole numbers: 3 gives 2, 17 and 18 both give 9.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(10, 5)]
    [InlineData(17, 9)]
    [InlineData(18, 9)]
    public void EachPatrolPointIsDrawnByTwoNumbers(int draw, int point) => Assert.Equal(point, Chaser.PatrolPointFor(draw));

    /// <summary>
    /// Six draws share four lines: the first and last line own two draws each, the middle ones a
    /// single draw.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 4)]
    public void VoiceDrawsPlayTheirLines(int draw, int line) => Assert.Equal(line, Chaser.VoiceNumber(draw));

    /// <summary>
    /// The rows fit draw / 2 + 1 in whole numbers, so 5 gives call 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    public void GrandpasDrawPicksHisChaseCall(int draw, int call) => Assert.Equal(call, Grandpa.ChaseCallFor(draw));

    [Fact]
    public void GrandpaSoundsHisFirstCallOnHisFirstChaseAndFallsSilentAfter()
    {
        var (world, _) = Only("Grandpa");
        var calls = world.Enemies.Grandpa!.ChaseCalls;
        world.Seconds(2.5);
        world.Grandpa.chasing = true;
        world.Fixture.Frames(1);
        Assert.True(calls[0].ActiveSelf);
        Assert.False(calls[1].ActiveSelf || calls[2].ActiveSelf);
        // Ends the chase by hand without waiting out its 23 s; the routines are stopped along with
        // the flag so that none goes on running for a finished chase.
        world.Grandpa.StopChaseRoutines();
        world.Grandpa.chasing = false;
        world.Fixture.Frames(1);
        Assert.DoesNotContain(calls, c => c.ActiveSelf);
    }
}
