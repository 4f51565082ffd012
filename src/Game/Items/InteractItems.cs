using System.Runtime.CompilerServices;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Items;

/// <summary>
/// The interaction ray: every frame one ray from the eye along the view; the tag of what it meets chooses the prompts
/// to show, and a pending press of the hand button performs that tag's action. Things are known by their tag alone.
/// </summary>
public partial class InteractItems : Component
{
    /// <summary>Metres the ray reaches from the eye.</summary>
    public const float Reach = 3.0f;

    /// <summary>Origin of the ray; its forward axis is the ray's direction.</summary>
    public GameObject? SeeRay;

    /// <summary>The layers the ray must not see (default layer 8 alone); inverted once at scene start.</summary>
    public int layerMask = 256;

    /// <summary>The pending press of the hand button.</summary>
    public bool Pickup;

    public GameObject? HandButton;
    /// <summary>The ring around the hand button, shown for items and puzzle places.</summary>
    public GameObject? Ring;
    public GameObject? DropButton;
    /// <summary>The bear-trap prompt and its hold bar.</summary>
    public GameObject? HoldToRemove;
    public GameObject? Bar;
    /// <summary>The name text of ammunition.</summary>
    public GameObject? AmmoText;

    public Interact? PlayerInventory;
    public Locks? LocksScript;
    public Shoot? ShootScript;
    /// <summary>The climbing camera object.</summary>
    public GameObject? ClimbCamm;
    public ClimbCam? ClimbScipt;
    public RoofTrig? RoofScript;

    /// <summary>Sound source for one-shot clips.</summary>
    public AudioSource? GeneralAud;
    /// <summary>Clip names played once on <see cref="GeneralAud"/>.</summary>
    public string? OpenPiano;
    public string? DoorLocked;
    public AudioSource? ToiletSound;
    public AudioSource? RemovePlanksS;
    public AudioSource? AmmoSound;

    public GameObject? NeedShotgun;
    public GameObject? Shotgunreloaded;
    public GameObject? NeedHammerText;

    public LegacyAnimation? Microdoor;
    public ParticleSystem? Sparks;

    private PhysicsWorld? _physics;

    protected override void Start()
    {
        layerMask = ~layerMask;
        _physics = Scene.GetSystem<PhysicsWorld>();
    }

    protected override void Update()
    {
        if (!SceneRefs.Has(SeeRay, this, nameof(SeeRay)) || _physics is null) return;
        var eye = SeeRay.Transform;
        if (!_physics.Raycast(eye.Position, eye.Forward, out var hit, Reach, layerMask))
        {
            ClearPrompts();
            return;
        }
        var target = hit.GameObject;
        var tag = target.Tag;
        if (RestOnItem(tag, target) || RestOnPlace(tag, target, hit)) return;
        // A tag that no table names leaves the prompts and a pending press as they are.
        if (IsSurface(tag)) ClearPrompts();
    }

    private static bool IsSurface(string tag) =>
        tag is "Untagged" or "other" or "floor" or "othergrass" or "ground" or "carpet";

    /// <summary>Drops the pending press and hides every prompt; nothing else in the ray hides a name text.</summary>
    private void ClearPrompts()
    {
        Pickup = false;
        Hide(HandButton);
        Hide(Ring);
        HideItemNames();
        Hide(AmmoText);
        Hide(HoldToRemove);
        Hide(Bar);
    }

    private void Show(GameObject? target, [CallerArgumentExpression(nameof(target))] string field = "") =>
        SceneRefs.SetActive(target, true, this, field);

    // Hiding what the scene left out leaves nothing on screen either, so only a missing prompt that must show is logged.
    private static void Hide(GameObject? target) => target?.SetActive(false);

    private void Play(AudioSource? source, [CallerArgumentExpression(nameof(source))] string field = "")
    {
        if (SceneRefs.Has(source, this, field)) source.Play();
    }
}
