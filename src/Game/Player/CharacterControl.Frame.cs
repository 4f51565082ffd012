using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;

namespace FiveDawns.Game.Player;

public partial class CharacterControl
{
    /// <summary>The pitch clamp every look step leaves behind, so an outside clamp lasts exactly one moving frame.</summary>
    public const float DefaultLookXLimit = 80f;

    protected override void Update()
    {
        var forward = Transform.Forward;
        var right = Transform.Right;
        var speed = Scene.Engine.Input.IsDown(Key.LeftShift) ? runningSpeed : walkingSpeed;
        var ahead = canMove ? speed * RunAxis.Y : 0f;
        var side = canMove ? speed * RunAxis.X : 0f;
        Move(forward, right, ahead, side);
        if (canMove) Look();
        if (isPaused) Stop();
        FollowJoystick();
        FitCapsuleToCrawlSpace();
    }

    private void Move(Vector3 forward, Vector3 right, float ahead, float side)
    {
        var oldY = moveDirection.Y;
        moveDirection.X = (forward.X * ahead) + (right.X * side);
        moveDirection.Z = (forward.Z * ahead) + (right.Z * side);
        if (!SceneRefs.Has(characterController, this, nameof(characterController))) return;
        // Walking keeps whatever vertical speed was left; only a player standing still on the ground sheds it.
        moveDirection.Y = canMove && JoystickIdle && characterController.IsGrounded ? 0f : oldY;
        if (!characterController.IsGrounded) moveDirection.Y -= gravity * Time.DeltaTime;
        characterController.Move(moveDirection * Time.DeltaTime);
    }

    private void Look()
    {
        rotationX = Math.Clamp(rotationX - (LookAxis.Y * lookSpeed), -lookXLimit, lookXLimit);
        if (SceneRefs.Has(playerCamera, this, nameof(playerCamera)))
            playerCamera.Transform.LocalRotation = Rotations.Euler(rotationX, 0f, 0f);
        Transform.Rotation *= Rotations.Euler(0f, LookAxis.X * lookSpeed, 0f);
        lookXLimit = DefaultLookXLimit;
    }

    private void FollowJoystick()
    {
        if (!SceneRefs.Has(JoystickScript, this, nameof(JoystickScript))) return;
        if (JoystickScript.Idle)
        {
            // Read by next frame's step 2, so the first frame of a touch still moves at speed 0.
            walkingSpeed = 0f;
            PlayIdle();
        }
        else
        {
            walkingSpeed = normalSpeed;
        }
    }

    private void FitCapsuleToCrawlSpace()
    {
        if (characterController is null) return;
        var inHole = InCrawlSpace;
        characterController.SlopeLimit = inHole ? 45f : 56f;
        characterController.StepOffset = inHole ? 0.1f : 0.3f;
    }

    private bool JoystickIdle => JoystickScript is { Idle: true };

    /// <summary>True while any of the five crawl-space zones holds the player.</summary>
    public bool InCrawlSpace =>
        CrouchBlocker is { Inhole: true } || CrouchBlocker3 is { Inhole: true } || CrouchBlocker5 is { Inhole: true }
        || CrouchBlocker6 is { Inhole: true } || CrouchBlocker7 is { Inhole: true };

    private void PlayIdle()
    {
        if (SceneRefs.Has(PlayerAnim, this, nameof(PlayerAnim))) PlayerAnim.Play("Idleee");
    }
}
