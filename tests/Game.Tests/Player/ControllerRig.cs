/*
 * Builds the smallest scene in which CharacterControl can run, and hands tests the fixture, the
 * controller and shortcuts to its parts. The constructor lets ComponentFixture call Build, which
 * creates the objects, wires them into the controller's fields and applies the test's own changes.
 * One frame then runs, so a test starts with a controller that has already been through its first
 * update. The shortcuts read the controller's fields on each access and hold no copies.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Tests.Player;

/// <summary>A player controller with its camera, crouch body and the controls it shows and hides, without a house.</summary>
internal sealed class ControllerRig
{
    /// <summary>
    /// Use tune for values that must be in place before the first frame; anything set after
    /// construction comes one frame later.
    /// </summary>
    public ControllerRig(Action<CharacterControl>? tune = null)
    {
        // The controller is made inside the fixture's callback, so this local carries it out; it
        // has to be filled by the time the fixture's constructor returns.
        CharacterControl? made = null;
        Fixture = new ComponentFixture(scene => made = Build(scene, tune));
        Controller = made!;
        Fixture.Frames(1);
    }

    public ComponentFixture Fixture { get; }

    public CharacterControl Controller { get; }

    public Camera Camera => Controller.playerCamera!;

    public JoyStick Joystick => Controller.JoystickScript!;

    public CapsuleCollider Body => Controller.PlayerC!.GetComponent<CapsuleCollider>()!;

    /// <summary>The controls the pause hides, in the order CSCO, Hand, Drop, ItemT, NeedT, Joy, SettingsBBB.</summary>
    public GameObject[] PauseHidden => [Controller.CSCO!, Controller.Hand!, Controller.Drop!, Controller.ItemT!, Controller.NeedT!, Controller.Joy!, Controller.SettingsBBB!];

    /// <summary>
    /// Creates the player and HUD and returns the controller fully wired. Fields not set here keep
    /// their defaults, so a test that needs more, such as a trap, adds it through tune.
    /// </summary>
    private static CharacterControl Build(Scene scene, Action<CharacterControl>? tune)
    {
        var player = scene.CreateObject("Player");
        player.Tag = PlayerTags.Player;
        // The nesting matters: yaw turns the player and all below it, the capsule and crouch
        // animator share Body, and the camera pitches on its own transform.
        var body = player.CreateChild("Body");
        body.Add(new CapsuleCollider { Height = CharacterControl.StandingHeight });
        var camera = body.CreateChild("Camera").Add(new Camera());
        var hud = scene.CreateObject("Hud");
        hud.Add(new Canvas());
        var handle = hud.CreateChild("Handle").Add(new Image());
        // lookSpeed 1 makes LookAxis values equal degrees per frame, which the look tests count
        // on. Standing must be true because Crouch and Stand do nothing without it.
        var controller = player.Add(new CharacterControl
        {
            playerCamera = camera,
            lookSpeed = 1f,
            lookXLimit = 80f,
            gravity = 9.81f,
            Standing = true,
            PlayerC = body.Add(new Animator { Controller = PlayerAnimations.Crouch() }),
            PlayerAnim = player.Add(new Animator { Controller = PlayerAnimations.HeadBob() }),
            JoystickScript = scene.CreateObject("Joystick").Add(new JoyStick()),
            Handler = handle,
            DaysScript = scene.CreateObject("Days").Add(new DaysManager { DaysCounter = 1f }),
        });
        // These names must match the Find calls below; a missing one makes Find return null and
        // the rig fails while it is being built.
        foreach (var name in new[] { "CSCO", "Hand", "Drop", "ItemT", "NeedT", "Joy", "SettingsBBB", "pause", "Footsteps", "crouch", "stand", "walk", "JoyPanel", "Touch", "Settings", "CrouchStand" })
            hud.CreateChild(name);
        var t = hud.Transform;
        controller.CSCO = t.Find("CSCO")!.GameObject;
        controller.Hand = t.Find("Hand")!.GameObject;
        controller.Drop = t.Find("Drop")!.GameObject;
        controller.ItemT = t.Find("ItemT")!.GameObject;
        controller.NeedT = t.Find("NeedT")!.GameObject;
        controller.Joy = t.Find("Joy")!.GameObject;
        controller.SettingsBBB = t.Find("SettingsBBB")!.GameObject;
        controller.pauseMenuScreen = t.Find("pause")!.GameObject;
        // The menu starts hidden, as does the stand button below, to match an unpaused, standing
        // player; tests then see them become active.
        controller.pauseMenuScreen.SetActive(false);
        controller.Footsteps = t.Find("Footsteps")!.GameObject;
        controller.crouch_Button = t.Find("crouch")!.GameObject;
        controller.stand_Button = t.Find("stand")!.GameObject;
        controller.stand_Button.SetActive(false);
        controller.walk_Btn = t.Find("walk")!.GameObject;
        controller.Joystick = t.Find("JoyPanel")!.GameObject;
        controller.TouchScreen = t.Find("Touch")!.GameObject;
        controller.SettingsButton = t.Find("Settings")!.GameObject;
        controller.CrouchStandController = t.Find("CrouchStand")!.GameObject;
        // Runs last so that a test can replace any field wired above.
        tune?.Invoke(controller);
        return controller;
    }
}
