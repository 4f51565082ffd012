using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>
/// Builds one chaser: its body of primitives with the animator, the navigation agent, a kinematic body on the
/// chasers' layer, the eye with its camera and vision at head height, the door trigger in front of it, the voices and
/// chase calls, the jumpscare camera rig before its face, and its nine patrol points. Cross references are wired by
/// <see cref="EnemiesRig"/>.
/// </summary>
public static partial class ChaserRig
{
    /// <summary>The chasers' own layer: their sight lines pass through it.</summary>
    public const int ChaserLayer = 10;

    /// <summary>The arrival radius of patrol points and the agent's stopping distance, in metres.</summary>
    public const float StoppingDistance = 0.5f;

    public const float RotateSpeed = 5f;

    /// <summary>Builds the chaser on its site's object, keeping a component already there (others may hold it).</summary>
    public static ChaserObjects Build(Scene scene, ChaserKind kind, ChaserSite site, GameObject? holderParent)
    {
        var root = site.Root;
        var outer = Holder(scene, kind, root, holderParent);
        root.Tag = kind.Tag;
        var b = kind.Build;
        var parts = ChaserBody.Build(root, b);
        kind.Decorate(parts, b);
        var body = Body(root, b);
        var agent = root.Add(new NavMeshAgent { Speed = kind.WalkSpeed, AngularSpeed = 300f, Acceleration = 12f, StoppingDistance = StoppingDistance });
        var animator = root.Add(new Animator { Controller = ChaserAnimations.Chaser(b, kind.Gait) });
        var chaser = site.Existing ?? kind.AddChaser(root);
        var (eyes, vision) = Eyes(parts, kind);
        var door = DoorTrigger(root, b);
        var (jumpscare, rig, captureCamera) = JumpscareRig(root, kind, b);
        var made = new ChaserObjects
        {
            Root = root,
            Outer = outer,
            Chaser = chaser,
            Agent = agent,
            Animator = animator,
            Vision = vision,
            Eyes = eyes,
            DoorTrigger = door,
            JumpscareCam = jumpscare,
            CamRig = rig,
            CaptureCamera = captureCamera,
            Body = body,
            Patrol = site.Patrol,
            Voices = Voices(root, kind),
            ChaseCalls = ChaseCalls(root, kind),
            Parts = parts,
        };
        Tune(made, kind);
        return made;
    }

    private static GameObject Holder(Scene scene, ChaserKind kind, GameObject root, GameObject? holderParent)
    {
        root.Name = kind.ObjectName;
        if (kind.Holder is not { } name) return root;
        // At the chaser's own spot, so moving the holder (the placed book's call) moves him there and not beside it.
        var holder = scene.CreateObject(name, Vector3.Zero, holderParent ?? root.Transform.Parent?.GameObject);
        holder.Transform.Position = root.Transform.Position;
        holder.Transform.Rotation = root.Transform.Rotation;
        root.Transform.SetParent(holder.Transform, worldPositionStays: true);
        return holder;
    }

    // Kinematic, so the bake never takes a chaser for a wall; on the chasers' layer, so no chaser blocks another's sight.
    private static Collider Body(GameObject root, ChaserBuild b)
    {
        root.Layer = ChaserLayer;
        root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        return root.Add(new CapsuleCollider { Radius = 0.28f, Height = b.Height, Center = new Vector3(0f, b.Height * 0.5f, 0f) });
    }

    private static (GameObject Eyes, ChaserVision Vision) Eyes(ChaserParts parts, ChaserKind kind)
    {
        var b = kind.Build;
        var eyes = parts.Head.GameObject.CreateChild(kind.EyesName, new Vector3(0f, b.HeadRadius * 0.18f, -b.HeadRadius * 0.5f));
        eyes.Layer = ChaserLayer;
        // Never drawn: the camera only lends its view to the sight test.
        eyes.Add(new Camera { FieldOfView = 60f, NearClip = 0.05f, FarClip = 60f, Depth = -100, Enabled = false });
        var vision = kind.AddVision(eyes);
        vision.myTransform = eyes.Transform;
        vision.seeRange = ChaserVision.CrouchingRange;
        return (eyes, vision);
    }

    private static Enemiesdoor DoorTrigger(GameObject root, ChaserBuild b)
    {
        var go = root.CreateChild("DoorTrigger", new Vector3(0f, b.Height * 0.5f, -0.55f));
        go.Layer = ChaserLayer;
        go.Add(new BoxCollider { Size = new Vector3(0.9f, b.Height * 0.8f, 1.1f), IsTrigger = true });
        return go.Add(new Enemiesdoor());
    }

    private static void Tune(ChaserObjects made, ChaserKind kind)
    {
        var c = made.Chaser;
        c.ai = made.Agent;
        c.aiAnim = made.Animator;
        c.walkSpeed = kind.WalkSpeed;
        c.chaseSpeed = kind.ChaseSpeed;
        c.RotateSpeed = RotateSpeed;
        c.MorvesaEyes = made.Eyes;
        c.JumpscareCam = made.JumpscareCam;
        c.CamRig = made.CamRig;
        c.MomSkin = made.Parts.Neck.GameObject.Add(new LookAtController { Head = made.Parts.Neck, MaxAngle = 60f, Enabled = false });
        c.MorvesaV1 = made.Voices[0];
        c.MorvesaV2 = made.Voices[1];
        c.MorvesaV3 = made.Voices[2];
        c.MorvesaV4 = made.Voices[3];
        (c.nav1, c.nav2, c.nav3) = (made.Patrol[0], made.Patrol[1], made.Patrol[2]);
        (c.nav4, c.nav5, c.nav6) = (made.Patrol[3], made.Patrol[4], made.Patrol[5]);
        (c.nav7, c.nav8, c.nav9) = (made.Patrol[6], made.Patrol[7], made.Patrol[8]);
    }

    private static AudioSource[] Voices(GameObject root, ChaserKind kind)
    {
        var voices = new AudioSource[4];
        for (var i = 0; i < 4; i++)
            voices[i] = root.CreateChild("Voice" + (i + 1), new Vector3(0f, kind.Build.EyeHeight, 0f)).Add(new AudioSource { Clip = kind.Voices[i], Spatial = true, MaxDistance = 25f });
        return voices;
    }

    private static GameObject[] ChaseCalls(GameObject root, ChaserKind kind)
    {
        var calls = new GameObject[kind.ChaseCalls.Length];
        for (var i = 0; i < calls.Length; i++)
        {
            calls[i] = root.CreateChild("ChaseCall" + (i + 1), new Vector3(0f, kind.Build.EyeHeight, 0f));
            calls[i].Add(new AudioSource { Clip = kind.ChaseCalls[i], Loop = true, PlayOnEnable = true, Spatial = true, MaxDistance = 30f });
            calls[i].SetActive(false);
        }
        return calls;
    }
}
