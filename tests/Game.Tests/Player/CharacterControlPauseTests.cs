/*
 * Checks how the controller takes control from the player and gives it back, through Stop and
 * Visible for the pause menu and through the FallDamage routine for a hard landing. Stop and
 * Visible act at once, while the paused state is also enforced again on each frame. The controls
 * in question are plain HUD objects from ControllerRig, so the tests simply read whether they are
 * active.
 */
using FiveDawns.Game.Player;

namespace FiveDawns.Game.Tests.Player;

public class CharacterControlPauseTests
{
    [Fact]
    public void PauseFreezesTimeHidesTheControlsAndShowsTheMenu()
    {
        var rig = new ControllerRig();

        rig.Controller.Stop();

        Assert.Equal(0f, rig.Fixture.Engine.Time.TimeScale);
        Assert.All(rig.PauseHidden, o => Assert.False(o.ActiveSelf));
        Assert.True(rig.Controller.pauseMenuScreen!.ActiveSelf);
        Assert.False(rig.Controller.Footsteps!.ActiveSelf);
        Assert.False(rig.Controller.canMove);
        Assert.True(rig.Joystick.Idle);
    }

    [Fact]
    public void WhilePausedAControlShownFromOutsideIsHiddenAgainNextFrame()
    {
        var rig = new ControllerRig();
        rig.Controller.Stop();
        rig.Fixture.Frames(1);

        rig.Controller.Joy!.SetActive(true);
        rig.Controller.canMove = true;
        // Frames still run at time scale 0, and the paused controller uses this one to undo both
        // outside changes.
        rig.Fixture.Frames(1);

        Assert.False(rig.Controller.Joy.ActiveSelf);
        Assert.False(rig.Controller.canMove);
    }

    [Fact]
    public void ResumeRestoresTimeAndControlsButLeavesTheFootstepsSilent()
    {
        var rig = new ControllerRig();
        rig.Controller.Stop();
        // The handle is moved off centre so that the zero position checked below shows that
        // resuming recentres it.
        rig.Controller.Handler!.RectTransform.AnchoredPosition = new(30f, 10f);

        rig.Controller.Visible();
        rig.Fixture.Frames(1);

        Assert.Equal(1f, rig.Fixture.Engine.Time.TimeScale);
        Assert.All(rig.PauseHidden, o => Assert.True(o.ActiveSelf));
        Assert.False(rig.Controller.pauseMenuScreen!.ActiveSelf);
        // Footsteps is not part of PauseHidden, so this does not contradict the check that all of
        // those are active again.
        Assert.False(rig.Controller.Footsteps!.ActiveSelf);
        Assert.True(rig.Controller.canMove);
        Assert.Equal(System.Numerics.Vector2.Zero, rig.Controller.Handler.RectTransform.AnchoredPosition);
    }

    /// <summary>
    /// Each flag hides one control: inHole keeps CSCO hidden and stuck keeps Joy hidden. With both
    /// set, both stay hidden.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, true, false)]
    [InlineData(true, true, false, false)]
    public void ResumingInACrawlSpaceOrInTheTrapKeepsThoseControlsHidden(bool inHole, bool stuck, bool crouchControls, bool joystick)
    {
        // The tune callback runs before the rig's first frame, so the controller has its crouch
        // blocker and trap from the start.
        var rig = new ControllerRig(c =>
        {
            c.CrouchBlocker6 = c.GameObject.Scene.CreateObject("Vent").Add(new CrouchBlock { Inhole = inHole });
            c.Traps = c.GameObject.Scene.CreateObject("Trap").Add(new EnterBearTrap { PlayerStucked = stuck });
        });
        rig.Controller.Stop();

        rig.Controller.Visible();

        Assert.Equal(crouchControls, rig.Controller.CSCO!.ActiveSelf);
        Assert.Equal(joystick, rig.Controller.Joy!.ActiveSelf);
    }

    [Fact]
    public void AHardLandingTakesControlForFourSecondsThenBringsTheControlsBack()
    {
        var rig = new ControllerRig();
        // Both are hidden beforehand so that seeing them active at the end proves that the routine
        // brought them back.
        rig.Controller.Joystick!.SetActive(false);
        rig.Controller.TouchScreen!.SetActive(false);

        rig.Controller.StartRoutine(nameof(CharacterControl.FallDamage));
        rig.Fixture.Seconds(3.9);
        Assert.False(rig.Controller.canMove);
        Assert.False(rig.Controller.Joystick.ActiveSelf);

        // 3.9 plus 0.2 makes 4.1 seconds, so the two checks sit on either side of the four-second
        // mark.
        rig.Fixture.Seconds(0.2);
        Assert.True(rig.Controller.canMove);
        Assert.True(rig.Controller.Joystick.ActiveSelf);
        Assert.True(rig.Controller.TouchScreen.ActiveSelf);
        Assert.True(rig.Joystick.Idle);
    }
}
