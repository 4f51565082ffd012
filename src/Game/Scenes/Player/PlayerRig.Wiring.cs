/*
 * Connects the parts of a built player to each other. Make calls Wire once, after PlayerObjects is
 * filled, and Wire hands references to the controller, then to the touch widgets and their click
 * listeners, then to the desktop controls. A second call on the same player would add the
 * listeners and helper components twice.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Player;

namespace FiveDawns.Game.Scenes.Player;

public static partial class PlayerRig
{
    private static void Wire(PlayerObjects o, DaysManager? days)
    {
        WireController(o, days);
        WireControls(o, days);
        WireDesktop(o);
    }

    /// <summary>
    /// Several fields deliberately receive the same object, such as HeadBob in PlayerAnim and
    /// MainCamHolderAnim, so a change through one shows through the other. Buttons arrive as
    /// GameObjects for switching; their clicks are attached in WireControls.
    /// </summary>
    private static void WireController(PlayerObjects o, DaysManager? days)
    {
        var c = o.Controller;
        var hud = o.Hud;
        c.playerCamera = o.Camera;
        c.CCPlayer = o.Capsule;
        c.Canvas = hud.Canvas;
        c.PlayerPhysics = o.Body;
        c.PlayerAnim = o.HeadBob;
        c.PlayerC = o.CrouchAnimator;
        c.MainCamHolderAnim = o.HeadBob;
        c.walk_Btn = hud.WalkButton.GameObject;
        c.crouch_Button = hud.CrouchButton.GameObject;
        c.stand_Button = hud.StandButton.GameObject;
        c.pauseMenuScreen = hud.PauseMenu;
        c.Footsteps = o.FloorFootsteps;
        c.Joystick = hud.JoystickPanel;
        c.Joy = hud.JoystickPanel;
        c.TouchScreen = hud.LookField.GameObject;
        c.MobileScript = o.Input;
        c.TouchScript = hud.LookField;
        c.SettingsButton = hud.SettingsButton.GameObject;
        c.SettingsBBB = hud.SettingsButton.GameObject;
        c.CrouchStandController = hud.CrouchStandPanel;
        c.CSCO = hud.CrouchStandPanel;
        c.Canvass = hud.Canvas;
        c.Handler = hud.JoystickHandle;
        // May be null, since the rig can be built without a day manager; the joystick then gets
        // null as well.
        c.DaysScript = days;
        c.JoystickScript = hud.Joystick;
        c.Hand = hud.HandButton.GameObject;
        c.Drop = hud.DropButton.GameObject;
        c.ItemT = hud.ItemText;
        c.NeedT = hud.NeedText;
        c.Sens = hud.Sensitivity;
        c.lookSpeed = 0.25f;
    }

    private static void WireControls(PlayerObjects o, DaysManager? days)
    {
        var hud = o.Hud;
        var c = o.Controller;
        hud.Joystick.Days = days;
        hud.Joystick.HeadBob = o.HeadBob;
        hud.Joystick.fOOTsTERPS = o.FloorFootsteps;
        hud.Joystick.FootstepsGrass = o.GrassFootsteps;
        // Despite the field's name this is the inside-or-outside tracker, not the Footsteps
        // component. The joystick needs it to choose between the two sounds set above.
        hud.Joystick.FootseptsScript = o.Tracker;
        o.Input.joyStick = hud.Joystick;
        o.Input.TouchField = hud.LookField;
        hud.Sensitivity.Player = c;
        // On the canvas, not the button: it must keep running while the button is hidden to drop a stale press.
        var hand = hud.Canvas.Add(new HandButton { Pressed = o.Ray });
        hud.HandButton.OnClick.AddListener(hand.Press);
        // Made before the manager below, which refers to it. The manager's Pickup and the hand
        // component's Pressed are the same ray object, so both work on one pending press.
        var fixedButton = hud.HandButton.GameObject.Add(new FixedButton { Touch = hud.LookField.GameObject, Player = c });
        hud.Canvas.Add(new FixedButtonmanager { Pickup = o.Ray, Panel = hud.LookField.GameObject, FB = fixedButton });
        var drop = hud.DropButton.GameObject.Add(new DropButton { DropBtn = hud.DropButton, Inv = o.Inventory });
        hud.DropButton.OnClick.AddListener(drop.Drop);
        // The controller's actions hang on the buttons themselves, so a press raised by the
        // desktop controls ends in the same methods as a touch.
        hud.CrouchButton.OnClick.AddListener(c.Crouch);
        hud.StandButton.OnClick.AddListener(c.Stand);
        hud.WalkButton.OnClick.AddListener(c.Walk);
        hud.SettingsButton.OnClick.AddListener(c.Stop);
        hud.ResumeButton.OnClick.AddListener(c.Visible);
    }

    /// <summary>
    /// Gives the desktop controls the widgets rather than the controller, so keys act through the
    /// HUD. A replaced button must therefore be updated here as well as in WireControls.
    /// </summary>
    private static void WireDesktop(PlayerObjects o)
    {
        var d = o.Desktop;
        var hud = o.Hud;
        d.Joystick = hud.Joystick;
        d.LookField = hud.LookField;
        d.HandButton = hud.HandButton;
        d.DropButton = hud.DropButton;
        d.CrouchButton = hud.CrouchButton;
        d.StandButton = hud.StandButton;
        d.SettingsButton = hud.SettingsButton;
        d.ResumeButton = hud.ResumeButton;
        d.Hud = hud.Canvas;
        d.PauseMenu = hud.PauseMenu;
    }
}
