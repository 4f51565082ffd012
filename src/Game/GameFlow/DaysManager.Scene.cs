using FiveDawns.Game.Enemies;
using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.GameFlow;

public partial class DaysManager
{
    /// <summary>Not read by the day cycle.</summary>
    public Animator? MorvesaAnimator;
    public Animator? GrandpaAnimator;
    public Animator? NOSAnimator;
    public Transform? MorvesaGameoverPos;
    public Transform? GranpaGameoverPos;
    public Transform? NOSGameoverPos;
    public Transform? QuillaneGameoverPos;

    /// <summary>Camera of the first game-over sequence.</summary>
    public GameObject? GameOverCam;

    /// <summary>Not read by the day cycle.</summary>
    public global::FiveDawns.Game.GameFlow.GameOver? GAMEOVERSCRIPT;
    public DayReset? Reset;

    /// <summary>Parent of the playing enemies, hidden at the end.</summary>
    public GameObject? Enemies;

    /// <summary>The enemies of the first game-over sequence.</summary>
    public GameObject? GameOverEnemies;
    public Locks? LockScript;

    /// <summary>Not read by the day cycle.</summary>
    public DoorInteraction? Doors;
    public GameObject? ShootButtons;

    /// <summary>The ghost's blood overlay; its object is hidden on waking.</summary>
    public Image? QuillaneBlood;

    /// <summary>The camera shake: state "Idle", bool "Shake".</summary>
    public Animator? Shake;
    public AudioSource? QuillaneSound;
    public Transform? RespawnPointMorvesa;
    public Transform? RespawnPointGrandpa;
    public Transform? RespawnPointNOS;
    public QuillaneRaycast? RayQuillane;
    public GameObject? HideButton;
    public GameObject? UnhideButton;
    public GameObject? HideButton1;
    public GameObject? UnhideButton1;
    public GameObject? HideButton2;
    public GameObject? UnhideButton2;

    /// <summary>Blood decoration, on from day 2.</summary>
    public GameObject? FloorBlood;
    public handObjectMoves? HandItems;
    public EnemySpawner? MorvesaSpawner;
    public GrandpaRespawn? GrandpaRespawner;
    public NosRespawn? NosferatuSpawner;
    public GameObject? HideCam1;
    public GameObject? HideCam2;
    public GameObject? StartButton;
    public GameObject? Cam;

    /// <summary>Not read by the day cycle.</summary>
    public NavMeshAgent? QuillaneAIn;

    /// <summary>Where the ghost stands on waking.</summary>
    public Transform? QuillaneRespawn;
    public StartNewDay? Dayschecker;

    /// <summary>Enabled in the first game-over sequence.</summary>
    public Animator? Box;

    /// <summary>1 or 2: which game-over sequence the last capture plays. Drawn at scene start.</summary>
    public float RandomGO;

    /// <summary>The second game-over sequence.</summary>
    public GameObject? GameOver2;
    public EnterBearTrap? Trap;
    public GameObject? SeeItemsPos;
    public GameObject? SeeDoorPos;
    public InteractItems? Inter;
    public GameObject? FallCam;
    public GameObject? QuillaneCam;
    public GameObject? ExplosionCam;
    public NavMeshAgent? MorvesaAgent;
    public NavMeshAgent? GrandpaAgent;
    public NavMeshAgent? NOSAgent;

    /// <summary>The bear trap's blood, hidden after waking.</summary>
    public GameObject? BloodTrap;
    public GameObject? GrassFootsteps;
    public PITIO? PITio;
    public AudioSource? InsideAmb;
    public AudioSource? OutsideAmb;
}
