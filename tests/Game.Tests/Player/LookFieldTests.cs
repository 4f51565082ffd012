using System.Numerics;
using FiveDawns.Game.Tests.Scenes;
using FiveDawns.Platform.Input;

namespace FiveDawns.Game.Tests.Player;

public class LookFieldTests
{
    private static readonly Vector2 JoystickFinger = new(200f, 520f);
    private static readonly Vector2 LookFinger = new(1000f, 400f);

    [Fact]
    public void FingerTravelOnTheFieldTurnsTheBodyAndDragUpLooksUp()
    {
        var world = new PlayerWorld();
        world.Input.SetTouches([new TouchPoint(0, LookFinger)]);
        world.Fixture.Frames(1);

        world.Input.SetTouches([new TouchPoint(0, LookFinger + new Vector2(40f, -20f))]);
        world.Fixture.Frames(1);

        Assert.Equal(new Vector2(40f, 20f), world.Objects.Hud.LookField.TouchDist);
        world.Fixture.Frames(1);
        Assert.Equal(10f, world.Objects.Player.Transform.EulerAngles.Y, 2);
        Assert.Equal(-5f, world.Objects.Controller.rotationX, 2);
    }

    [Fact]
    public void WhenThePointerIdIsNoLongerAValidTouchIndexTheMouseIsUsed()
    {
        var world = new PlayerWorld();
        world.Input.SetTouches([new TouchPoint(0, JoystickFinger), new TouchPoint(1, LookFinger)]);
        world.Fixture.Frames(1);
        Assert.Equal(1, world.Objects.Hud.LookField.PointerId);

        // The joystick finger lifts: the look finger is now the only touch, at index 0, so index 1 is gone.
        world.Input.SetTouches([new TouchPoint(1, LookFinger)]);
        world.Input.MousePosition = LookFinger + new Vector2(15f, 0f);
        world.Fixture.Frames(1);

        Assert.True(world.Objects.Hud.LookField.Pressed);
        Assert.Equal(new Vector2(15f, 0f), world.Objects.Hud.LookField.TouchDist);
    }

    [Fact]
    public void WithNoFingerOnTheFieldTheLookInputIsExactlyZero()
    {
        var world = new PlayerWorld();
        world.Input.SetTouches([new TouchPoint(0, LookFinger)]);
        world.Fixture.Frames(1);
        world.Input.SetTouches([new TouchPoint(0, LookFinger + new Vector2(30f, 0f))]);
        world.Fixture.Frames(1);

        world.Input.SetTouches([]);
        world.Fixture.Frames(2);
        var yaw = world.Objects.Player.Transform.EulerAngles.Y;
        world.Input.MousePosition = new Vector2(5f, 5f);
        world.Fixture.Frames(10);

        Assert.Equal(Vector2.Zero, world.Objects.Hud.LookField.TouchDist);
        Assert.Equal(Vector2.Zero, world.Objects.Controller.LookAxis);
        Assert.Equal(yaw, world.Objects.Player.Transform.EulerAngles.Y);
    }

    [Fact]
    public void AHeldButtonHidesTheFieldAndAButtonThatVanishesUnderTheFingerGivesItBack()
    {
        var world = new PlayerWorld();
        var hand = world.Objects.Hud.HandButton.GameObject;
        var field = world.Objects.Hud.LookField.GameObject;
        hand.SetActive(true);
        var onHand = hand.GetComponent<FiveDawns.Platform.UI.Image>()!.RectTransform.GetScreenRect().Center;
        world.Input.SetTouches([new TouchPoint(0, onHand)]);
        world.Objects.Ray.Pickup = true;
        world.Fixture.Frames(1);
        Assert.False(field.ActiveSelf);

        hand.SetActive(false);
        world.Fixture.Frames(1);

        Assert.True(field.ActiveSelf);
    }

    [Fact]
    public void ThePendingHandPressIsDroppedWhenTheHandButtonDisappears()
    {
        var world = new PlayerWorld();
        var hand = world.Objects.Hud.HandButton;
        hand.GameObject.SetActive(true);
        hand.OnSubmit();
        world.Fixture.Frames(1);
        Assert.True(world.Objects.Ray.Pickup);

        hand.GameObject.SetActive(false);
        world.Fixture.Frames(1);

        Assert.False(world.Objects.Ray.Pickup);
    }

    [Fact]
    public void TheDropButtonHidesItselfAndTheSensitivitySliderStartsAtAQuarterDegreePerPixel()
    {
        var world = new PlayerWorld();
        var drop = world.Objects.Hud.DropButton;
        drop.GameObject.SetActive(true);

        drop.OnSubmit();

        Assert.False(drop.GameObject.ActiveSelf);
        Assert.Equal(0.25f, world.Objects.Controller.lookSpeed, 4);
        Assert.Equal(25f, world.Objects.Hud.Sensitivity.slider!.Value);
        world.Objects.Hud.Sensitivity.slider.Value = 60f;
        Assert.Equal(0.6f, world.Objects.Controller.lookSpeed, 4);
    }
}
