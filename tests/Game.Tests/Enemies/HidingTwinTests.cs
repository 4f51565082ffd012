/*
 * Runs CharacterControllerHidePlayer alone on a plain floor, without the house, HUD or chasers.
 * OnAFloor builds the scene and lets it settle for two frames; the tests then set the axes
 * directly, let time pass and read position, pitch and vertical speed from the component.
 */
using System.Numerics;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Tests.Enemies;

public class HidingTwinTests
{
    /// <summary>
    /// The floor box is one unit thick and centred at -0.5, so its top lies at height 0. The
    /// capsule's centre is half its height up, which makes start the position of the feet.
    /// </summary>
    private static (ComponentFixture Fixture, CharacterControllerHidePlayer Twin) OnAFloor(Vector3 start)
    {
        CharacterControllerHidePlayer? twin = null;
        var fixture = new ComponentFixture(scene =>
        {
            ChaserWorld.Box(scene, "Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
            var body = scene.CreateObject("HidingTwin", start);
            body.Add(new CharacterController { Height = 0.9f, Radius = 0.3f, Center = new Vector3(0f, 0.45f, 0f) });
            var camera = body.CreateChild("Camera", new Vector3(0f, 0.8f, 0f)).Add(new Camera());
            twin = body.Add(new CharacterControllerHidePlayer { playerCamera = camera });
        });
        fixture.Frames(2);
        return (fixture, twin!);
    }

    [Fact]
    public void TheTwinWalksAtItsOwnSpeedAndKeepsItsPitchClamp()
    {
        var (fixture, twin) = OnAFloor(new Vector3(0f, 0.03f, 0f));
        var from = twin.Transform.Position;
        twin.RunAxis = new Vector2(0f, 1f);
        twin.LookAxis = new Vector2(0f, -100f);
        fixture.Seconds(1.0);

        // Forward is towards negative Z, so the distance walked in one second is the old Z minus
        // the new one.
        Assert.InRange(from.Z - twin.Transform.Position.Z, 7.0f, 7.6f);
        Assert.Equal(45f, twin.lookXLimit);
        Assert.Equal(45f, twin.rotationX);
    }

    [Fact]
    public void TheTwinNeverClearsItsVerticalSpeedAndFallsOnlyWhileAirborne()
    {
        var (fixture, twin) = OnAFloor(new Vector3(0f, 2f, 0f));
        fixture.Seconds(1.5);
        var landed = twin.moveDirection.Y;
        Assert.True(landed < -5f);
        // The speed of the fall stays in moveDirection.Y after landing. Half a second on the
        // ground must leave it exactly equal: neither reset nor still growing.
        fixture.Seconds(0.5);
        Assert.Equal(landed, twin.moveDirection.Y);
        Assert.InRange(twin.Transform.Position.Y, -0.05f, 0.1f);
    }
}
