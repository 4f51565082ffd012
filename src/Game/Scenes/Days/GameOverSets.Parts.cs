/*
 * Builds the animators of the first set's chasers and the whole second game-over set. SecondSet
 * nests a watching camera, a falling camera and the gunman under one root and leaves that root
 * inactive, so that showing it sets the scene going. The watcher creeps forward by the PushIn
 * clip, the falling camera waits hidden where that clip ends, and GrandpaGameOver is handed the
 * watcher's animator and the falling camera. Some clip keys repeat positions set in code, so the
 * two must change together.
 */
using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Presentation;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Days;

public static partial class GameOverSets
{
    public const string Camera2Name = "GameOver2FallCam";

    /// <summary>The second set's root; the house's "GameOver2" marker is its watching camera.</summary>
    public const string SecondSetName = "GameOver2Set";

    /// <summary>Idle, Walk, Search, Sprint by triggers from any state; the lunging one also has "Jumpscare" by bool.</summary>
    private static AnimatorController ChaserController(string name, bool lunges)
    {
        var c = new AnimatorController(name);
        // The bool is declared for a chaser that cannot lunge too, so the three share one set of
        // parameters; without the Jumpscare state it changes nothing there.
        c.AddTrigger("idle").AddTrigger("walk").AddTrigger("search").AddTrigger("sprint").AddBool("Jumpscare");
        c.AddState("Idle", AnimationClip.Build("Idle", 2.4f).Looping().Smooth()
            .RotationKey("Head", 0f, new Vector3(0f, -8f, 0f)).RotationKey("Head", 1.2f, new Vector3(6f, 8f, 4f)).RotationKey("Head", 2.4f, new Vector3(0f, -8f, 0f)).Create());
        // Walk, Search and Sprint get no clip; they give their triggers a state to land in.
        c.AddState("Walk");
        c.AddState("Search");
        c.AddState("Sprint");
        c.AddAnyStateTransition("Idle").WhenTrigger("idle");
        c.AddAnyStateTransition("Walk").WhenTrigger("walk");
        c.AddAnyStateTransition("Search").WhenTrigger("search");
        c.AddAnyStateTransition("Sprint").WhenTrigger("sprint");
        if (lunges)
        {
            // From its place 2.6 m ahead to right in front of the view, arm raised.
            c.AddState("Jumpscare", AnimationClip.Build("Jumpscare", 0.35f).Smooth()
                .PositionKey("", 0f, new Vector3(0f, 0f, -2.6f)).PositionKey("", 0.35f, new Vector3(0f, -0.4f, -0.7f))
                .RotationKey(GauntFigure.RightArm, 0f, Vector3.Zero).RotationKey(GauntFigure.RightArm, 0.35f, new Vector3(-110f, 0f, 0f)).Create());
            // The lunge leaves from Idle: a chaser sent to Walk, Search or Sprint must first come
            // back by the idle trigger.
            c.AddTransition("Idle", "Jumpscare").WhenBool("Jumpscare", true);
        }
        c.DefaultState = "Idle";
        return c;
    }

