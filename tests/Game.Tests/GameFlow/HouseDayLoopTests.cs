/*
 * Runs whole days in the real house through HouseDayRun, whose clock counts from the scene's first
 * frame. One test follows a single capture in detail up to the next morning; the other repeats
 * captures until the game ends. Both rest on the same timing: about 8.6 seconds from waking to
 * control, and 10 seconds from a capture to what follows it.
 */
using System.Numerics;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes.House;

namespace FiveDawns.Game.Tests.GameFlow;

/// <summary>The whole day loop in the real house: wake-up, capture, the next morning, and the end after five days.</summary>
public class HouseDayLoopTests
{
    [Fact]
    public void ACaptureInTheHouseWakesHimInBedOnDayTwoWithTheDoorHeOpenedShutAndTheChasersHome()
    {
        // Without the third chaser: he walks out of the attic room from the first frame, and a locked door a chaser
        // passes loses its lock, so the attic room door would not be locked any more by the time it is checked.
        var run = new HouseDayRun(seed: 1, nos: 0);
        // The pair 8.55 and 8.65 brackets the moment control is given. The same pair returns after
        // the capture as 18.55 and 18.65, which is the 10 second capture plus another wake-up.
        run.RunTo(8.55);
        Assert.False(run.Controller.canMove);
        run.RunTo(8.65);
        Assert.True(run.Controller.canMove);
        var bedroomDoor = run.DoorNumber(HouseLayout.PlayerBedroomDoor.Number);
        run.OpenDoorByHand(HouseLayout.PlayerBedroomDoor, new Vector3(-5.0f, HouseLayout.UpperFloorY, 4.65f));
        Assert.True(bedroomDoor.doorOpen);
        Assert.Equal("doorclose", bedroomDoor.Tag);
        // The chasers are moved off their spawn points first, otherwise the later position checks
        // would pass even if nothing sent them home.
        foreach (var chaser in run.Chasers) chaser!.Transform.Position = new Vector3(2f, HouseLayout.GroundFloorY, 2f);

        var caught = run.Now;
        run.Capture();
        run.Game.Frames(1);
        Assert.True(run.Days.Canvas2!.ActiveSelf);
        Assert.Equal(PlayerTags.Untagged, run.Player.Tag);
        // Just before the 10 second mark the capture screen is still up and the door still open,
        // so the reset belongs to the new morning and not to the capture itself.
        run.RunTo(caught + 9.9);
        Assert.True(run.Days.Canvas2.ActiveSelf);
        Assert.True(bedroomDoor.doorOpen);
        run.RunTo(caught + 10.1);

        Assert.Equal(2f, run.Days.DaysCounter);
        Assert.False(run.Days.Canvas2.ActiveSelf);
        Assert.True(run.Days.Day2Text!.ActiveInHierarchy);
        Assert.True(run.Days.StartCamera!.ActiveInHierarchy);
        // The player is allowed 0.05 of drift from his start position, while the chasers must
        // match their spawn points exactly.
        Assert.True(Vector3.Distance(HouseLayout.PlayerStartPosition, run.Player.Transform.Position) < 0.05f);
        Assert.Equal(PlayerTags.Player, run.Player.Tag);
        Assert.False(bedroomDoor.doorOpen);
        Assert.Equal("dooropen", bedroomDoor.Tag);
        Assert.Equal("lockeddoor", run.DoorNumber(HouseLayout.AtticRoomDoor.Number).Tag);
        Assert.Equal(HouseLayout.MorvesaSpawn.Position, run.Chasers[0]!.Transform.Position);
        Assert.Equal(HouseLayout.GrandpaSpawn.Position, run.Chasers[1]!.Transform.Position);
        Assert.Equal(HouseLayout.NosSpawn.Position, run.Chasers[2]!.Transform.Position);

        run.RunTo(caught + 18.55);
        Assert.False(run.Controller.canMove);
        run.RunTo(caught + 18.65);
        Assert.True(run.Controller.canMove);
        Assert.True(run.Player.GetComponent<FiveDawns.Platform.Physics.CharacterController>()!.IsGrounded);
        Assert.Empty(run.Problems);
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 2f)]
    public void FiveCapturesInTheHouseEndInTheGameOverSequenceDrawnAtTheStart(int seed, float sequence)
    {
        var run = new HouseDayRun(seed);
        Assert.Equal(sequence, run.Days.RandomGO);
        // Second 9 is past the wake-up, so the first capture finds him already in control.
        run.RunTo(9);
        // Each pass waits 19 seconds, enough for the 10 second capture and the 8.6 second wake-up.
        // The first pass ends on day 2 and the fourth on day 5.
        for (var day = 2; day <= 5; day++)
        {
            run.Capture();
            run.RunTo(run.Now + 19);
            Assert.Equal(day, run.Days.DaysCounter);
            Assert.True(run.Controller.canMove);
        }

        run.Capture();
        run.RunTo(run.Now + 9.9);
        Assert.True(run.Days.GameOver);
        Assert.False(run.Player.ActiveSelf);
        Assert.False(run.Days.GameOverCam!.ActiveInHierarchy || run.Days.GameOver2!.ActiveInHierarchy);
        // Adds up to 10.1 seconds after the fifth capture, just past the point where the sequence
        // objects come on.
        run.RunTo(run.Now + 0.2);

        Assert.Equal(6f, run.Days.DaysCounter);
        Assert.Equal(sequence == 1f, run.Days.GameOverCam.ActiveInHierarchy);
        Assert.Equal(sequence == 1f, run.Days.GameOverEnemies!.ActiveInHierarchy);
        Assert.Equal(sequence == 1f, run.Days.Box!.Enabled);
        Assert.Equal(sequence == 2f, run.Days.GameOver2!.ActiveInHierarchy);
        Assert.False(run.Days.Enemies!.ActiveSelf);
        Assert.False(run.Days.Canvas!.ActiveSelf);
        Assert.Empty(run.Problems);
    }
}
