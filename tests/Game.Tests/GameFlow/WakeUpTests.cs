/*
 * Pins the timing of the wake-up: control, cameras, day text and black screen are read at chosen
 * moments of a DayWorld. Each test builds its own world and moves it on with RunTo, whose times
 * count from the start of the scene and therefore only rise. Readings are taken shortly before and
 * after an expected change, so a shift either way fails.
 */
using FiveDawns.Game.Player;

namespace FiveDawns.Game.Tests.GameFlow;

public class WakeUpTests
{
    [Fact]
    public void PlayerGetsControlEightPointSixSecondsAfterSceneStart()
    {
        var w = new DayWorld();
        w.RunTo(0.1);
        Assert.False(w.Player.Controller.canMove);
        Assert.True(w.Cycle.Screens.DayTexts[0].ActiveSelf);
        Assert.True(w.Cycle.StartCamera.ActiveSelf);
        Assert.False(w.Player.Camera.GameObject.ActiveSelf);
        Assert.Equal(0f, w.Player.Controller.lookXLimit);

        // 8.55 and 8.65 leave 0.05 s on each side of the 8.6 s hand-over.
        w.RunTo(8.55);
        Assert.False(w.Player.Controller.canMove);
        w.RunTo(8.65);
        Assert.True(w.Player.Controller.canMove);
        Assert.False(w.Cycle.StartCamera.ActiveSelf);
        Assert.True(w.Player.Camera.GameObject.ActiveSelf);
        Assert.True(w.Player.Hud.JoystickPanel.ActiveSelf);
        Assert.Equal(0, w.MorvesaAI.Resets);

        // The reset count is still 0 at 8.65 and 1 at 8.85, so the chaser starts walking only
        // after the player can move.
        w.RunTo(8.85);
        Assert.Equal(1, w.MorvesaAI.Resets);
        Assert.True(w.MorvesaAI.walking);
    }

    [Fact]
    public void BlackScreenHoldsThenClearsBeforeControl()
    {
        var w = new DayWorld();
        var image = w.Cycle.Screens.BlackScreen.GetComponent<Platform.UI.Image>()!;
        w.RunTo(3.5);
        Assert.True(w.Cycle.Screens.BlackScreen.ActiveSelf);
        Assert.Equal(1f, image.Color.A, 3);
        // At 7.5 the image is nearly transparent but its object may still be active; only by 8.7
        // must it be switched off.
        w.RunTo(7.5);
        Assert.True(image.Color.A < 0.1f);
        w.RunTo(8.7);
        Assert.False(w.Cycle.Screens.BlackScreen.ActiveSelf);
    }

    [Fact]
    public void LaterDaysShowNoTextFromTheWakeUpCamera()
    {
        var w = new DayWorld();
        w.RunTo(20);
        w.Capture();
        w.RunTo(30.1);
        Assert.True(w.Days.Day2Text!.ActiveSelf);
        Assert.False(w.Cycle.Screens.DayTexts[0].ActiveSelf);
        Assert.Equal(CharacterControl.DefaultLookXLimit, w.Player.Controller.lookXLimit);
    }
}
