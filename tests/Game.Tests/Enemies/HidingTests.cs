/*
 * Covers hiding under a bed or in the car: when the hide button shows, how the player is swapped
 * for a fixed hiding view, what the chasers are told and what comes back when he gets out. Each
 * test builds its own ChaserWorld and takes a place from Enemies.Places. It then either puts the
 * player into the place's volume and runs frames, or calls Hide and UnHide on the place directly.
 * Several effects land on objects that all places share, namely the player, his HUD and the
 * chasers, so the checks look there as well as at the place itself.
 */
using System.Numerics;
using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Tests.Enemies;

public class HidingTests
{
    /// <summary>
    /// A floor point inside the first place's volume. Four units further along X is already outside
    /// it, which the button test relies on.
    /// </summary>
    private static readonly Vector3 BedOne = new(-11f, 0f, 17f);

    /// <summary>
    /// The chasers spawn in a row at Z -9, more than 26 units from BedOne, so they start well away
    /// from the bed. The extra callback receives the scene, so a test can add objects of its own to
    /// it.
    /// </summary>
    private static ChaserWorld World(Action<Scene>? extra = null) => new(new ChaserWorldOptions
    {
        Morvesa = new Spot("Spawn", new Vector3(0f, 0f, -9f)),
        Grandpa = new Spot("SpawnG", new Vector3(6f, 0f, -9f)),
        Nos = new Spot("SpawnN", new Vector3(-6f, 0f, -9f)),
        Extra = extra,
    });

