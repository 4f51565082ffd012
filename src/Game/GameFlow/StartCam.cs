using FiveDawns.Game.Enemies;
using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Game.Presentation;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Game.GameFlow;

/// <summary>
/// The wake-up film every day opens with: a black screen, the eyes opening over the bed, then control to the player
/// (8.6 s in) and the chasers released 0.2 s later. Day 1 plays "Camera" from scene start; the day cycle starts
/// "CameraNew" on later days. Put it on an object that stays active: it switches the cameras off and on.
/// </summary>
public partial class StartCam : Component
{
    /// <summary>The wake-up camera.</summary>
    public GameObject? StartCamera;
    public GameObject? Day1Text;
    public GameObject? Day2Text;
    public GameObject? Day3Text;
    public GameObject? Day4Text;
    public GameObject? Day5Text;

    /// <summary>The wake-up camera's animation; state "StartAnimation".</summary>
    public Animator? CameraAnim;
    public GameObject? Joystick;
    public GameObject? SettingsButton;
    public GameObject? CrouchStandController;
    public GameObject? Crosshair;
    public GameObject? Panel;

    /// <summary>The play camera object.</summary>
    public GameObject? MainCam;
    public DaysManager? Days;
    public GameObject? BlackScreen;

    /// <summary>The black screen's animation; state "black".</summary>
    public Animator? BlackScreenAnim;
    public handObjectMoves? HandItems;

    /// <summary>Not read by the wake-up.</summary>
    public Transform? Player;
    public Transform? MainCameraHolder;
    public Transform? Shake;
    public CharacterControl? PlayerScript;

    /// <summary>Not read by the wake-up.</summary>
    public GameObject? BloodBearTrap;

    /// <summary>The under-bed capture's black screen, hidden on waking.</summary>
    public GameObject? BlackScreenUnderbed;

    /// <summary>Activated on waking.</summary>
    public GameObject? Drops;
    public Morvesa? MorvesaAI;
    public Grandpa? GrandpaAI;
    public NOS? NOSAI;
    public FixedTouchField? TouchSceeen;

    /// <summary>Enabled as the chasers are released.</summary>
    public CameraFollow? FollowPlayerPos;
    public NavMeshAgent? GAI;
    public NavMeshAgent? GRAI;
    public NavMeshAgent? NOSAaI;
    public HidePlayer? HideScript1;
    public HidePlayer? HideScript2;
    public HidePlayer? HideScript3Car;

    /// <summary>Not read by the wake-up.</summary>
    public Animator? ShakeAnim;
    public QuillaneAI? QuillaneAi;

    /// <summary>Not read by the wake-up.</summary>
    public GameObject? SeeItemsPos;
    public GameObject? SeeDoorPos;
    public InteractItems? Inter;
}
