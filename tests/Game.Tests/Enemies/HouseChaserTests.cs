/*
 * Plays the chasers' behaviour in the real house: patrols, sight, noise, doors, hiding places and
 * crawl spaces. Most tests let the first seconds of the scene pass, set a chaser and the player
 * down at chosen points, and run frames until a flag such as chasing, walking or goitem changes.
 * Some set chasing by hand, so that they test how a chase ends without depending on how it began.
 * Places come from HouseLayout where it names them; the bare coordinates depend on the present
 * walls and doors.
 */
using System.Numerics;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Navigation;
using Xunit.Abstractions;

namespace FiveDawns.Game.Tests.Enemies;

/// <summary>
/// Patrol positions and standing times are written to the test output, so a failed run shows which
/// point or pause was off.
/// </summary>
public class HouseChaserTests(ITestOutputHelper output)
{
    // Far out in the yard's north-east corner, behind the shed, out of the elderly chasers' patrols in the house.
    private static readonly Vector3 OutOfTheWay = new(19.5f, 0f, -15f);

    [Fact]
    public void EveryPatrolPointIsOnTheNavigationGridAndWithinAStepOfItsPlan()
    {
        var house = new HouseChase();
        var nav = house.Scene.GetSystem<NavigationSystem>();
        var chasers = new FiveDawns.Game.Enemies.Chaser[] { house.Morvesa, house.Grandpa, house.Nos };
        // Same order as the chasers above, because one index picks from both arrays.
        var plans = new[] { HouseLayout.MorvesaPatrol, HouseLayout.GrandpaPatrol, HouseLayout.NosPatrol };
        for (var c = 0; c < 3; c++)
        {
            var points = new[] { chasers[c].nav1, chasers[c].nav2, chasers[c].nav3, chasers[c].nav4, chasers[c].nav5, chasers[c].nav6, chasers[c].nav7, chasers[c].nav8, chasers[c].nav9 };
            for (var i = 0; i < 9; i++)
            {
                var p = points[i]!.Position;
                output.WriteLine($"{chasers[c].Name} nav{i + 1}: plan {plans[c][i]}, now {p}");
                // The sample may search only 0.05 around the point and must land within 0.01 of
                // it, so the point itself has to be walkable. The next check still lets it lie up
                // to half a unit from the plan.
                Assert.True(nav.SamplePosition(p, 0.05f, out var hit) && Vector3.Distance(hit.Position, p) < 0.01f, "off the grid: " + p);
                Assert.InRange(Vector3.Distance(p, plans[c][i]), 0f, 0.5f);
            }
        }
    }

    // A chaser stops at any of its points it passes within reach of, so a point on the way between two others would
    // shorten its cycle from the second round on: each walks all nine in order, then comes back to the first.
    [Theory]
    [InlineData("Morvesa")]
    [InlineData("Grandpa")]
    [InlineData("NOS")]
    public void EachChaserWalksItsWholeCycleThroughTheHousePausingAtEachPoint(string which)
    {
        var house = new HouseChase();
        // The wake-up film holds the chasers and ends by bringing every hider out, so he hides once it is over.
        house.Game.SkipWakeUp();
        // This chaser does not patrol until he is woken, and the player must be free to step into
        // the trigger, so it comes after the film and before hiding.
        if (which == "NOS") house.WakeNos();
        // Under the first bed he is out of every chaser's sight.
        house.PutPlayer(HouseLayout.HideVolumes[0].FloorCenter);
        house.Beds[0].Hide();
        FiveDawns.Game.Enemies.Chaser chaser = which switch { "Morvesa" => house.Morvesa, "Grandpa" => house.Grandpa, _ => house.Nos };
        var points = new[] { chaser.nav1, chaser.nav2, chaser.nav3, chaser.nav4, chaser.nav5, chaser.nav6, chaser.nav7, chaser.nav8, chaser.nav9 };
        // The reset at scene start sends a chaser that spawned at a point on to the next one.
        house.Game.Seconds(2.1);
        // The count starts from whichever point he is heading for now, so the test does not depend
        // on where he spawned.
        var goal = Array.IndexOf(points, chaser.currentDest);
        var visits = new List<(int Point, double Stood)>();
        double? stoodFrom = null;
        // Nineteen visits are two full rounds of nine and one more, so the second round and the
        // return to the first point are both covered. The frame limit is 700 seconds at 60 frames
        // a second and only stops a chaser who got stuck.
        for (var frame = 0; frame < 60 * 700 && visits.Count < 19; frame++)
        {
            house.Game.Frames(1);
            // Keeps only the first frame in which he stands; later frames of the same pause must
            // not move the start.
            if (stoodFrom is null && !chaser.walking) stoodFrom = house.Now;
            var next = Array.IndexOf(points, chaser.currentDest);
            // A new destination marks the end of the pause. From index 8 the next must be 0, and a
            // destination outside the nine gives -1, which fails the check below.
            if (next == goal) continue;
            output.WriteLine($"left nav{goal + 1} at {house.Now:F1} after standing {house.Now - (stoodFrom ?? house.Now):F2} s");
            visits.Add((goal, house.Now - (stoodFrom ?? house.Now)));
            Assert.Equal((goal + 1) % 9, next);
            (goal, stoodFrom) = (next, null);
        }
        Assert.Equal(19, visits.Count);
        Assert.False(chaser.chasing);
        // A pause of five seconds, with about one frame of slack below and twelve above. A point
        // left without standing was recorded as 0 and fails here.
        Assert.All(visits, v => Assert.InRange(v.Stood, 4.98, 5.2));
    }

