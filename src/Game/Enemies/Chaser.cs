using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Enemies;

/// <summary>
/// What the three chasers share: patrol of nine points with a pause at each, the chase after a seen player with its
/// timer, the run to the noise marker, the crawl-space and hiding rules, and the captures. There is no state variable;
/// behaviour follows from <see cref="walking"/>, <see cref="chasing"/>, the noise flag and <see cref="HidingCheck"/>,
/// which the per-frame step, the routines and other components write. Each chaser class supplies its differences.
/// </summary>
public abstract partial class Chaser : Component
{
    public NavMeshAgent? ai;

    /// <summary>Triggers "walk", "idle", "search", "sprint"; bools "Jumpscare", "bed"; its speed is the playback speed.</summary>
    public Animator? aiAnim;
    public Transform? player;

    /// <summary>What the chaser turns to face within 5 units.</summary>
    public Transform? target;
    public Transform? nav1;
    public Transform? nav2;
    public Transform? nav3;
    public Transform? nav4;
    public Transform? nav5;
    public Transform? nav6;
    public Transform? nav7;
    public Transform? nav8;
    public Transform? nav9;

    /// <summary>The patrol point walked to now (one of the nine).</summary>
    public Transform? currentDest;

    /// <summary>The noise marker "ItemLastSeenPosition".</summary>
    public Transform? Itemlastseen;

    /// <summary>Agent speed on patrol, units per second.</summary>
    public float walkSpeed;

    /// <summary>Agent speed while chasing and running to a noise, units per second; the set-up writes it per difficulty.</summary>
    public float chaseSpeed;

    /// <summary>Stored for the difficulty; no behaviour reads it.</summary>
    public float detectionDistance;

    /// <summary>Capture radius in units: 0.5 while the player is in a crawl space, else 3 (rewritten every chase frame).</summary>
    public float catchDistance = 3f;

    /// <summary>Turn-rate factor of the close-range facing (per second).</summary>
    public float RotateSpeed;

    /// <summary>The patrol block runs each frame.</summary>
    public bool walking;

    /// <summary>The chase block runs each frame; the vision sets it whenever it sees the player.</summary>
    public bool chasing;

    /// <summary>True for 6 s after each <see cref="Walk"/>: arriving at a patrol point then starts no pause.</summary>
    public bool WaitingToPatrol;

    /// <summary>True while the player hides in any hiding place; the hiding places set and clear it on all three.</summary>
    public bool HidingCheck;

    /// <summary>Straight-line distance to the player, recomputed each frame.</summary>
    public float aiDistance;
    public float Dis1;
    public float Dis2;
    public float Dis3;
    public float Dis4;
    public float Dis5;
    public float Dis6;
    public float Dis7;
    public float Dis8;
    public float Dis9;

    /// <summary>Straight-line distance to the noise marker, recomputed each frame.</summary>
    public float ItemDis;

    /// <summary>The last voice draw, 0 to 5.</summary>
    public float RandomVoice;
    public AudioSource? MorvesaV1;
    public AudioSource? MorvesaV2;
    public AudioSource? MorvesaV3;
    public AudioSource? MorvesaV4;

    /// <summary>The eye object; inactive while the chaser must not see (capture, reset).</summary>
    public GameObject? MorvesaEyes;

    /// <summary>The head's look-at controller, enabled only while chasing.</summary>
    public LookAtController? MomSkin;

    /// <summary>The five crawl spaces; the first does not end a chase.</summary>
    public CrouchBlock? CrouchBlocker1;
    public CrouchBlock? CrouchBlocker2;
    public CrouchBlock? CrouchBlocker3;
    public CrouchBlock? CrouchBlocker4;
    public CrouchBlock? CrouchBlocker5;

    /// <summary>The two under-bed hiding places.</summary>
    public HidePlayer? HideScript;
    public HidePlayer? HideScript2;
    public HidePlayer? HideScript3Car;
    public CharacterControl? PlayerScript;

    /// <summary>Owner of the "newDay" routine.</summary>
    public DaysManager? DaysScript;

    /// <summary>The jumpscare camera; it or a child carries the animator that plays the capture camera state.</summary>
    public GameObject? JumpscareCam;

    /// <summary>The death camera, with the animator whose rest state capture and reset play.</summary>
    public GameObject? DieCam;

    /// <summary>The jumpscare camera's body: kinematic until the capture throws it.</summary>
    public Rigidbody? CamRig;

    /// <summary>The capture overlay.</summary>
    public GameObject? Canvas;
    public GameObject? Crosshair;
    public GameObject? CSC;
    public GameObject? HoldF;
    public GameObject? Bar;
    public GameObject? hideText;
    public GameObject? stopHideText;
    public GameObject? SeeItemsPos;
    public GameObject? SeeDoorPos;
    public GameObject? UnhideButton1;
    public GameObject? UnhideButton2;

    /// <summary>The full-screen fade of the under-bed jumpscare (state "blackL").</summary>
    public Animator? BlackScreen;
    public AudioSource? UnderbedSound;
    public Locks? Locks;
    public InteractItems? Inter;

    /// <summary>Seconds a "chaseRoutine" waits before it checks the chase: 10 or 20.</summary>
    protected abstract float ChaseRoutineSeconds { get; }

    /// <summary>The death camera's rest state: "IdleCam" or "IdleCam2".</summary>
    protected abstract string DeathCameraRestState { get; }

    /// <summary>The capture camera's state: "AA", "BB" or "CC".</summary>
    protected abstract string CaptureCameraState { get; }

    /// <summary>This chaser's vision component.</summary>
    protected abstract ChaserVision? Eyes { get; }

    /// <summary>The other two chasers of the family, which a hidden catch switches off.</summary>
    protected abstract Chaser? FirstOther { get; }

    protected abstract Chaser? SecondOther { get; }

    /// <summary>Whether the under-bed jumpscare up close needs <see cref="HidingCheck"/>.</summary>
    protected virtual bool CloseUnderBedNeedsHidingCheck => true;

    /// <summary>The vision's last result; false (and logged once) without a vision.</summary>
    protected bool SeesPlayer => Has(Eyes, "MorvesaEyesScript") && Eyes.Visible;

    /// <summary>Switches the chase sound on or off; only some chasers have one.</summary>
    protected virtual void ChaseSound(bool on) { }

    /// <summary>The noise block of the per-frame step; only chasers that hear have one.</summary>
    protected virtual void NoiseBlock() { }

    /// <summary>Drops a pending noise: a chasing chaser ignores noises.</summary>
    protected virtual void ForgetNoise() { }

    protected bool Has([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] object? reference, string field) => SceneRefs.Has(reference, this, field);

    protected void Show(GameObject? shown, bool active, string field) => SceneRefs.SetActive(shown, active, this, field);
}
