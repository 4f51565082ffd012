using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.House;

public sealed partial class HouseObjects
{
    /// <summary>The trigger volumes of the three hiding places: bed 1, bed 2, the car (`HidePlayer` goes on each).</summary>
    public GameObject[] HidePlaces { get; } = new GameObject[3];

    /// <summary>Where the three hiding views' cameras go (under bed 1, under bed 2, in the car).</summary>
    public GameObject[] HidingViews { get; } = new GameObject[3];

    /// <summary>`CreackFloor1` .. `CreackFloor6`; all active (the difficulty switches them).</summary>
    public GameObject[] CreakingBoards { get; } = new GameObject[6];

    /// <summary>The seven crawl-space zones, `CrouchBlocker1` .. `CrouchBlocker7`.</summary>
    public GameObject[] CrawlSpaces { get; } = new GameObject[7];

    /// <summary>Each crawl space's "CrouchBlockk" child (`CrouchBlockk`: hidden while the player is inside).</summary>
    public GameObject[] CrouchBlocks { get; } = new GameObject[7];

    /// <summary>The eight survivable fall zones (`GroundCheck1`); the first is the porch roof's front edge.</summary>
    public GameObject[] SurvivableFalls { get; } = new GameObject[8];

    /// <summary>The deadly fall zones (`GroundCheck2`).</summary>
    public GameObject[] DeadlyFalls { get; internal set; } = [];

    /// <summary>The map-edge zones (`MapLimits`) along the fence.</summary>
    public GameObject[] MapEdges { get; } = new GameObject[4];

    /// <summary>The roof zone (`RoofTrig`).</summary>
    public GameObject RoofZone { get; internal set; } = null!;

    /// <summary>Zones tagged "invis" where the ghost fades.</summary>
    public GameObject[] InvisZones { get; } = new GameObject[3];

    /// <summary>The third chaser's wake trigger (`NosTrigs`).</summary>
    public GameObject NosWakeTrigger { get; internal set; } = null!;

    /// <summary>Zones tagged "insidetrigger" and "outsidetrigger" (view distance, ambience).</summary>
    public GameObject[] InsideTriggers { get; } = new GameObject[3];

    public GameObject[] OutsideTriggers { get; } = new GameObject[3];

    /// <summary>The car's end trigger (`CarEnd`) before the gate.</summary>
    public GameObject CarEndTrigger { get; internal set; } = null!;

    /// <summary>The restore volume (`Restore`) far below the lot.</summary>
    public GameObject RestoreVolume { get; internal set; } = null!;

    /// <summary>The point the restore volume sends things to (`respawnPoint`): the hall floor.</summary>
    public GameObject RestorePoint { get; internal set; } = null!;

    // Camera spots: empty objects where later code puts its cameras.
    public GameObject WakeUpCamera { get; internal set; } = null!;

    public GameObject ClimbCamera { get; internal set; } = null!;

    /// <summary>`Point` and `Point2` of the climb: on the roof and at the ladder's foot.</summary>
    public GameObject ClimbTop { get; internal set; } = null!;

    public GameObject ClimbBottom { get; internal set; } = null!;

    public GameObject CutsceneCamera { get; internal set; } = null!;

    public GameObject DeathCamera { get; internal set; } = null!;

    public GameObject FallCamera { get; internal set; } = null!;

    /// <summary>"SeePos": where the ghost's kill camera is placed.</summary>
    public GameObject GhostKillCamera { get; internal set; } = null!;

    public GameObject ExplosionCamera { get; internal set; } = null!;

    public GameObject GameOverCamera { get; internal set; } = null!;

    public GameObject GameOver2Camera { get; internal set; } = null!;

    public GameObject CarEndingCamera { get; internal set; } = null!;

    public GameObject CarEnding2Camera { get; internal set; } = null!;

    public GameObject CellarEndingCamera { get; internal set; } = null!;

    public GameObject CellarEnding2Camera { get; internal set; } = null!;
}
