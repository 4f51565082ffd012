using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Player;

/// <summary>
/// Builds the player: the object tagged "Player" with its character capsule, a kinematic body, the crouch body, the
/// camera at eye height, the footstep sounds, and the play HUD, with every reference between them wired.
/// </summary>
public static partial class PlayerRig
{
    /// <summary>The character capsule: low enough for the crawl spaces, which the player enters crouched.</summary>
    public const float CapsuleHeight = 0.9f;
    public const float CapsuleRadius = 0.3f;

    /// <summary>
    /// How far above the floor the capsule is placed: a capsule created exactly touching the floor is taken as inside
    /// it and sinks, so it starts a hair above and settles onto the floor in its first move.
    /// </summary>
    public const float SpawnLift = 0.03f;

    /// <summary>Downward acceleration while airborne, metres per second squared.</summary>
    public const float Gravity = 20f;

    /// <summary>Builds the player at a spot on the floor, facing the yaw (degrees, + turns right, 0 looks down -z).</summary>
    public static PlayerObjects Build(Scene scene, Vector3 feet, float yaw, DaysManager? days = null)
    {
        scene.BeginBuild();
        try
        {
            return Make(scene, feet, yaw, days);
        }
        finally
        {
            scene.EndBuild();
        }
    }

    private static PlayerObjects Make(Scene scene, Vector3 feet, float yaw, DaysManager? days)
    {
        var player = scene.CreateObject("Player", feet + new Vector3(0f, SpawnLift, 0f));
        player.Tag = PlayerTags.Player;
        player.Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
        var capsule = player.Add(new CharacterController { Height = CapsuleHeight, Radius = CapsuleRadius, Center = new Vector3(0f, CapsuleHeight * 0.5f, 0f) });
        var body = player.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        var (crouch, bodyCollider, holder, headBob, camera) = Body(player);
        scene.GetSystem<PhysicsWorld>().IgnoreCollision(capsule, bodyCollider);
        var floor = FootstepSound(player, "FootSteps", FootstepClips.Floor);
        var grass = FootstepSound(player, "GrassFootsteps", FootstepClips.Grass);
        // Components step in the order they were added: the desktop keys become widget presses first, the look field
        // measures the finger, the copier hands both to the controller, and the controller moves in the same frame.
        var desktop = player.Add(new DesktopControls());
        var hud = PlayerHudBuilder.Build(scene);
        var input = player.Add(new MobileInput());
        var controller = player.Add(new CharacterControl { gravity = Gravity, lookXLimit = CharacterControl.DefaultLookXLimit, Standing = true });
        var floorKind = player.Add(new Footsteps { Days = days });
        var objects = new PlayerObjects
        {
            Player = player,
            Controller = controller,
            Capsule = capsule,
            Body = body,
            CrouchAnimator = crouch,
            BodyCollider = bodyCollider,
            CameraHolder = holder,
            Camera = camera,
            HeadBob = headBob,
            FloorFootsteps = floor,
            GrassFootsteps = grass,
            FloorKind = floorKind,
            Input = input,
            Desktop = desktop,
            Hud = hud,
            Ray = camera.GameObject.Add(new InteractItems { HandButton = hud.HandButton.GameObject }),
            Inventory = player.Add(new Interact()),
            // The player wakes indoors; the tracker's own zones take over once it lands.
            Tracker = player.Add(new PITIO { Inside = true }),
        };
        Wire(objects, days);
        return objects;
    }

    private static (Animator Crouch, CapsuleCollider Collider, Transform Holder, Animator HeadBob, Camera Camera) Body(GameObject player)
    {
        var bodyObject = player.CreateChild("PlayerBody");
        bodyObject.Tag = PlayerTags.Player;
        var collider = bodyObject.Add(new CapsuleCollider { Radius = 0.25f, Height = CharacterControl.StandingHeight, Center = new Vector3(0f, CharacterControl.StandingHeight * 0.5f, 0f) });
        var crouch = bodyObject.Add(new Animator { Controller = PlayerAnimations.Crouch() });
        var holder = bodyObject.CreateChild(PlayerAnimations.CameraHolderName, new Vector3(0f, PlayerAnimations.StandingEyeHeight, 0f));
        var headBob = holder.Add(new Animator { Controller = PlayerAnimations.HeadBob() });
        var cameraObject = holder.CreateChild(PlayerAnimations.CameraName);
        cameraObject.Tag = "MainCamera";
        var camera = cameraObject.Add(new Camera { FieldOfView = 65f, NearClip = 0.05f, FarClip = 200f, Depth = 0 });
        cameraObject.Add(new AudioListener());
        return (crouch, collider, holder.Transform, headBob, camera);
    }

    private static GameObject FootstepSound(GameObject player, string name, string clip)
    {
        var go = player.CreateChild(name);
        go.Add(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = 0.6f });
        // Silent until the joystick is first held.
        go.SetActive(false);
        return go;
    }
}
