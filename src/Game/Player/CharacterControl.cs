using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Player;

/// <summary>
/// The first-person player: walks the character capsule from the joystick, turns the body and tilts the camera from
/// the look field, crouches and stands, pauses and resumes, and hands a death to the day cycle. Almost everything in
/// the house writes its fields, so they are its interface; the hiding views carry their own copy.
/// </summary>
public partial class CharacterControl : Component
{
    /// <summary>This frame's speed without the run key, units per second; 0 while the joystick is idle.</summary>
    public float walkingSpeed = 4f;

    /// <summary>Speed while left Shift is held (the keyboard's run key).</summary>
    public float runningSpeed = 4f;

    /// <summary>Downward acceleration while airborne, units per second squared.</summary>
    public float gravity;
    public Camera? playerCamera;

    /// <summary>Degrees of turn per pixel of look input.</summary>
    public float lookSpeed;

    /// <summary>Pitch clamp in degrees for the next frame the player can move; back to 80 after it.</summary>
    public float lookXLimit;

    /// <summary>Walking speed at full deflection, units per second.</summary>
    public float normalSpeed = 3.5f;
    public float crouchSpeed = 0.5f;
    public CharacterController? CCPlayer;
    public GameObject? Canvas;
    public Rigidbody? PlayerPhysics;

    /// <summary>Lets the death sound play; the scene sets it.</summary>
    public bool PlayerGone;
    public Animator? PlayerAnim;

    /// <summary>Joystick input: x right, y forward, length at most 1.</summary>
    public Vector2 RunAxis;

    /// <summary>Look input: pixels of finger travel since last frame, x turns right, y tilts up.</summary>
    public Vector2 LookAxis;
    public CharacterController? characterController;

    /// <summary>Velocity in units per second; y carries the fall from frame to frame.</summary>
    public Vector3 moveDirection;

    /// <summary>Camera pitch in degrees, positive looking down.</summary>
    public float rotationX;

    /// <summary>Movement and look are taken only while true.</summary>
    public bool canMove = true;
    public GameObject? walk_Btn;
    public GameObject? crouch_Button;
    public GameObject? stand_Button;
    public GameObject? BlackScreen;
    public GameObject? pauseMenuScreen;
    public bool isPaused;
    public GameObject? Footsteps;
    public GameObject? Joystick;
    public GameObject? TouchScreen;
    public MobileInput? MobileScript;
    public FixedTouchField? TouchScript;
    public GameObject? SettingsButton;
    public GameObject? CrouchStandController;

    /// <summary>The joystick's handle image, re-centred on resume.</summary>
    public Image? Handler;
    public Vector3 InputDirection;
    public DaysManager? DaysScript;
    public JoyStick? JoystickScript;

    /// <summary>The crouch animation ("Crouch", "Stand"); its object carries the collider crouching shortens.</summary>
    public Animator? PlayerC;
    public AudioSource? GC;
    public float FallDis;
    public bool Grounded;
    public GameObject? HandButtons;
    public GameObject? Rings;
    public GameObject? NeedTexts;
    public GameObject? DoorsButtons;
    public HidePlayer? Hide;
    public HidePlayer? Hide2;
    public HidePlayer? Hide3;
    public EnterBearTrap? Traps;
    public bool Resume;
    public CrouchBlock? CrouchBlocker;
    public CrouchBlock? CrouchBlocker3;
    public CrouchBlock? CrouchBlocker5;
    public CrouchBlock? CrouchBlocker6;
    public CrouchBlock? CrouchBlocker7;

    /// <summary>True while crouched; read by the chasers' sight.</summary>
    public bool Crouching;

    /// <summary>True while standing; the scene must start it true or neither crouch nor stand ever acts.</summary>
    public bool Standing;
    public Animator? MainCamHolderAnim;
    public bool StartingGame = true;
    public GameObject? Canvass;
    public GameObject? CSCO;
    public GameObject? Joy;
    public GameObject? Hand;
    public GameObject? Drop;
    public GameObject? ItemT;
    public GameObject? NeedT;
    public GameObject? SettingsBBB;
    public SensitivitySlider? Sens;
    public bool NoControls;
    public RoofTrig? Roof;

    protected override void Start()
    {
        if (SceneRefs.Has(Roof, this, nameof(Roof))) Roof.OnRoof = false;
        characterController = GetComponent<CharacterController>();
        if (SceneRefs.Has(PlayerPhysics, this, nameof(PlayerPhysics))) FallDis = PlayerPhysics.Velocity.Y;
    }

    /// <summary>Starts the day cycle's "newDay" by name: every way of being caught ends there.</summary>
    public void DeadPlayer()
    {
        if (SceneRefs.Has(DaysScript, this, nameof(DaysScript))) DaysScript.StartRoutine("newDay");
    }

    /// <summary>Kept for the capture, which calls it; held items are dropped elsewhere.</summary>
    public void DropAll() { }

    public void Run() => SetWalk();

    public void Walk() => SetWalk();

    private void SetWalk()
    {
        SceneRefs.SetActive(walk_Btn, true, this, nameof(walk_Btn));
        normalSpeed = 4f;
        walkingSpeed = 4f;
    }
}
