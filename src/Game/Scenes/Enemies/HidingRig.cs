/*
 * Turns the sites' zones and view objects, paired by index, into three working hiding places.
 * Build calls Place for each index; Place prepares the view, puts two buttons on the player's
 * canvas and gives the zone's HidePlayer its references to the player, the HUD and the view. Build
 * then adds one shared object with the component for the three views and the key handler for all
 * six buttons. Views and buttons start inactive, and the player's parts must be wired before Build
 * runs.
 */
using System.Numerics;
using FiveDawns.Game.Player;
using FiveDawns.Game.Presentation;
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
    /// <summary>
    /// Matched by index with HideNames, so both arrays must stay in the same order.
    /// </summary>
    private static readonly string[] UnhideNames = ["UnhideButton1", "UnhideButton2", "UnhideButton"];

    /// <summary>
    /// Needs at least three entries in both HideVolumes and HidingViews, or the indexing throws;
    /// entries past the third are ignored.
    /// </summary>
    public static HidingPlace[] Build(Scene scene, EnemySites sites, PlayerParts player)
    {
        var places = new HidingPlace[3];
        for (var i = 0; i < 3; i++) places[i] = Place(sites.HideVolumes[i], sites.HidingViews[i], i, player);
        var views = scene.CreateObject("HidingViews").Add(new Bedcamscontroller
        {
            HidePlayer1 = places[0].ViewController,
            HidePlayer2 = places[1].ViewController,
            HidePlayer3 = places[2].ViewController,
        });
        var buttons = new Button[6];
        // Hide buttons fill slots 0 to 2 and unhide buttons 3 to 5; for index 1 these are slots 1
        // and 4. HidingKeys walks the array in this order and stops after the first button it
        // presses, so one key press cannot hide and then unhide.
        for (var i = 0; i < 3; i++) (buttons[i], buttons[i + 3]) = (places[i].HideButton, places[i].UnhideButton);
        views.GameObject.Add(new HidingKeys { Buttons = buttons });
        return places;
    }

    /// <summary>
    /// Adds the HidePlayer to the zone and fills it by hand. The zone must already carry its
    /// trigger collider, since none is added here.
    /// </summary>
    private static HidingPlace Place(GameObject zone, GameObject view, int index, PlayerParts player)
    {
        var place = zone.Add(new HidePlayer());
        var controller = View(view, player);
        var hide = Button(player.Canvas, HideNames[index], IconNames.Hide);
        var unhide = Button(player.Canvas, UnhideNames[index], IconNames.Unhide);
        // The buttons call straight into this zone's own component, so each pair works only its
        // own hiding place.
        hide.OnClick.AddListener(place.Hide);
        unhide.OnClick.AddListener(place.UnHide);
        place.hideButton = hide.GameObject;
        place.stopHideButton = unhide.GameObject;
        place.normalPlayer = player.Player;
        place.hidingPlayer = view;
        place.Joystick = player.JoystickPanel;
        place.DropButton = player.DropButton;
        place.JoystickScript = player.Joystick;
        place.CSC = player.CrouchStandPanel;
        place.PlayerAcript = player.Controller;
        place.Handler = player.JoystickHandle;
        place.Pickup = player.Inventory;
        place.Settings = player.SettingsButton;
        place.Handhold = player.Hand;
        // Hand is null when the held items are not in the scene, and HandItems is then null as
        // well.
        place.HandItems = player.Hand?.GameObject;
        return new HidingPlace { Place = place, View = view, ViewController = controller, HideButton = hide, UnhideButton = unhide };
    }

    // The view never walks: every speed is 0 and it has no gravity, so its capsule only lends the controller a body.
    private static CharacterControl View(GameObject view, PlayerParts player)
    {
        view.Add(new CharacterController { Radius = 0.05f, Height = 0.1f });
        var camera = view.CreateChild("HidingCamera").Add(new Camera { FieldOfView = 70f, NearClip = 0.03f, FarClip = 60f, Depth = 1 });
        var animator = view.Add(new Animator { Controller = IdleOnly() });
        view.Add(new MobileInput { joyStick = player.Joystick, TouchField = player.LookField });
        // Roof and DaysScript are read from the player's controller once, here. They must be set
        // before this runs, because a later change on the player does not reach the view.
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
            JoystickScript = player.Joystick,
            Roof = player.Controller.Roof,
            PlayerPhysics = player.Body,
            DaysScript = player.Controller.DaysScript,
        });
        // The camera sits on a child, so switching the view off takes the camera with it until the
        // player hides.
        view.SetActive(false);
        return controller;
    }

    /// <summary>
    /// Gives the view's CharacterControl an animator with a single state and no transitions, so
    /// there is nothing for it to change to. Each view gets a controller of its own.
    /// </summary>
    private static AnimatorController IdleOnly()
    {
        var c = new AnimatorController("HidingView");
        c.AddState("Idleee");
        return c;
    }

    /// <summary>
    /// Every hide and unhide button gets the same position and size. That works because at most one
    /// shows at a time, so each must start inactive.
    /// </summary>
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
