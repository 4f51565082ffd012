/*
 * Checks how LookAxis turns the view: pitch goes to the camera and is clamped, yaw goes to the
 * body without a limit. Each test sets the controller's fields on a ControllerRig, runs frames and
 * reads the angles back.
 */
using System.Numerics;
using FiveDawns.Game.Player;

namespace FiveDawns.Game.Tests.Player;

public class CharacterControlLookTests
{
    /// <summary>
    /// With lookSpeed 1 and one frame, pitch is minus lookY: -20 gives 20, while -200 gives 200,
    /// cut to 80 or 30.
    /// </summary>
    [Theory]
    [InlineData(80f, -200f, 80f)]
    [InlineData(80f, 200f, -80f)]
    [InlineData(30f, -200f, 30f)]
    [InlineData(80f, -20f, 20f)]
    public void PitchStopsExactlyAtTheClamp(float limit, float lookY, float pitch)
    {
        var rig = new ControllerRig();
        rig.Controller.lookXLimit = limit;
        rig.Controller.LookAxis = new Vector2(0f, lookY);

        rig.Fixture.Frames(1);

        Assert.Equal(pitch, rig.Controller.rotationX, 3);
        Assert.Equal(pitch, SignedPitch(rig), 2);
    }

    [Fact]
    public void AClampOfZeroFromOutsideLevelsTheViewForOneFrameThenTheClampIsEightyAgain()
    {
        var rig = new ControllerRig();
        rig.Controller.LookAxis = new Vector2(0f, -60f);
        rig.Fixture.Frames(1);
        rig.Controller.LookAxis = Vector2.Zero;

        // The pitch is 60 by now, so the next frame has something to level before it restores the
        // default limit.
        rig.Controller.lookXLimit = 0f;
        rig.Fixture.Frames(1);

        Assert.Equal(0f, rig.Controller.rotationX);
        Assert.Equal(0f, SignedPitch(rig), 3);
        Assert.Equal(CharacterControl.DefaultLookXLimit, rig.Controller.lookXLimit);
    }

    [Fact]
    public void WhileTheControllerCannotMoveNeitherViewNorBodyTurnsAndAnOutsideClampWaits()
    {
        var rig = new ControllerRig();
        rig.Controller.canMove = false;
        rig.Controller.lookXLimit = 0f;
        rig.Controller.LookAxis = new Vector2(90f, -60f);

        rig.Fixture.Frames(3);

        Assert.Equal(0f, rig.Controller.rotationX);
        Assert.Equal(0f, rig.Controller.Transform.EulerAngles.Y, 3);
        // The limit is still 0 because neither applying nor restoring it happens while canMove is
        // false.
        Assert.Equal(0f, rig.Controller.lookXLimit);
    }

    [Fact]
    public void DraggingRightTurnsTheBodyRightWithoutLimit()
    {
        var rig = new ControllerRig();
        rig.Controller.LookAxis = new Vector2(100f, 0f);

        rig.Fixture.Frames(3);

        // Three frames of 100 degrees each add up on the body, while the camera's own yaw stays 0.
        Assert.Equal(300f, rig.Controller.Transform.EulerAngles.Y, 2);
        Assert.Equal(0f, rig.Camera.Transform.LocalEulerAngles.Y, 3);
    }

    /// <summary>
    /// Euler angles may come back as 0 to 360, so 280 becomes -80 and can be compared with
    /// rotationX.
    /// </summary>
    private static float SignedPitch(ControllerRig rig)
    {
        var x = rig.Camera.Transform.LocalEulerAngles.X;
        return x > 180f ? x - 360f : x;
    }
}
