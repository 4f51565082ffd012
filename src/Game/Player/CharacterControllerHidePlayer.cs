using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Player;

/// <summary>
/// A plain twin of the player controller kept for hiding views: it moves its capsule and turns its camera from its own
/// input, with no pause, crouch, idle speed or crawl-space changes. Its vertical speed is never cleared, and its pitch
/// clamp stays where the scene puts it. Nothing in the game writes its input.
/// </summary>
public class CharacterControllerHidePlayer : Component
{
    public float walkingSpeed = 7.5f;
    public float runningSpeed = 11.5f;

    /// <summary>Downward acceleration while airborne, units per second squared.</summary>
    public float gravity = 20f;
    public Camera? playerCamera;

    /// <summary>Degrees of turn per unit of look input.</summary>
    public float lookSpeed = 2f;

    /// <summary>Pitch clamp in degrees; never reset.</summary>
    public float lookXLimit = 45f;

    /// <summary>Not read.</summary>
    public float jumpheight = 3f;
    public Vector2 RunAxis;
    public Vector2 LookAxis;
    public CharacterController? characterController;
    public Vector3 moveDirection;
    public float rotationX;
    public bool canMove = true;

    protected override void Start() => characterController = GetComponent<CharacterController>();

    protected override void Update()
    {
        var forward = Transform.Forward;
        var right = Transform.Right;
        var speed = Scene.Engine.Input.IsDown(Key.LeftShift) ? runningSpeed : walkingSpeed;
        var ahead = canMove ? speed * RunAxis.Y : 0f;
        var side = canMove ? speed * RunAxis.X : 0f;
        moveDirection.X = (forward.X * ahead) + (right.X * side);
        moveDirection.Z = (forward.Z * ahead) + (right.Z * side);
        if (SceneRefs.Has(characterController, this, nameof(characterController)))
        {
            if (!characterController.IsGrounded) moveDirection.Y -= gravity * Time.DeltaTime;
            characterController.Move(moveDirection * Time.DeltaTime);
        }
        if (canMove) Look();
    }

    private void Look()
    {
        rotationX = Math.Clamp(rotationX - (LookAxis.Y * lookSpeed), -lookXLimit, lookXLimit);
        if (SceneRefs.Has(playerCamera, this, nameof(playerCamera)))
            playerCamera.Transform.LocalRotation = Rotations.Euler(rotationX, 0f, 0f);
        Transform.Rotation *= Rotations.Euler(0f, LookAxis.X * lookSpeed, 0f);
    }
}