    private static (GameObject Root, GrandpaGameOver Shooter) SecondSet(Scene scene, GameObject screen)
    {
        var spot = HouseLayout.GameOver2Camera;
        // The root stands at floor height and takes the yaw alone; the pitch goes to the camera
        // below it, so the gunman stays upright.
        var root = scene.CreateObject(SecondSetName, new Vector3(spot.Position.X, HouseLayout.UpperFloorY, spot.Position.Z));
        root.Transform.Rotation = Rotations.Euler(0f, spot.Yaw, 0f);
        // The house marks where this camera goes; the marker itself becomes the camera, moved into the set.
        var watcher = scene.FindIncludingInactive(spot.Name) ?? scene.CreateObject(spot.Name);
        watcher.Transform.SetParent(root.Transform, worldPositionStays: false);
        watcher.Transform.LocalPosition = new Vector3(0f, spot.Position.Y - HouseLayout.UpperFloorY, 0f);
        watcher.Transform.LocalRotation = Rotations.Euler(spot.Pitch, 0f, 0f);
        watcher.Add(new Camera { FieldOfView = 60f, NearClip = 0.05f, FarClip = 60f, Depth = CameraDepth });
        var watcherAnim = watcher.Add(new Animator { Controller = PushIn() });
        var fall = FallingCamera(root, watcher);
        // He stands 2.6 ahead of the root and the watcher ends 0.8 ahead, so the push-in narrows
        // the gap between them from 2.6 to 1.8.
        var grandpa = GauntFigure.Build(root, "GameOver2Grandpa", new Vector3(0f, 0f, -2.6f), 0f, ChaserSkin, 2.05f);
        // He faces the camera, so his forward pushes the falling camera away from him.
        grandpa.Transform.LocalRotation = Rotations.Euler(0f, 180f, 0f);
        var gun = grandpa.Add(new LegacyAnimation());
        gun.AddClip(AnimationClip.Build("shootGun", 0.4f).Smooth().RotationKey(GauntFigure.RightArm, 0f, Vector3.Zero).RotationKey(GauntFigure.RightArm, 0.4f, new Vector3(-90f, 0f, 0f)).Create());
        // GauntFigure.Build puts Hand below the arm pivot, hence the deep search; as a child of
        // that pivot it swings with the shootGun clip.
        var muzzle = grandpa.Transform.FindDeep(GauntFigure.Hand)!;
        var shooter = grandpa.Add(new GrandpaGameOver
        {
            GrandAnim = gun,
            muzzflash = MuzzleFlash(),
            shootpoint = muzzle,
            bulletSound = grandpa.Add(new AudioSource { Clip = ClipNames.Gunshot, Volume = 1f }),
            CameraAnim = watcherAnim,
            Camera2 = fall,
        });
        // At 18 s the end screen comes 3 s after the 15 s push-in has finished.
        root.Add(new ShowAfter { Target = screen, Seconds = Screen2Seconds });
        // Switched off last, with everything wired: the one flag holds back the watcher, its
        // push-in and the gunman together.
        root.SetActive(false);
        return (root, shooter);
    }

    private static AnimatorController PushIn()
    {
        var c = new AnimatorController("GameOver2Cam");
        // The keys are local to the set's root and take over from the position SecondSet gave the
        // watcher.
        c.AddState("PushIn", AnimationClip.Build("PushIn", 15f).Smooth().PositionKey("", 0f, new Vector3(0f, 1.7f, 0f)).PositionKey("", 15f, new Vector3(0f, 1.6f, -0.8f)).Create());
        c.DefaultState = "PushIn";
        return c;
    }

    private static GameObject FallingCamera(GameObject root, GameObject watcher)
    {
        // Same point as the last PushIn key, so a change of view after 15 s does not jump.
        var fall = root.CreateChild(Camera2Name, new Vector3(0f, 1.6f, -0.8f));
        // Copied in world space, so the watcher must already be parented and pitched; SecondSet
        // calls this after both.
        fall.Transform.Rotation = watcher.Transform.Rotation;
        // Depth 11 against the watcher's 10 ranks this view above it once both are active.
        fall.Add(new Camera { FieldOfView = 60f, NearClip = 0.05f, FarClip = 60f, Depth = CameraDepth + 1 });
        fall.Add(new SphereCollider { Radius = 0.15f });
        // Not kinematic, unlike the first set's camera body: left active, it would drop during the
        // push-in.
        fall.Add(new Rigidbody { Mass = 4f });
        fall.SetActive(false);
        return fall;
    }

    private static Template MuzzleFlash() => new("muzzflash", go =>
    {
        go.Transform.LocalScale = new Vector3(0.12f, 0.12f, 0.12f);
        var flash = go.Add(new MeshRenderer { Mesh = Mesh.Primitive(PrimitiveShape.Sphere), Material = new Material("MuzzleFlash") { Color = new Color(1f, 0.85f, 0.4f), EmissionColor = new Color(1f, 0.8f, 0.3f), EmissionStrength = 4f } });
        go.Add(new Light { Color = flash.Material.Color, Intensity = 3f, Range = 6f });
        // The flash is deactivated after 0.12 s, not destroyed.
        go.Add(new HideAfter { Seconds = 0.12f });
    });
}
