using System.Numerics;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Enemies;

public static partial class ChaserRig
{
    /// <summary>How far in front of the chaser the jumpscare camera waits, in metres: the lunge brings the face to it.</summary>
    public const float JumpscareDistance = 1.15f;

    /// <summary>How far below the standing eyes it waits: the lunge bends the face down to there.</summary>
    public const float JumpscareDrop = 0.22f;

    /// <summary>Drawn over the player's camera while its object is active.</summary>
    public const int JumpscareDepth = 20;

    /// <summary>The marker of the jumpscare camera's rest pose; the day cycle puts a thrown camera back there.</summary>
    public const string JumpscareRestName = "JumpscareCamRest";

    // A body that falls where the capture throws it, looking back at the chaser's face from where the player stood.
    private static (GameObject Cam, Rigidbody Rig, Animator Capture) JumpscareRig(GameObject root, ChaserKind kind, ChaserBuild b)
    {
        var cam = root.CreateChild("JumpscareCam", new Vector3(0f, b.EyeHeight - JumpscareDrop, -JumpscareDistance));
        cam.Layer = ChaserLayer;
        cam.Transform.LocalRotation = Rotations.Euler(0f, 180f, 0f);
        var rest = root.CreateChild(JumpscareRestName, cam.Transform.LocalPosition);
        rest.Transform.LocalRotation = cam.Transform.LocalRotation;
        var rig = cam.Add(new Rigidbody { IsKinematic = true, Mass = 2f });
        cam.Add(new SphereCollider { Radius = 0.12f });
        var view = cam.CreateChild("JumpscareView");
        view.Add(new Camera { FieldOfView = 70f, NearClip = 0.03f, FarClip = 80f, Depth = JumpscareDepth });
        var capture = view.Add(new Animator { Controller = ChaserAnimations.CaptureCamera(kind.CaptureState) });
        cam.SetActive(false);
        return (cam, rig, capture);
    }
}
