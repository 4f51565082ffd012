using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Player;

/// <summary>What <see cref="PlayerRig"/> built: the player object with its parts and the play HUD.</summary>
public sealed class PlayerObjects
{
    public required GameObject Player { get; init; }

    public required CharacterControl Controller { get; init; }

    public required CharacterController Capsule { get; init; }

    public required Rigidbody Body { get; init; }

    /// <summary>The crouch body: its animator plays "Crouch" and "Stand", its collider is the one crouching shortens.</summary>
    public required Animator CrouchAnimator { get; init; }

    public required CapsuleCollider BodyCollider { get; init; }

    public required Transform CameraHolder { get; init; }

    public required Camera Camera { get; init; }

    /// <summary>The head-bob, also the controller's body-and-head animator.</summary>
    public required Animator HeadBob { get; init; }

    public required GameObject FloorFootsteps { get; init; }

    public required GameObject GrassFootsteps { get; init; }

    public required Footsteps FloorKind { get; init; }

    public required MobileInput Input { get; init; }

    public required DesktopControls Desktop { get; init; }

    /// <summary>Stands in for the interaction ray until it lands: it carries the hand button's pending press.</summary>
    public required InteractItems Ray { get; init; }

    public required Interact Inventory { get; init; }

    /// <summary>Where the player is, inside or outside; the joystick picks the footstep sound by it.</summary>
    public required PITIO Tracker { get; init; }

    public required PlayerHud Hud { get; init; }
}
