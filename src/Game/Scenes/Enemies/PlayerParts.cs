/*
 * Gathers the references to the player and his HUD that the enemy and hiding code needs, so that
 * code does not depend on how the player was made. From copies them from a freshly built
 * PlayerObjects; Find recovers the same set from a scene by way of the tagged player's
 * CharacterControl. Both fill every required member, and only Hand may be null. The references are
 * taken once, so pieces replaced later are not followed.
 */
using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>The pieces of the player and his HUD that the chasers and the hiding places are wired to.</summary>
public sealed class PlayerParts
{
    public required GameObject Player { get; init; }
    /// <summary>
    /// HidingRig also reads Roof and DaysScript from this controller when it builds the views.
    /// </summary>
    public required CharacterControl Controller { get; init; }
    /// <summary>
    /// Sits on the player object itself and is separate from BodyCollider, which Find reaches
    /// through the controller's PlayerC.
    /// </summary>
    public required CharacterController Capsule { get; init; }
    public required Rigidbody Body { get; init; }

    /// <summary>The collider crouching shortens; the chasers' sight point sits inside it.</summary>
    public required CapsuleCollider BodyCollider { get; init; }
    public required Interact Inventory { get; init; }
    public required InteractItems Ray { get; init; }
    public required GameObject Canvas { get; init; }
    /// <summary>
    /// The panel object as a whole; Joystick is the script and JoystickHandle the image of its
    /// knob.
    /// </summary>
    public required GameObject JoystickPanel { get; init; }
    public required JoyStick Joystick { get; init; }
    public required Image JoystickHandle { get; init; }
    public required FixedTouchField LookField { get; init; }
    public required GameObject DropButton { get; init; }
    public required GameObject SettingsButton { get; init; }
    public required GameObject CrouchStandPanel { get; init; }

    /// <summary>The held items before the camera, when the items are in the scene.</summary>
    public handObjectMoves? Hand { get; init; }

    /// <summary>
    /// Does no checks of its own, so the HUD and its drop and settings buttons must exist already.
    /// Hand is searched for at this moment: call it after the held items are placed under the
    /// player, or Hand stays null.
    /// </summary>
    public static PlayerParts From(PlayerObjects p) => new()
    {
        Player = p.Player,
        Controller = p.Controller,
        Capsule = p.Capsule,
        Body = p.Body,
        BodyCollider = p.BodyCollider,
        Inventory = p.Inventory,
        Ray = p.Ray,
        Canvas = p.Hud.Canvas,
        JoystickPanel = p.Hud.JoystickPanel,
        Joystick = p.Hud.Joystick,
        JoystickHandle = p.Hud.JoystickHandle,
        LookField = p.Hud.LookField,
        DropButton = p.Hud.DropButton.GameObject,
        SettingsButton = p.Hud.SettingsButton.GameObject,
        CrouchStandPanel = p.Hud.CrouchStandPanel,
        Hand = p.Player.GetComponentInChildren<handObjectMoves>(true),
    };

    /// <summary>The player as his rig wired him, read back from his controller; null (with the reason) when a piece is missing.</summary>
    public static PlayerParts? Find(Scene scene, out string missing)
    {
        // Stays empty on success; each null return below sets a reason first.
        missing = "";
        var player = scene.FindWithTag(PlayerTags.Player);
        var c = player?.GetComponent<CharacterControl>();
        if (player is null || c is null)
        {
            missing = "a player tagged \"Player\" with a CharacterControl";
            return null;
        }
        // A missing PlayerC gives a null body here instead of an exception, and the check below
        // reports it.
        var body = c.PlayerC?.GetComponent<CapsuleCollider>();
        var capsule = player.GetComponent<CharacterController>();
        var inventory = player.GetComponentInChildren<Interact>(true);
        var ray = player.GetComponentInChildren<InteractItems>(true);
        // Covers every required member that can still be null at this point, so the object built
        // below is complete. All these cases share one message, which does not say which piece is
        // absent. Hand is left out of the test because a scene without held items is valid.
        if (body is null || capsule is null || c.PlayerPhysics is null || inventory is null || ray is null || c.Canvass is null
            || c.Joy is null || c.JoystickScript is null || c.Handler is null || c.TouchScript is null || c.Drop is null
            || c.SettingsBBB is null || c.CSCO is null)
        {
            missing = "a part of the player or his HUD on his controller";
            return null;
        }
        return new PlayerParts
        {
            Player = player,
            Controller = c,
            Capsule = capsule,
            Body = c.PlayerPhysics,
            BodyCollider = body,
            Inventory = inventory,
            Ray = ray,
            Canvas = c.Canvass,
            JoystickPanel = c.Joy,
            Joystick = c.JoystickScript,
            JoystickHandle = c.Handler,
            LookField = c.TouchScript,
            DropButton = c.Drop,
            SettingsButton = c.SettingsBBB,
            CrouchStandPanel = c.CSCO,
            Hand = player.GetComponentInChildren<handObjectMoves>(true),
        };
    }
}