    [Fact]
    public void EnteringAndLeavingAHidingVolumeTogglesItsHideButton()
    {
        var world = World();
        var bed = world.Enemies.Places[0];
        world.PutPlayer(BedOne);
        // The button follows the player's position only as frames run, so each move is followed by
        // two frames before the button is read.
        world.Fixture.Frames(2);
        Assert.True(bed.HideButton.GameObject.ActiveSelf);
        world.PutPlayer(BedOne + new Vector3(4f, 0f, 0f));
        world.Fixture.Frames(2);
        Assert.False(bed.HideButton.GameObject.ActiveSelf);
        // Coming back must show the button again, which rules out a volume that works only once.
        world.PutPlayer(BedOne);
        world.Fixture.Frames(2);
        Assert.True(bed.HideButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void HidingSwapsThePlayerForTheHidingViewAndTellsEveryChaser()
    {
        var world = World();
        var bed = world.Enemies.Places[0];
        world.PutPlayer(BedOne);
        world.Fixture.Frames(2);
        // Submitting the button instead of calling Hide also covers the link from the button to
        // the place.
        bed.HideButton.OnSubmit();
        world.Fixture.Frames(1);

        Assert.True(bed.Place.hiding);
        Assert.False(world.Player.Player.ActiveSelf);
        Assert.True(bed.View.ActiveSelf);
        Assert.True(bed.UnhideButton.GameObject.ActiveSelf);
        Assert.False(bed.HideButton.GameObject.ActiveSelf);
        Assert.False(world.Player.Hud.JoystickPanel.ActiveSelf);
        Assert.False(world.Player.Hud.SettingsButton.GameObject.ActiveSelf);
        // The three flags are joined so that a single chaser who was not told fails the test.
        Assert.True(world.Morvesa.HidingCheck && world.Grandpa.HidingCheck && world.Nos.HidingCheck);
        // Same compares identity: the render system must draw through the camera inside this bed's
        // view, not merely through one with equal settings.
        Assert.Same(bed.View.GetComponentInChildren<FiveDawns.Platform.Rendering.Camera>(), world.Scene.GetSystem<FiveDawns.Platform.Rendering.RenderSystem>().ActiveCamera);
    }

    [Fact]
    public void UnhidingHidesTheHideButtonEvenInsideTheVolumeUntilHeLeavesAndComesBack()
    {
        var world = World();
        var bed = world.Enemies.Places[0];
        world.PutPlayer(BedOne);
        world.Fixture.Frames(2);
        bed.Place.Hide();
        world.Fixture.Frames(2);
        bed.UnhideButton.OnSubmit();
        world.Fixture.Frames(2);

        Assert.False(bed.Place.hiding);
        Assert.True(world.Player.Player.ActiveSelf);
        Assert.False(bed.View.ActiveSelf);
        Assert.False(world.Morvesa.HidingCheck || world.Grandpa.HidingCheck || world.Nos.HidingCheck);
        Assert.True(world.Player.Controller.canMove);
        Assert.True(world.Player.Hud.JoystickPanel.ActiveSelf);
        // The player has not been moved from the spot where the button showed earlier, so standing
        // inside the volume is not enough to bring it back after he gets out.
        Assert.False(bed.HideButton.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void UnhidingShowsTheFireButtonsOfExactlyTheGunsHeldThen(bool magazineGun, bool shotgun)
    {
        // Filled in by the callback while the world is being built, hence the null start here and
        // the null-forgiving marks later on.
        GameObject? buttons = null;
        GameObject? shotgunButton = null;
        var world = World(scene =>
        {
            buttons = scene.CreateObject("ShootButtons");
            shotgunButton = scene.CreateObject("ShootButtonShotgun");
        });
        var place = world.Enemies.Places[1].Place;
        (place.ShootButtons, place.ShootButtonShotgun) = (buttons, shotgunButton);
        place.Hide();
        // Both buttons go off on hiding, before the inventory flags of this case are set.
        Assert.False(buttons!.ActiveSelf);
        Assert.False(shotgunButton!.ActiveSelf);

        // The guns are handed over while he is hidden, so the result shows that UnHide reads the
        // inventory at that moment. With (true, false), only ShootButtons comes back on.
        var inventory = world.Player.Inventory;
        (inventory.HasShootgun, inventory.HasShotgun) = (magazineGun, shotgun);
        place.UnHide();
        Assert.Equal(magazineGun, buttons.ActiveSelf);
        Assert.Equal(shotgun, shotgunButton.ActiveSelf);
    }

    [Fact]
    public void HidingFreesThePlayerFromTheBearTrapAndUnhidingShowsTheJoystick()
    {
        var world = World();
        var trap = world.Scene.CreateObject("BearTrap").Add(new EnterBearTrap { PlayerStucked = true });
        var place = world.Enemies.Places[0].Place;
        place.BT = trap;
        // The panel is off before he hides, so UnHide has to switch it on outright; putting back
        // the earlier state would leave it off.
        world.Player.Hud.JoystickPanel.SetActive(false);
        place.Hide();
        Assert.False(trap.PlayerStucked);
        place.UnHide();
        Assert.True(world.Player.Hud.JoystickPanel.ActiveSelf);
    }

    [Fact]
    public void AHidingViewNeverTiltsItsCameraHoweverFarTheFingerDrags()
    {
        var world = World();
        var bed = world.Enemies.Places[0];
        bed.Place.Hide();
        world.Fixture.Frames(1);
        var view = bed.ViewController;
        var camera = view.playerCamera!.Transform;
        // Thirty frames of 400 pixels make a drag of 12,000 pixels up the screen, far more than a
        // real finger could do, so a tilt would show even at a look speed of 0.2.
        DragLook(world, new Vector2(5f, -400f));
        Assert.Equal(0f, view.rotationX);
        // The camera's own rotation is read as well as rotationX, since a tilt could be applied
        // without being stored there.
        Assert.Equal(0f, Rotations.ToEuler(camera.LocalRotation).X, 3);
        Assert.Equal(0.2f, view.lookSpeed);
    }

    [Fact]
    public void TheHidingViewsTurnTheHeadButNeverWalk()
    {
        var world = World();
        var car = world.Enemies.Places[2];
        car.Place.Hide();
        world.Fixture.Frames(1);
        // Position and yaw are taken after hiding, once the view is in use, so that only the input
        // below can change them.
        var from = car.View.Transform.Position;
        var yaw = Rotations.ToEuler(car.View.Transform.Rotation).Y;
        // Stick fully forward and the shift key held: the input that would move a walking player
        // most. The position must still be exactly equal afterwards.
        world.Player.Hud.Joystick.InputDirection = new Vector3(0f, 1f, 0f);
        world.Scene.Engine.Input.SetKey(FiveDawns.Platform.Input.Key.LeftShift, true);
        DragLook(world, new Vector2(10f, 0f));
        Assert.Equal(from, car.View.Transform.Position);
        Assert.NotEqual(yaw, Rotations.ToEuler(car.View.Transform.Rotation).Y, 1);
    }

    // A finger on the look field moving by that many pixels a frame (y down, as the screen counts), for half a second.
    private static void DragLook(ChaserWorld world, Vector2 perFrame)
    {
        var input = world.Scene.Engine.Input;
        input.MousePosition = new Vector2(900f, 360f);
        world.Player.Hud.LookField.Press(-1, input.MousePosition);
        for (var i = 0; i < 30; i++)
        {
            // The pointer moves before the frame runs, so each frame sees exactly one step of the
            // drag.
            input.MousePosition += perFrame;
            world.Fixture.Frames(1);
        }
        world.Player.Hud.LookField.Release();
    }

    [Fact]
    public void UnhidingAPlaceNotInUseStillRestoresTheControlsAndClearsTheChasersCheck()
    {
        var world = World();
        world.Enemies.Places[0].Place.Hide();
        // The third place was never used, yet its UnHide acts on the shared player and chasers
        // without looking at its own hiding flag. The first place keeps its flag, so after this
        // call a place can say hiding while the player is out.
        world.Enemies.Places[2].Place.UnHide();
        Assert.False(world.Morvesa.HidingCheck);
        Assert.True(world.Player.Player.ActiveSelf);
        Assert.True(world.Enemies.Places[0].Place.hiding);
    }

    [Fact]
    public void TheKeyboardPressesWhicheverHideButtonShows()
    {
        var world = World();
        var bed = world.Enemies.Places[0];
        world.PutPlayer(BedOne);
        world.Fixture.Frames(2);
        var input = world.Scene.Engine.Input;
        input.SetKey(FiveDawns.Game.Scenes.Enemies.HidingKeys.HideKey, true);
        world.Fixture.Frames(1);
        // The key is let go for a frame so that the next SetKey counts as a new press. That second
        // press reaches the unhide button, because by then it is the one showing.
        input.SetKey(FiveDawns.Game.Scenes.Enemies.HidingKeys.HideKey, false);
        world.Fixture.Frames(1);
        Assert.True(bed.Place.hiding);
        input.SetKey(FiveDawns.Game.Scenes.Enemies.HidingKeys.HideKey, true);
        world.Fixture.Frames(1);
        Assert.False(bed.Place.hiding);
    }

    [Fact]
    public void HoldingNoItemsInTheInventoryIsNotNeededToHide()
    {
        var world = World();
        // With the Pickup reference missing, both calls must still run to the end, and the log
        // must name the field.
        world.Enemies.Places[0].Place.Pickup = null;
        world.Enemies.Places[0].Place.Hide();
        world.Enemies.Places[0].Place.UnHide();
        Assert.Contains(world.Fixture.Log.Lines, l => l.Message.Contains(nameof(HidePlayer.Pickup), StringComparison.Ordinal));
        Assert.IsType<Interact>(world.Player.Inventory);
    }
}
