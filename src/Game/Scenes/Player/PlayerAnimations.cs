using System.Numerics;
using FiveDawns.Platform.Animation;

namespace FiveDawns.Game.Scenes.Player;

/// <summary>
/// The player's two animation controllers, made in code: the crouch (on the body, lowering the camera holder) and
/// the head-bob (on the camera holder, moving the camera a little as he walks, limps or stands).
/// </summary>
public static class PlayerAnimations
{
    /// <summary>Eye height above the feet while standing and while crouched, in metres.</summary>
    public const float StandingEyeHeight = 1.6f;

    public const float CrouchedEyeHeight = 0.7f;

    public const string CameraHolderName = "MainCameraHolder";
    public const string CameraName = "PlayerCamera";

    /// <summary>States "Stand" (the default) and "Crouch", each a 0.2 s move of the camera holder.</summary>
    public static AnimatorController Crouch()
    {
        var standing = new Vector3(0f, StandingEyeHeight, 0f);
        var crouched = new Vector3(0f, CrouchedEyeHeight, 0f);
        var controller = new AnimatorController("PlayerCrouch");
        controller.AddState("Stand", AnimationClip.Build("Stand", 0.2f).Smooth().Move(CameraHolderName, crouched, standing).Create());
        controller.AddState("Crouch", AnimationClip.Build("Crouch", 0.2f).Smooth().Move(CameraHolderName, standing, crouched).Create());
        controller.DefaultState = "Stand";
        return controller;
    }

    /// <summary>States "Idleee" (the default), "Walkkk", "WalkAnimationDay2" (a limp) and "WalkAnimationD3" (a worse one).</summary>
    public static AnimatorController HeadBob()
    {
        var controller = new AnimatorController("PlayerHeadBob");
        controller.AddState("Idleee", AnimationClip.Build("Idleee", 1f).PositionKey(CameraName, 0f, Vector3.Zero).Create());
        controller.AddState("Walkkk", Bob("Walkkk", 0.55f, 0.045f, 0.015f, 0f));
        controller.AddState("WalkAnimationDay2", Bob("WalkAnimationDay2", 0.7f, 0.07f, 0.03f, 0.04f));
        controller.AddState("WalkAnimationD3", Bob("WalkAnimationD3", 0.85f, 0.1f, 0.045f, 0.08f));
        controller.DefaultState = "Idleee";
        return controller;
    }

    /// <summary>One stride cycle: down and up twice, swaying side to side once; a limp dips deeper on one foot.</summary>
    private static AnimationClip Bob(string name, float period, float depth, float sway, float limp)
    {
        var quarter = period / 4f;
        return AnimationClip.Build(name, period).Looping().Smooth()
            .PositionKey(CameraName, 0f, Vector3.Zero)
            .PositionKey(CameraName, quarter, new Vector3(sway, -depth - limp, 0f))
            .PositionKey(CameraName, 2f * quarter, Vector3.Zero)
            .PositionKey(CameraName, 3f * quarter, new Vector3(-sway, -depth, 0f))
            .PositionKey(CameraName, period, Vector3.Zero)
            .Create();
    }
}
