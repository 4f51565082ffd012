using FiveDawns.Game.Enemies;
using FiveDawns.Platform.Animation;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>
/// The animation controllers of the chasers and of their capture pieces, made in code. A chaser's movement states
/// follow its triggers from any state; the capture bools win over them and hold until cleared.
/// </summary>
public static class ChaserAnimations
{
    public static AnimatorController Chaser(ChaserBuild b, ChaserGait g)
    {
        var c = new AnimatorController(b.Name + "Body");
        c.AddState(ChaserStates.Idle, ChaserClips.Idle(b, g));
        c.AddState(ChaserStates.Walk, ChaserClips.Walk(b, g));
        c.AddState(ChaserStates.Sprint, ChaserClips.Sprint(b, g));
        c.AddState(ChaserStates.Search, ChaserClips.Search(b));
        c.AddState(ChaserStates.Lunge, ChaserClips.Lunge(b));
        c.AddState(ChaserStates.Pull, ChaserClips.Pull(b));
        c.DefaultState = ChaserStates.Idle;
        c.AddTrigger(ChaserParameters.Walk).AddTrigger(ChaserParameters.Idle).AddTrigger(ChaserParameters.Search).AddTrigger(ChaserParameters.Sprint);
        c.AddBool(ChaserParameters.Jumpscare).AddBool(ChaserParameters.Bed);
        c.AddAnyStateTransition(ChaserStates.Lunge).WhenBool(ChaserParameters.Jumpscare, true);
        c.AddAnyStateTransition(ChaserStates.Pull).WhenBool(ChaserParameters.Bed, true).WhenBool(ChaserParameters.Jumpscare, false);
        c.AddTransition(ChaserStates.Lunge, ChaserStates.Idle).WhenBool(ChaserParameters.Jumpscare, false);
        c.AddTransition(ChaserStates.Pull, ChaserStates.Idle).WhenBool(ChaserParameters.Bed, false);
        Movement(c, ChaserParameters.Idle, ChaserStates.Idle);
        Movement(c, ChaserParameters.Walk, ChaserStates.Walk);
        Movement(c, ChaserParameters.Sprint, ChaserStates.Sprint);
        Movement(c, ChaserParameters.Search, ChaserStates.Search);
        return c;
    }

    /// <summary>A capture camera: at rest until its capture state jolts it at the face and shakes it.</summary>
    public static AnimatorController CaptureCamera(string captureState)
    {
        var c = new AnimatorController("CaptureCamera" + captureState);
        c.AddState(ChaserStates.CameraRest);
        c.AddState(captureState, CaptureJolt(captureState));
        c.DefaultState = ChaserStates.CameraRest;
        return c;
    }

    /// <summary>The death camera's two rest states.</summary>
    public static AnimatorController DeathCamera()
    {
        var c = new AnimatorController("DeathCamera");
        c.AddState(ChaserParameters.IdleCam);
        c.AddState(ChaserParameters.IdleCam2);
        return c;
    }

    /// <summary>The full-screen black of the under-bed jumpscare: showing its object is the fade.</summary>
    public static AnimatorController BlackScreen()
    {
        var c = new AnimatorController("BlackScreen");
        c.AddState(ChaserParameters.BlackFade);
        return c;
    }

    private static void Movement(AnimatorController c, string trigger, string state) =>
        c.AddAnyStateTransition(state).WhenTrigger(trigger).WhenBool(ChaserParameters.Jumpscare, false).WhenBool(ChaserParameters.Bed, false);

    private static AnimationClip CaptureJolt(string name)
    {
        var clip = AnimationClip.Build(name, 0.9f).Linear();
        clip.PositionKey("", 0f, System.Numerics.Vector3.Zero);
        clip.PositionKey("", 0.12f, new System.Numerics.Vector3(0f, 0.04f, -0.35f));
        clip.PositionKey("", 0.9f, new System.Numerics.Vector3(0f, -0.05f, -0.3f));
        for (var i = 0; i <= 14; i++)
        {
            var shake = i % 2 == 0 ? 1f : -1f;
            var fade = 1f - (i / 14f);
            clip.RotationKey("", i * 0.06f, new System.Numerics.Vector3(4f * shake * fade, 2f * shake * fade, 7f * shake * fade));
        }
        return clip.Create();
    }
}
