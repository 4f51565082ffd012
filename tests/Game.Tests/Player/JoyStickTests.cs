/*
 * Checks the on-screen joystick from finger to effect: deflection, handle position, footsteps,
 * walking animation and the player's movement. Tests use the full PlayerWorld, because the results
 * show up in the HUD, the head-bob animator and the player's feet. Press and Drag turn a
 * deflection into a screen point, set it as the only touch and run one frame. That touch stays
 * down until another call or an empty list replaces it, so walking goes on while a test lets time
 * pass.
 */
using System.Numerics;
using FiveDawns.Game.Player;
using FiveDawns.Game.Tests.Scenes;
using FiveDawns.Platform.Input;

namespace FiveDawns.Game.Tests.Player;

public class JoyStickTests
{
    /// <summary>
    /// Finger positions are in half-sizes of the container: 3 is cut to 1, and (2, 2), about 2.83
    /// long, is scaled down to 0.7071 on each axis.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.5f, 0f, 0.5f, 0f)]
    [InlineData(3f, 0f, 1f, 0f)]
    [InlineData(0f, -4f, 0f, -1f)]
    [InlineData(2f, 2f, 0.70710677f, 0.70710677f)]
    public void DeflectionFollowsTheFingerAndIsClampedToLengthOne(float fingerX, float fingerY, float x, float y)
    {
        var world = new PlayerWorld();
        var stick = world.Objects.Hud.Joystick;
        var container = stick.jsContainer!.RectTransform;
        Press(world, Vector2.Zero);

        Drag(world, new Vector2(fingerX, fingerY));

        Assert.Equal(x, stick.InputDirection.X, 4);
        Assert.Equal(y, stick.InputDirection.Y, 4);
        Assert.Equal(0f, stick.InputDirection.Z);
        var size = container.Rect.Size;
        var handle = world.Objects.Hud.JoystickHandle.RectTransform.AnchoredPosition;
        // Full deflection moves the handle a third of the container's size, computed for each axis
        // on its own.
        Assert.Equal(x * size.X / 3f, handle.X, 3);
        Assert.Equal(y * size.Y / 3f, handle.Y, 3);
    }

    [Fact]
    public void OnAWideContainerTheHandleStopsOnAnEllipse()
    {
        var world = new PlayerWorld();
        var container = world.Objects.Hud.Joystick.jsContainer!.RectTransform;
        container.SizeDelta = new Vector2(300f, 150f);
        Press(world, Vector2.Zero);

        Drag(world, new Vector2(0f, 5f));

        // Upwards the limit is 150 / 3 = 50, while sideways it would be 300 / 3 = 100, hence an
        // ellipse.
        Assert.Equal(new Vector2(0f, 50f), world.Objects.Hud.JoystickHandle.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void ReleasingZeroesTheDeflectionCentresTheHandleAndSilencesBothFootsteps()
    {
        var world = new PlayerWorld();
        Press(world, new Vector2(0.6f, 0.6f));
        world.Objects.Hud.Joystick.FootseptsScript = world.Scene.CreateObject("Tracker").Add(new FiveDawns.Game.Items.PITIO { Inside = true });
        world.Fixture.Frames(1);
        // Confirms that steps are sounding before the release; otherwise the silence checked
        // afterwards would prove nothing.
        Assert.True(world.Objects.FloorFootsteps.ActiveSelf);

        // An empty touch list means that the finger has been lifted.
        world.Input.SetTouches([]);
        world.Fixture.Frames(1);

        var stick = world.Objects.Hud.Joystick;
        Assert.Equal(Vector3.Zero, stick.InputDirection);
        Assert.Equal(Vector2.Zero, world.Objects.Hud.JoystickHandle.RectTransform.AnchoredPosition);
        Assert.True(stick.Idle);
        Assert.False(world.Objects.FloorFootsteps.ActiveSelf);
        Assert.False(world.Objects.GrassFootsteps.ActiveSelf);
        Assert.Equal("Idleee", world.Objects.HeadBob.CurrentStateName);
    }

    /// <summary>
    /// A fall matters on day 1, where it replaces Walkkk with WalkAnimationDay2. In the other rows
    /// the day decides: 2 and 3 use that same walk, 4 and 5 use WalkAnimationD3, and 6 starts none,
    /// so Idleee remains.
    /// </summary>
    [Theory]
    [InlineData(1f, -1, "Walkkk")]
    [InlineData(1f, 0, "WalkAnimationDay2")]
    [InlineData(1f, 3, "WalkAnimationDay2")]
    [InlineData(2f, -1, "WalkAnimationDay2")]
    [InlineData(3f, 0, "WalkAnimationDay2")]
    [InlineData(4f, 5, "WalkAnimationD3")]
    [InlineData(5f, -1, "WalkAnimationD3")]
    [InlineData(6f, 0, "Idleee")]
    public void TheWalkPlayedDependsOnTheDayAndOnPastFalls(float day, int fellInZone, string state)
    {
        var world = new PlayerWorld();
        var stick = world.Objects.Hud.Joystick;
        stick.Days!.DaysCounter = day;
        var zones = new GroundCheck1[8];
        // The index starts at 0, so 3 marks GC4, and -1 matches no zone, meaning no fall at all.
        for (var i = 0; i < 8; i++) zones[i] = world.Scene.CreateObject("Fall" + i).Add(new GroundCheck1 { FellDown = i == fellInZone });
        (stick.GC, stick.GC2, stick.GC3, stick.GC4, stick.GC5, stick.GC6, stick.GC7, stick.GC8) = (zones[0], zones[1], zones[2], zones[3], zones[4], zones[5], zones[6], zones[7]);

        Press(world, new Vector2(0f, 0.5f));

        Assert.Equal(state, world.Objects.HeadBob.CurrentStateName);
    }

    [Fact]
    public void AnOutsideFreezeLeavesTheDeflectionButStopsThePlayer()
    {
        var world = new PlayerWorld();
        Press(world, new Vector2(0f, 0.8f));
        // The player gets time to be walking, so that the freeze has a movement to stop.
        world.Fixture.Seconds(0.3);

        world.Objects.Hud.Joystick.Idle = true;
        world.Fixture.Frames(2);
        // The reference position is taken two frames after the freeze, once it has taken effect,
        // and from then on it must not change at all.
        var frozen = world.Feet;
        world.Fixture.Seconds(0.5);

        Assert.Equal(0.8f, world.Objects.Hud.Joystick.InputDirection.Y, 2);
        Assert.Equal(frozen, world.Feet);
    }

    /// <summary>
    /// Does the same as Drag, because a finger's first touch is the press; the separate name marks
    /// where a test begins one.
    /// </summary>
    private static void Press(PlayerWorld world, Vector2 deflection) => Drag(world, deflection);

    /// <summary>Finger 0 on the joystick at that deflection of the container's half-size (beyond 1 is outside it).</summary>
    private static void Drag(PlayerWorld world, Vector2 deflection)
    {
        var point = DesktopControls.PointerAt(world.Objects.Hud.Joystick.jsContainer!.RectTransform, deflection);
        // Reusing id 0 makes successive calls one continuing touch, so the joystick sees a drag
        // and not a second finger.
        world.Input.SetTouches([new TouchPoint(0, point)]);
        world.Fixture.Frames(1);
    }
}