    [Fact]
    public void AStandingPlayerInViewAndRangeIsSeenChasedAndCaught()
    {
        var house = new HouseChase(selector: 1, nos: 0);
        house.Game.Seconds(2.5);
        // Yaw 180 faces positive Z, towards the player 8.7 units away. He has the same yaw and so
        // turns his back to her.
        HouseChase.PutChaser(house.Morvesa, new Vector3(-0.5f, 0f, -4.5f), 180f);
        house.PutPlayer(new Vector3(-0.5f, 0f, 4.2f), 180f);
        house.Game.Frames(1);

        Assert.True(house.Until(() => house.Morvesa.chasing, 1));
        // Still more than 8 units apart when the chase starts, so it was sight over a distance
        // that set it off, not contact.
        Assert.True(house.Morvesa.aiDistance > 8f);
        Assert.True(house.Until(() => house.CaughtBy(house.Morvesa), 8));
        Assert.InRange(house.Morvesa.aiDistance, 0f, 3f);
        Assert.DoesNotContain(house.Game.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void TheSamePlayerCrouchingBehindTheKitchenWallIsNotSeen()
    {
        var house = new HouseChase(selector: 1, nos: 0);
        house.Game.Seconds(2.5);
        HouseChase.PutChaser(house.Morvesa, new Vector3(-7.5f, 0f, -2f), 0f);
        // With navigation off she stays where she was put, 4.2 units from the player, for the
        // whole eight seconds. That is under half the distance at which the standing player is
        // seen.
        house.Morvesa.ai!.Enabled = false;
        house.PutPlayer(new Vector3(-7.5f, 0f, 2.2f));
        house.Controller.Crouch();
        house.Game.Seconds(8);
        Assert.False(house.Morvesa.chasing);
        Assert.False(house.Morvesa.MorvesaEyesScript!.Visible);
    }

    [Fact]
    public void ACreakingBoardInTheHallSendsMorvesaAndNosToTheMarkerAndNotGrandpa()
    {
        var house = new HouseChase();
        house.WakeNos();
        house.PutPlayer(OutOfTheWay);
        house.Game.Seconds(3);
        var board = HouseLayout.CreakingBoards[0];
        house.PutPlayer(board.FloorCenter);
        house.Game.Frames(2);
        // He is on the board for two frames only and then far away again, so the chasers answer
        // the noise and not the sight of him.
        house.PutPlayer(OutOfTheWay);
        house.Game.Frames(1);

        var marker = house.Morvesa.Itemlastseen!;
        Assert.Equal(board.Center.X, marker.Position.X, 2);
        Assert.Equal(board.Center.Z, marker.Position.Z, 2);
        Assert.True(house.Morvesa.goitem);
        Assert.True(house.Nos.goitem);
        Assert.Equal(marker.Position, house.Morvesa.ai!.Destination);
        Assert.Equal(marker.Position, house.Nos.ai!.Destination);
        // Grandpa takes part in the same scene but must keep a destination of his own.
        Assert.NotEqual(marker.Position, house.Grandpa.ai!.Destination);
        // The flag drops once she has dealt with the noise. The distance check after it makes sure
        // she went near the marker and did not simply give up.
        Assert.True(house.Until(() => !house.Morvesa.goitem, 30));
        Assert.InRange(house.Morvesa.ItemDis, 0f, 5f);
    }

    [Fact]
    public void APlayerUnderABedFifteenUnitsAwayEndsTheChase()
    {
        var house = new HouseChase(selector: 2, nos: 0);
        house.Game.Seconds(2.5);
        HouseChase.PutChaser(house.Grandpa, new Vector3(9f, 0f, -4f), 0f);
        house.PutPlayer(HouseLayout.HideVolumes[0].FloorCenter);
        // Set by hand, since only the end of a chase is tested here.
        house.Grandpa.chasing = true;
        house.Game.Frames(1);
        house.Beds[0].Hide();
        house.Game.Frames(1);

        Assert.True(house.Grandpa.aiDistance >= 15f);
        Assert.False(house.Grandpa.chasing);
        // He stands still after losing the player: not yet walking at 4.9 seconds, walking again
        // at most half a second later, which fits the five-second pause on patrol.
        house.Game.Seconds(4.9);
        Assert.False(house.Grandpa.walking);
        Assert.True(house.Until(() => house.Grandpa.walking, 0.5));
        Assert.True(house.Beds[0].hiding);
    }

    [Fact]
    public void NosDragsAPlayerHiddenUnderTheSecondBedOutAndGoesOnChasing()
    {
        var house = new HouseChase(selector: 0, nos: 1);
        house.WakeNos();
        house.Game.Seconds(2.5);
        HouseChase.PutChaser(house.Nos, new Vector3(-1f, HouseLayout.UpperFloorY, 1.5f), 0f);
        house.PutPlayer(HouseLayout.HideVolumes[1].FloorCenter);
        house.Nos.chasing = true;
        house.Game.Frames(1);
        house.Beds[1].Hide();

        // Nothing in the test calls UnHide, so the place can only be emptied by the chaser
        // reaching it.
        Assert.True(house.Until(() => !house.Beds[1].hiding, 15));
        Assert.True(house.Nos.chasing);
        Assert.True(house.Player.ActiveSelf);
        // The other two chasers are switched off by then, so the capture that follows is left to
        // the one who found him.
        Assert.False(house.Morvesa.Enabled);
        Assert.False(house.Grandpa.Enabled);
        Assert.False(house.Nos.HidingCheck);
        Assert.True(house.Until(() => house.CaughtBy(house.Nos), 3));
    }

    [Fact]
    public void MorvesaWalksOutOfTheLivingRoomThroughItsClosedDoorOpeningIt()
    {
        var house = new HouseChase(selector: 1, nos: 0);
        house.PutPlayer(HouseLayout.HideVolumes[0].FloorCenter);
        house.Beds[0].Hide();
        var leaf = house.Scene.Find("Door" + HouseLayout.LivingRoomDoor.Number)!;
        var door = leaf.GetComponent<FiveDawns.Game.Items.Door>()!;
        Assert.False(door.doorOpen);
        house.Game.Seconds(2.5);
        var morvesa = house.Morvesa;
        HouseChase.PutChaser(morvesa, new Vector3(-6.5f, 0f, -3f), 90f);
        // Sends her to a point beyond the living room, so that her way leads through the closed
        // door.
        morvesa.currentDest = morvesa.nav5;

        // She starts at X -6.5, so passing -3.2 means she is through the doorway, not just
        // standing at the door.
        Assert.True(house.Until(() => morvesa.Transform.Position.X > -3.2f, 15));
        Assert.True(door.doorOpen);
        Assert.Equal(FiveDawns.Game.Enemies.Enemiesdoor.OpenDoorTag, leaf.Tag);
        Assert.Equal("Open", door.doorAnim!.CurrentStateName);
    }

    [Fact]
    public void APlayerInCrawlSpaceTwoEndsTheChaseAndIsNotCaught()
    {
        var house = new HouseChase(selector: 2, nos: 0);
        house.Game.Seconds(2.5);
        var vent = HouseLayout.CrawlSpaces[1];
        HouseChase.PutChaser(house.Grandpa, new Vector3(3.5f, HouseLayout.BasementFloorY, -2.6f), 90f);
        house.Controller.Crouch();
        house.PutPlayer(vent.FloorCenter);
        house.Grandpa.chasing = true;
        house.Game.Frames(2);

        // The blocker's Inhole flag records that he is inside this crawl space; two frames are run
        // first so that it can notice him.
        Assert.True(house.Grandpa.CrouchBlocker2!.Inhole);
        Assert.False(house.Grandpa.chasing);
        // Ten more seconds make sure the chase does not start again and end in a capture while he
        // stays inside.
        house.Game.Seconds(10);
        Assert.False(house.CaughtBy(house.Grandpa));
        Assert.True(house.Controller.canMove);
    }
}
