/*
 * Follows a capture through the day cycle on a DayWorld: the overlay, the wake-up about ten
 * seconds later, the house reset and the return of control. RunTo takes absolute scene seconds, so
 * the times in the asserts must be read against the second of the capture. Checks usually come in
 * pairs just before and just after a step, which pins its timing to a fraction of a second.
 */
using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes.House;

namespace FiveDawns.Game.Tests.GameFlow;

public class DayCycleTests
{
    [Fact]
    public void CaptureWakesPlayerInBedOnDayTwoWithTheHouseReset()
    {
        var w = new DayWorld();
        w.RunTo(12);
        var door = w.DoorNumber(2);
        door.PlayAnimationDoor();
        // PlayAnimationDoor is followed by setting the tag by hand, so the door has the
        // "doorclose" tag of an open door for the reset to undo.
        door.GameObject.Tag = "doorclose";
        w.Morvesa.Transform.Position = new(2f, 0f, 2f);
        w.Player.Player.Transform.Position = new(-5f, HouseLayout.UpperFloorY, 1f);

        w.Capture();
        w.Fixture.Frames(1);
        Assert.True(w.Days.Canvas2!.ActiveSelf);
        Assert.Equal(PlayerTags.Untagged, w.Player.Player.Tag);
        Assert.False(w.Player.Hud.JoystickPanel.ActiveSelf);
        Assert.False(w.MorvesaAI.Enabled);
        Assert.True(w.Days.Day2 && !w.Days.Day1);

        // The capture was at second 12, so 21.9 and 22.1 lie either side of the wake-up at 22. The
        // day counter has already moved to 2 before it.
        w.RunTo(21.9);
        Assert.Equal(2f, w.Days.DaysCounter);
        Assert.True(w.Days.Canvas2.ActiveSelf);
        w.RunTo(22.1);
        Assert.False(w.Days.Canvas2.ActiveSelf);
        Assert.Equal(2f, w.Days.DaysCounter);
        Assert.True(Vector3.Distance(HouseLayout.PlayerStartPosition, w.Player.Player.Transform.Position) < 0.05f);
        Assert.Equal(PlayerTags.Player, w.Player.Player.Tag);
        Assert.False(door.doorOpen);
        Assert.Equal("dooropen", door.Tag);
        Assert.Equal(HouseLayout.MorvesaSpawn.Position, w.Morvesa.Transform.Position);
        Assert.True(w.Cycle.FloorBlood.ActiveSelf);

        // Control comes back about 18.6 seconds after the capture, well after the player is
        // standing at the start position.
        w.RunTo(30.55);
        Assert.False(w.Player.Controller.canMove);
        w.RunTo(30.65);
        Assert.True(w.Player.Controller.canMove);
    }

    [Fact]
    public void StartDuringARunIsDroppedAndTheNextCaptureCountsAgain()
    {
        var w = new DayWorld();
        w.RunTo(10);
        w.Capture();
        w.RunTo(12);
        // Two seconds into the first run, so it is ignored: the counter reads 2 at second 25, not
        // 3.
        w.Capture();
        w.RunTo(25);
        Assert.Equal(2f, w.Days.DaysCounter);
        Assert.True(w.Days.Day2 && !w.Days.Day3);
        Assert.False(w.Days.DayEnding);
        w.Capture();
        w.RunTo(40);
        Assert.Equal(3f, w.Days.DaysCounter);
        Assert.True(w.Days.Day3 && !w.Days.Day2);
    }

    /// <summary>
    /// The value 1.5 lies between 1 and 5 but matches no day, so it behaves like 0 or 7: it becomes
    /// 2.5, no day flag changes, and the overlay is still up 20 seconds later.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(7f)]
    [InlineData(1.5f)]
    public void CaptureWithCounterOutsideOneToFiveOnlyCountsAndShowsTheOverlay(float counter)
    {
        var w = new DayWorld();
        w.RunTo(10);
        w.Days.DaysCounter = counter;
        w.Player.FloorFootsteps.SetActive(true);
        w.Capture();
        Assert.False(w.Player.FloorFootsteps.ActiveSelf);
        w.RunTo(30);
        Assert.Equal(counter + 1f, w.Days.DaysCounter);
        Assert.True(w.Days.Canvas2!.ActiveSelf);
        Assert.Equal(PlayerTags.Player, w.Player.Player.Tag);
        Assert.True(w.MorvesaAI.Enabled);
        Assert.True(w.Days.Day1);
        Assert.False(w.Days.GameOver);
        Assert.True(w.Player.Hud.JoystickPanel.ActiveSelf);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void Day4BloodShowsOnlyFromTheWakeUpOfDayFour(int day, bool shown)
    {
        var w = new DayWorld();
        w.RunTo(10);
        for (var d = 2; d <= day; d++)
        {
            w.Capture();
            w.Fixture.Frames(1);
            // For day 5 this also shows that the next capture hides the blood that day 4 had
            // shown, until the following wake-up.
            Assert.False(w.Cycle.Day4Blood.ActiveSelf);
            w.RunTo(w.Fixture.Engine.Time.Time + DaysManager.CaptureSeconds + 0.1);
            Assert.Equal(d >= 4, w.Cycle.Day4Blood.ActiveSelf);
            w.RunTo(w.Fixture.Engine.Time.Time + 10);
        }
        Assert.Equal(shown, w.Cycle.Day4Blood.ActiveSelf);
        Assert.True(w.Cycle.FloorBlood.ActiveSelf);
    }

    /// <summary>
    /// The capture at second 10 wakes the player at 20, which brings even a deselected chaser back.
    /// The settle step hides it again by 23.1.
    /// </summary>
    [Theory]
    [InlineData("MorvesaSelector", 2, "Morvesa")]
    [InlineData("MorvesaSelector", 1, "Grandpa")]
    [InlineData("Nos", 0, "NOS")]
    public void DeselectedChaserStandsAtItsSpawnUntilTheSettleStep(string key, int value, string chaser)
    {
        var settings = DayWorld.DefaultSettings();
        settings.SetInt(key, value);
        var w = new DayWorld(settings: settings);
        w.RunTo(10);
        var go = w.Scene.FindIncludingInactive(chaser)!;
        Assert.False(go.ActiveSelf);
        w.Capture();
        w.RunTo(20.2);
        Assert.True(go.ActiveSelf);
        w.RunTo(22.9);
        // NOS is left out because the reset hides a deselected NOS after two seconds, so it can be
        // gone before this check.
        if (chaser != "NOS") Assert.True(go.ActiveSelf);
        w.RunTo(23.1);
        Assert.False(go.ActiveSelf);
    }
}
