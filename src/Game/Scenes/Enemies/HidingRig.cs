using System.Numerics;
using FiveDawns.Game.Player;
using FiveDawns.Game.Presentation;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>
/// Builds the three hiding places: each a trigger volume with its <see cref="HidePlayer"/>, a hiding view (its own
/// object with a camera and a player controller that only turns the head), and a hide and an unhide button on the
/// play HUD. One <see cref="Bedcamscontroller"/> keeps the three views level.
/// </summary>
public static class HidingRig
{
    /// <summary>Button names by place: the two beds, then the car.</summary>
    private static readonly string[] HideNames = ["HideButton1", "HideButton2", "HideButton"];
    private static readonly string[] UnhideNames = ["UnhideButton1", "UnhideButton2", "UnhideButton"];

    public static HidingPlace[] Build(Scene scene, EnemiesPlan plan, PlayerObjects player)
    {
        var places = new HidingPlace[3];
        for (var i = 0; i < 3; i++) places[i] = Place(scene, plan.HideVolumes[i], plan.HidingViews[i], i, player);
        var views = scene.CreateObject("HidingViews").Add(new Bedcamscontroller
        {
            HidePlayer1 = places[0].ViewController,
            HidePlayer2 = places[1].ViewController,
            HidePlayer3 = places[2].ViewController,
        });
        var buttons = new Button[6];
        for (var i = 0; i < 3; i++) (buttons[i], buttons[i + 3]) = (places[i].HideButton, places[i].UnhideButton);
        views.GameObject.Add(new HidingKeys { Buttons = buttons });
        return places;
    }

    private static HidingPlace Place(Scene scene, Area volume, Spot viewSpot, int index, PlayerObjects player)
    {
        var zone = scene.CreateObject(volume.Name, volume.Center);
        zone.Add(new BoxCollider { Size = volume.Size, IsTrigger = true });
        var place = zone.Add(new HidePlayer());
        var (view, controller) = View(scene, viewSpot, player);
        var hide = Button(player.Hud.Canvas, HideNames[index], IconNames.Hide);
        var unhide = Button(player.Hud.Canvas, UnhideNames[index], IconNames.Unhide);
        hide.OnClick.AddListener(place.Hide);
        unhide.OnClick.AddListener(place.UnHide);
        var hud = player.Hud;
        place.hideButton = hide.GameObject;
        place.stopHideButton = unhide.GameObject;
        place.normalPlayer = player.Player;
        place.hidingPlayer = view;
        place.Joystick = hud.JoystickPanel;
        place.DropButton = hud.DropButton.GameObject;
        place.JoystickScript = hud.Joystick;
        place.CSC = hud.CrouchStandPanel;
        place.PlayerAcript = player.Controller;
        place.Handler = hud.JoystickHandle;
        place.Pickup = player.Inventory;
        place.Settings = hud.SettingsButton.GameObject;
        return new HidingPlace { Place = place, View = view, ViewController = controller, HideButton = hide, UnhideButton = unhide };
    }

    // The view never walks: every speed is 0 and it has no gravity, so its capsule only lends the controller a body.
    private static (GameObject View, CharacterControl Controller) View(Scene scene, Spot spot, PlayerObjects player)
    {
        var view = scene.CreateObject(spot.Name, spot.Position);
        view.Transform.Rotation = Rotations.Euler(0f, spot.Yaw, 0f);
        view.Add(new CharacterController { Radius = 0.05f, Height = 0.1f });
        var camera = view.CreateChild("HidingCamera").Add(new Camera { FieldOfView = 70f, NearClip = 0.03f, FarClip = 60f, Depth = 1 });
        var animator = view.Add(new Animator { Controller = IdleOnly() });
        view.Add(new MobileInput { joyStick = player.Hud.Joystick, TouchField = player.Hud.LookField });
        var controller = view.Add(new CharacterControl
        {
            walkingSpeed = 0f,
            runningSpeed = 0f,
            normalSpeed = 0f,
            gravity = 0f,
            lookSpeed = Bedcamscontroller.HidingLookSpeed,
            lookXLimit = 0f,
            Standing = true,
            playerCamera = camera,
            PlayerAnim = animator,
            JoystickScript = player.Hud.Joystick,
            Roof = player.Controller.Roof,
            PlayerPhysics = player.Body,
            DaysScript = player.Controller.DaysScript,
        });
        view.SetActive(false);
        return (view, controller);
    }

    private static AnimatorController IdleOnly()
    {
        var c = new AnimatorController("HidingView");
        c.AddState("Idleee");
        return c;
    }

    private static Button Button(GameObject canvas, string name, string icon)
    {
        var go = canvas.CreateChild(name);
        go.Add(new Image { Sprite = icon, Color = new Color(1f, 1f, 1f, 0.85f), PreserveAspect = true })
            .RectTransform.Place(new Vector2(1f, 0f), new Vector2(-140f, 400f), new Vector2(120f, 120f));
        var button = go.Add(new Button());
        go.SetActive(false);
        return button;
    }
}
