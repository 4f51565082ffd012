using System.Numerics;
using FiveDawns.Game.Player;
using FiveDawns.Game.Tests.Scenes;
using FiveDawns.Platform.Input;

namespace FiveDawns.Game.Tests.Player;

public class WalkingTests
{
    [Fact]
    public void AFingerOnTheJoystickWalksThePlayerForwardAtWalkingSpeed()
    {
        var world = new PlayerWorld();
        var start = world.Feet;

        Touch(world, new Vector2(0f, 1f));
        world.Fixture.Seconds(1.0);

        var travelled = start.Z - world.Feet.Z;
        Assert.InRange(travelled, 3.2f, 3.5f);
        Assert.Equal(start.X, world.Feet.X, 2);
        Assert.True(world.Objects.Capsule.IsGrounded);
    }

    [Fact]
    public void TheFirstFrameOfATouchStillMovesAtSpeedZero()
    {
        var world = new PlayerWorld();
        // Idle is false until the first release; the wake-up sets it as every freeze does.
        world.Objects.Hud.Joystick.Idle = true;
        world.Fixture.Frames(1);
        var start = world.Feet;

        Touch(world, new Vector2(0f, 1f));
        world.Fixture.Frames(1);
        Assert.Equal(start.Z, world.Feet.Z, 4);

        world.Fixture.Frames(1);
        Assert.True(world.Feet.Z < start.Z - 0.05f);
    }

    [Fact]
    public void LiftingTheFingerStopsThePlayerAtOnce()
    {
        var world = new PlayerWorld();
        Touch(world, new Vector2(1f, 0f));
        world.Fixture.Seconds(0.5);

        world.Input.SetTouches([]);
        world.Fixture.Frames(2);
        var stopped = world.Feet;
        world.Fixture.Seconds(0.5);

        Assert.True(stopped.X > 1f);
        Assert.Equal(stopped, world.Feet);
        Assert.Equal(0f, world.Objects.Controller.moveDirection.Y);
    }

    [Fact]
    public void WalkingOffALedgeKeepsTheOldVerticalSpeedThenAddsGravity()
    {
        var world = new PlayerWorld(scene => PlayerWorld.Floor(scene, "Lower", new Vector3(0f, -3.5f, -20f), new Vector3(20f, 1f, 20f)));
        world.Objects.Controller.moveDirection.Y = -1f;

        Touch(world, new Vector2(0f, 1f));
        for (var i = 0; i < 300 && world.Objects.Capsule.IsGrounded; i++) world.Fixture.Frames(1);
        Assert.False(world.Objects.Capsule.IsGrounded);
        Assert.Equal(-1f, world.Objects.Controller.moveDirection.Y, 3);

        world.Fixture.Frames(1);
        Assert.True(world.Objects.Controller.moveDirection.Y < -1f);
        world.Fixture.Seconds(2.0);
        Assert.InRange(world.Feet.Y, -3.05f, -2.95f);
    }

    [Fact]
    public void WhileTheControllerCannotMoveGravityStillPullsAnAirbornePlayerDown()
    {
        var world = new PlayerWorld(start: new Vector3(0f, 2f, 0f));
        world.Objects.Controller.canMove = false;
        Touch(world, new Vector2(0f, 1f));

        world.Fixture.Seconds(1.5);

        Assert.InRange(world.Feet.Y, -0.05f, 0.05f);
        Assert.Equal(0f, world.Feet.Z, 3);
    }

    [Fact]
    public void HoldingLeftShiftUsesTheRunningSpeedEvenWithTheJoystickIdle()
    {
        var world = new PlayerWorld();
        world.Objects.Controller.runningSpeed = 6f;
        Touch(world, new Vector2(0f, 1f));
        world.Fixture.Frames(2);
        world.Input.SetTouches([]);
        world.Fixture.Frames(1);
        // Released: the joystick is idle, but the run key multiplies whatever deflection the copier left behind.
        world.Objects.Controller.RunAxis = new Vector2(0f, 1f);
        world.Objects.Input.Enabled = false;
        var start = world.Feet;

        world.Input.SetKey(Key.LeftShift, true);
        world.Fixture.Seconds(0.5);

        Assert.InRange(start.Z - world.Feet.Z, 2.8f, 3.1f);
    }

    /// <summary>One finger held on the joystick at that deflection (a touch of id 0).</summary>
    private static void Touch(PlayerWorld world, Vector2 deflection)
    {
        var point = DesktopControls.PointerAt(world.Objects.Hud.Joystick.jsContainer!.RectTransform, deflection * 0.99f);
        world.Input.SetTouches([new TouchPoint(0, point)]);
    }
}
