/*
 * Checks what the house reset restores and when, either by calling ResetAll directly or through a
 * full capture. Some effects are immediate, such as closed doors and a cleared HidingCheck, while
 * others come two seconds later, so tests look again just before and after that mark. The last
 * test needs no DayWorld and drives MovingAssetsManager in a small physics scene.
 */
using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Tests.GameFlow;

public class DayResetTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DoorEndsClosedAndOpenableWhateverItsStateBefore(bool openBefore)
    {
        var w = new DayWorld();
        w.RunTo(1);
        var door = w.DoorNumber(6);
        if (openBefore)
        {
            door.PlayAnimationDoor();
            door.GameObject.Tag = "doorclose";
        }
        w.Cycle.Reset.ResetAll();
        Assert.False(door.doorOpen);
        Assert.Equal("dooropen", door.Tag);
        Assert.Equal("Close", door.doorAnim!.CurrentStateName);
        // Looks again after the two-second stage, in case a later step moves the door.
        w.RunTo(3.1);
        Assert.Equal("Close", door.doorAnim.CurrentStateName);
    }

    /// <summary>
    /// Only the "doorclose" tag is turned into "dooropen". Doors 10 and 13 keep "lockeddoor" and
    /// "Untagged", so a reset neither unlocks nor relocks them.
    /// </summary>
    [Theory]
    [InlineData(10, "lockeddoor", "lockeddoor")]
    [InlineData(13, "Untagged", "Untagged")]
    [InlineData(10, "doorclose", "dooropen")]
    [InlineData(13, "doorclose", "dooropen")]
    public void ALockedDoorStaysLockedAndAnUnlockedOneComesBackAsAClosedDoor(int number, string tagBefore, string tagAfter)
    {
        var w = new DayWorld();
        w.RunTo(1);
        var door = w.DoorNumber(number);
        door.GameObject.Tag = tagBefore;
        if (tagBefore == "doorclose") door.PlayAnimationDoor();

        w.Capture();
        // The capture at second 1 wakes the player at 11, so the reset has run by now.
        w.RunTo(11.5);

        Assert.Equal(tagAfter, door.Tag);
        Assert.False(door.doorOpen);
        Assert.Equal("Close", door.doorAnim!.CurrentStateName);
    }

    [Fact]
    public void ThirdChaserHiddenTwoSecondsAfterTheResetWhenDeselected()
    {
        var w = new DayWorld();
        w.RunTo(1);
        w.Fixture.Settings.SetInt(SettingsKeys.Nos, 0);
        // Switched on by hand so that there is something to hide. The reset at second 1 leaves it
        // on at 2.9 and off by 3.1.
        w.Nos.SetActive(true);
        w.Cycle.Reset.ResetAll();
        w.RunTo(2.9);
        Assert.True(w.Nos.ActiveSelf);
        w.RunTo(3.1);
        Assert.False(w.Nos.ActiveSelf);
    }

    [Fact]
    public void SecondStageRestartsEveryPatrol()
    {
        var w = new DayWorld();
        w.RunTo(9);
        // Compares with an earlier count, so restarts before the reset do not matter. Morvesa's
        // counter is the one checked.
        var before = w.MorvesaAI.Resets;
        w.MorvesaAI.HidingCheck = true;
        w.Cycle.Reset.ResetAll();
        Assert.False(w.MorvesaAI.HidingCheck);
        w.RunTo(10.9);
        Assert.Equal(before, w.MorvesaAI.Resets);
        w.RunTo(11.1);
        Assert.Equal(before + 1, w.MorvesaAI.Resets);
    }

    [Fact]
    public void KnockedLooseObjectReturnsHomeFifteenSecondsLaterAndStaysPut()
    {
        Rigidbody? body = null;
        Transform? home = null;
        var f = new ComponentFixture(scene =>
        {
            // One unit thick and centred at -0.5, so its top is at height 0 and the vase starts
            // above it.
            scene.CreateObject("Floor", new Vector3(0f, -0.5f, 0f)).Add(new BoxCollider { Size = new Vector3(20f, 1f, 20f) });
            home = scene.CreateObject("VaseHome", new Vector3(0f, 1f, 0f)).Transform;
            var vase = scene.CreateObject("Vase", new Vector3(0f, 1f, 0f));
            vase.Add(new BoxCollider { Size = new Vector3(0.3f, 0.5f, 0.3f) });
            body = vase.Add(new Rigidbody { IsKinematic = true });
            scene.CreateObject("VaseReturn").Add(new MovingAssetsManager { Target = body, NewAsset = home });
        });
        f.Frames(1);
        // Let go only after the first frame, so the vase begins at home and then drifts off with
        // the sideways push.
        body!.IsKinematic = false;
        body.Velocity = new Vector3(3f, 0f, 0f);
        // Second 14.8 is just short of the fifteen-second return and 15.2 just past it. The vase
        // must be kinematic again by then, or it would fall away from home in the last three
        // seconds.
        f.Seconds(14.8);
        Assert.True(Vector3.Distance(home!.Position, body.Transform.Position) > 0.5f);
        f.Seconds(0.4);
        Assert.True(body.IsKinematic);
        Assert.True(Vector3.Distance(home.Position, body.Transform.Position) < 0.01f);
        f.Seconds(3);
        Assert.True(Vector3.Distance(home.Position, body.Transform.Position) < 0.01f);
    }
}
