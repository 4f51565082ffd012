/*
 * Runs one chaser against a player placed in its world and checks the chain from sight to chase to
 * capture, and what happens just after. Tests wait on conditions with a time limit and take a rise
 * of Days.NewDays as the sign that the capture has happened. Where the chaser must not walk, its
 * agent is disabled, so that sight and turning can be tested from a fixed spot.
 */
using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.Scenes.House;

namespace FiveDawns.Game.Tests.Enemies;

public class SightAndCaptureTests
{
    // Morvesa stands at the south side of the square looking north (+z) at a player 10 m away.
    private static ChaserWorld Facing(Action<FiveDawns.Platform.Core.Scene>? level = null) => new(new ChaserWorldOptions
    {
        Morvesa = new Spot("Spawn", new Vector3(0f, 0f, -6f), 180f),
        PlayerAt = new Vector3(0f, 0f, 4f),
        Level = level,
    });

    [Fact]
    public void StandingPlayerInViewAndRangeIsSeenChasedAndCaught()
    {
        var world = Facing();
        var morvesa = world.Morvesa;
        var chaser = world.Enemies.Morvesa!;

        Assert.True(world.Until(() => chaser.Vision.Visible, 3));
        Assert.True(morvesa.chasing);
        Assert.True(world.Until(() => world.Days.NewDays > 0, 10));

        Assert.False(world.Player.Controller.canMove);
        Assert.True(chaser.JumpscareCam.ActiveSelf);
        Assert.False(morvesa.chasing);
        Assert.True(chaser.Animator.GetBool(ChaserParameters.Jumpscare));
        Assert.InRange(morvesa.aiDistance, 0f, 3f);
        Assert.True(world.Enemies.Capture.Overlay.ActiveSelf);
        // The capture sets the Jumpscare parameter at once, but the animator needs a further frame
        // to enter the lunge state.
        world.Fixture.Frames(1);
        Assert.Equal(FiveDawns.Game.Scenes.Enemies.ChaserStates.Lunge, chaser.Animator.CurrentStateName);
    }

    [Fact]
    public void OneSecondAfterTheCaptureTheCameraPlaysItsStateAndIsThrownAlongTheChasersFacing()
    {
        var world = Facing();
        var chaser = world.Enemies.Morvesa!;
        Assert.True(world.Until(() => world.Days.NewDays > 0, 12));
        // Facing and camera position are read at the moment of capture, as the baseline for the
        // throw that follows a second later.
        var facing = chaser.Root.Transform.Forward;
        var start = chaser.JumpscareCam.Transform.Position;

        world.Seconds(1.0);
        Assert.Equal(ChaserParameters.CaptureMorvesa, chaser.CaptureCamera.CurrentStateName);
        Assert.False(chaser.CamRig.IsKinematic);
        Assert.False(chaser.Animator.GetBool(ChaserParameters.Jumpscare));
        world.Fixture.Frames(10);
        var moved = chaser.JumpscareCam.Transform.Position - start;
        // Height is dropped so that a fall alone cannot pass: the camera must have moved more than
        // 0.1 along the chaser's facing.
        Assert.True(Vector3.Dot(new Vector3(moved.X, 0f, moved.Z), facing) > 0.1f);
    }

    [Fact]
    public void TheSamePlayerCrouchingBehindAWallIsNotSeen()
    {
        // A wall 1.25 m high, 2 m in front of the player: his chest shows over it standing, not crouched.
        var world = Facing(scene => ChaserWorld.Box(scene, "LowWall", new Vector3(0f, 0.625f, 2f), new Vector3(4f, 1.25f, 0.2f)));
        // With the agent off he stays at z = -6 and cannot walk round the wall, so the player's
        // posture alone decides the outcome.
        world.Morvesa.ai!.Enabled = false;
        world.Player.Controller.Crouch();
        world.Seconds(6);
        Assert.False(world.Enemies.Morvesa!.Vision.Visible);
        Assert.False(world.Morvesa.chasing);

        world.Player.Controller.Stand();
        Assert.True(world.Until(() => world.Morvesa.chasing, 2));
    }

    [Fact]
    public void APlayerWithinReachButOutOfViewIsNotCaughtUntilTheChaserTurnsToHim()
    {
        // Heading 0 looks along -z, while the player stands 2.4 m away on the +z side, directly
        // behind the chaser.
        var world = new ChaserWorld(new ChaserWorldOptions
        {
            Morvesa = new Spot("Spawn", new Vector3(0f, 0f, -6f), 0f),
            PlayerAt = new Vector3(0f, 0f, -3.6f),
        });
        var morvesa = world.Morvesa;
        morvesa.ai!.Enabled = false;
        // Without turning or walking he keeps his back to the player, even once chasing is forced
        // on below.
        morvesa.RotateSpeed = 0f;
        world.Seconds(2.5);
        morvesa.chasing = true;
        world.Seconds(1);
        Assert.False(world.Enemies.Morvesa!.Vision.Visible);
        Assert.Equal(0, world.Days.NewDays);

        // Giving back the turning speed is the single change here, so the capture that follows
        // must come from his turning round.
        morvesa.RotateSpeed = 5f;
        Assert.True(world.Until(() => world.Days.NewDays > 0, 3));
    }
}
