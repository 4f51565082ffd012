using FiveDawns.Game.Enemies;
using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.GameFlow;

/// <summary>
/// The day cycle: counts the days and runs "newDay", which every way of being caught starts by name. A capture
/// freezes the house for 10 s and wakes the player in bed on the next day; the fifth one ends the game with the
/// game-over sequence drawn at scene start. Put it on an object that stays active: its routine ends with its object.
/// </summary>
public partial class DaysManager : Component
{
    public CharacterControl? Player;
    public Interact? Inventory;
    public GameObject? HandButton;
    public GameObject? DropButton;
    public GameObject? ShootButton1;
    public GameObject? ShootButton2;

    /// <summary>The player's transform; its object is the player object.</summary>
    public Transform? PlayerT;
    public Rigidbody? PlayerRig;
    public CharacterController? Char;

    /// <summary>The play HUD, hidden at the end of the game.</summary>
    public GameObject? Canvas;

    /// <summary>The capture overlay, shown from a capture until the wake-up.</summary>
    public GameObject? Canvas2;

    /// <summary>The current day, 1 to 5, and 6 after the last capture. The scene sets 1.</summary>
    public float DaysCounter;
    public bool Day1;
    public bool Day2;
    public bool Day3;
    public bool Day4;
    public bool Day5;

    /// <summary>True once the last capture has happened.</summary>
    public bool GameOver;
    public GameObject? Day2Text;
    public GameObject? Day3Text;
    public GameObject? Day4Text;
    public GameObject? Day5Text;

    /// <summary>Where and how the player lies on waking.</summary>
    public Transform? PlayerStartPosition;
    public Camera? PlayerCam;
    public GameObject? Morvesa;
    public GameObject? Grandpa;
    public GameObject? NOS;
    public GameObject? Quillane;
    public JoyStick? Joystick;
    public MobileInput? MobileInputScript;
    public Animator? PlayerAnim1;
    public Animator? PlayerAnim2;
    public FixedTouchField? TouchScreen;
    public GameObject? FootSteps;
    public GameObject? JumpscareCam1;
    public GameObject? JumpscareCam2;
    public GameObject? JumpscareCam3;
    public GameObject? JumpscareCam4;
    public Rigidbody? Jumpscare1Rig;
    public Rigidbody? Jumpscare2Rig;
    public Rigidbody? Jumpscare3Rig;

    /// <summary>Rest poses of the four capture cameras.</summary>
    public Transform? JsTrans1;
    public Transform? JsTrans2;
    public Transform? JsTrans3;
    public Transform? JsTrans4;
    public global::FiveDawns.Game.Enemies.Morvesa? MorvesaAI;
    public global::FiveDawns.Game.Enemies.Grandpa? GrandpaAI;
    public global::FiveDawns.Game.Enemies.NOS? NOSAI;
    public QuillaneAI? QuillaneAIScript;

    /// <summary>The wake-up camera, activated on waking.</summary>
    public GameObject? StartCamera;

    /// <summary>Not read by the day cycle.</summary>
    public Animator? StartAnim;
    public Animator? BlackScreen;
    public Animator? Day2TextAnim;
    public GameObject? BlackScreenObject;
    public StartCam? StartCameraManager;

    /// <summary>The play camera object, off during the capture and the wake-up.</summary>
    public GameObject? MainCam;
    public GameObject? JoystickOB;
    public GameObject? Touch;
    public GameObject? Settings;
    public GameObject? CrouchStandController;

    /// <summary>Blood decoration, on from day 4.</summary>
    public GameObject? Day4Blood;

    /// <summary>The camera holder, whose rotation the player takes on waking.</summary>
    public Transform? MainCameraHolder;
}
