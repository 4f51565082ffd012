/*
 * Checks that keyboard, gamepad stick and mouse drive the same on-screen controls that a finger
 * would use. Tests write to the world's Input, run a frame and then read the joystick, the hand
 * button, the controller or the look field. Mouse look also needs an ICursor service, for which
 * FakeCursor stands in. Keys stay down until they are set to false, so Tap is used wherever a
 * single press is meant.
 */
using System.Numerics;
using FiveDawns.Game.Tests.Scenes;
using FiveDawns.Platform.Input;

namespace FiveDawns.Game.Tests.Player;

public class DesktopControlsTests
{
    [Theory]
    [InlineData(Key.W, 0f, 1f)]
    [InlineData(Key.S, 0f, -1f)]
    [InlineData(Key.A, -1f, 0f)]
    [InlineData(Key.D, 1f, 0f)]
    public void EachWalkingKeyHoldsTheJoystickAtFullDeflection(Key key, float x, float y)
    {
        var world = new PlayerWorld();

        world.Input.SetKey(key, true);
        world.Fixture.Frames(1);

        var stick = world.Objects.Hud.Joystick;
        Assert.False(stick.Idle);
        Assert.Equal(x, stick.InputDirection.X, 3);
        Assert.Equal(y, stick.InputDirection.Y, 3);
    }

    [Fact]
    public void TwoKeysTogetherAreClampedToLengthOneAndReleasingThemLetsGo()
    {
        var world = new PlayerWorld();
        world.Input.SetKey(Key.W, true);
        world.Input.SetKey(Key.D, true);
        world.Fixture.Frames(1);
        // W and D together give (1, 1), about 1.414 long, which is cut to 1 so that walking
        // diagonally is no faster.
        Assert.Equal(1f, world.Objects.Hud.Joystick.InputDirection.Length(), 3);

        world.Input.SetKey(Key.W, false);
        world.Input.SetKey(Key.D, false);
        world.Fixture.Frames(1);

        Assert.True(world.Objects.Hud.Joystick.Idle);
        Assert.Equal(Vector3.Zero, world.Objects.Hud.Joystick.InputDirection);
    }

    [Fact]
    public void TheLeftStickHoldsTheJoystickAtItsTilt()
    {
        var world = new PlayerWorld();

        // Half a tilt gives half a deflection, whereas a key always gives the full one.
        world.Input.LeftStick = new Vector2(0f, 0.5f);
        world.Fixture.Frames(1);

        Assert.Equal(0.5f, world.Objects.Hud.Joystick.InputDirection.Y, 2);
    }

    [Fact]
    public void TheHandKeyPressesOnlyAShownHandButton()
    {
        var world = new PlayerWorld();
        // The tap with the button hidden has to come first, since Pickup must still be false when
        // it is checked.
        Tap(world, Key.E);
        Assert.False(world.Objects.Ray.Pickup);

        // Showing the button directly avoids having to place an item in front of the ray.
        world.Objects.Hud.HandButton.GameObject.SetActive(true);
        Tap(world, Key.E);

        Assert.True(world.Objects.Ray.Pickup);
    }

    [Fact]
    public void CrouchKeyCrouchesThenStandsAndEscapePausesThenResumes()
    {
        var world = new PlayerWorld();
        Tap(world, Key.C);
        Assert.Equal("Crouch", world.Objects.CrouchAnimator.CurrentStateName);
        // 0.3 seconds is past the posture's settle time, so the second tap meets a finished
        // crouch.
        world.Fixture.Seconds(0.3);
        Tap(world, Key.C);
        Assert.Equal("Stand", world.Objects.CrouchAnimator.CurrentStateName);

        Tap(world, Key.Escape);
        Assert.True(world.Objects.Controller.isPaused);
        Assert.Equal(0f, world.Fixture.Engine.Time.TimeScale);
        // Time scale is 0 here, yet frames still process input, so the same key can end the pause.
        Tap(world, Key.Escape);

        Assert.False(world.Objects.Controller.isPaused);
        Assert.Equal(1f, world.Fixture.Engine.Time.TimeScale);
    }

    [Fact]
    public void TheCursorIsCapturedWhilePlayingAndFreedOnTheMenuAndWhenTheHudGoes()
    {
        var world = new PlayerWorld();
        var cursor = new FakeCursor();
        world.Fixture.Engine.SetService<ICursor>(cursor);
        // The service is added to a world that already exists, so a frame has to run before the
        // capture can be seen.
        world.Fixture.Frames(1);
        Assert.True(cursor.Captured);

        Tap(world, Key.Escape);
        Assert.False(cursor.Captured);
        Tap(world, Key.Escape);
        Assert.True(cursor.Captured);

        // The game is no longer paused at this point, so it is the missing HUD that frees the
        // cursor.
        world.Objects.Hud.Canvas.SetActive(false);
        world.Fixture.Frames(1);
        Assert.False(cursor.Captured);
    }

    [Fact]
    public void TheCapturedMouseDragsTheLookFieldAndTurnsThePlayer()
    {
        var world = new PlayerWorld();
        world.Fixture.Engine.SetService<ICursor>(new FakeCursor());
        // The cursor has to be captured before mouse movement counts as looking, so frames run
        // before the delta is set.
        world.Fixture.Frames(2);

        world.Input.MouseDelta = new Vector2(20f, 8f);
        world.Fixture.Frames(1);

        // The mouse holds the look field as pointer -1, which differs from the id 0 that the
        // joystick tests give a finger.
        Assert.Equal(-1, world.Objects.Hud.LookField.PointerId);
        // A quarter of a degree per unit of mouse movement: 20 across gives 5 of yaw, and 8 gives
        // 2 of pitch.
        Assert.Equal(5f, world.Objects.Player.Transform.EulerAngles.Y, 2);
        Assert.Equal(2f, world.Objects.Controller.rotationX, 2);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another; without the release, a second tap
    /// of the same key would not be a new press.
    /// </summary>
    private static void Tap(PlayerWorld world, Key key)
    {
        world.Input.SetKey(key, true);
        world.Fixture.Frames(1);
        world.Input.SetKey(key, false);
        world.Fixture.Frames(1);
    }

    /// <summary>
    /// Only stores the value written to it, so that tests can read whether capture was requested.
    /// </summary>
    private sealed class FakeCursor : ICursor
    {
        public bool Captured { get; set; }
    }
}
