using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// Everything of the house that later code wires up, by role, so that no one looks objects up by name. Filled by
/// <see cref="HouseBuilder.Build"/>; valid for the life of the scene it was built in.
/// </summary>
public sealed partial class HouseObjects(GameObject root)
{
    public GameObject Root { get; } = root;

    /// <summary>"GameController": where `Locks` goes.</summary>
    public GameObject GameController { get; internal set; } = null!;

    /// <summary>"ItemLastSeenPosition": the one noise marker.</summary>
    public GameObject NoiseMarker { get; internal set; } = null!;

    /// <summary>"PlayerStartPosition": beside the player's bed; also the deadly fall's `StartTrans`.</summary>
    public GameObject PlayerStart { get; internal set; } = null!;

    public GameObject PlayerBed { get; internal set; } = null!;

    public GameObject SecondBed { get; internal set; } = null!;

    public GameObject Moon { get; internal set; } = null!;

    /// <summary>The lamps' light objects (each has its light component).</summary>
    public List<GameObject> Lamps { get; } = [];

    /// <summary>A camera that draws only while no other camera is on (depth -100); for looking at the bare house.</summary>
    public GameObject DebugCamera { get; internal set; } = null!;

    /// <summary>The thirteen doors, index = number - 1 (`Door1` .. `Door13` of the house reset).</summary>
    public DoorObject[] Doors { get; } = new DoorObject[13];

    /// <summary>The eleven doors of the door registry, in the order `raycastedDoor1` .. 9, 11, 12.</summary>
    public DoorObject[] RegistryDoors { get; internal set; } = [];

    /// <summary>The front door's leaf, tagged "escapedoor"; it never opens.</summary>
    public GameObject FrontDoor { get; internal set; } = null!;

    public DrawerObject[] Drawers { get; } = new DrawerObject[8];

    public DrawerObject[] Lockers { get; } = new DrawerObject[3];

    public DrawerObject[] Hatches { get; } = new DrawerObject[3];

    // Enemies.
    public GameObject[] MorvesaPatrol { get; } = new GameObject[9];

    public GameObject[] GrandpaPatrol { get; } = new GameObject[9];

    public GameObject[] NosPatrol { get; } = new GameObject[9];

    /// <summary>Spawn points of `Morvesa`, `Grandpa`, `NOS` and the ghost's retreat point, as in <see cref="HouseLayout.RespawnPoints"/>.</summary>
    public GameObject[] RespawnPoints { get; } = new GameObject[4];

    /// <summary>"nospos".</summary>
    public GameObject NosWakePosition { get; internal set; } = null!;

    public GameObject QuillaneStart { get; internal set; } = null!;

    /// <summary>Empty holders where the chasers, the ghost and their parents ("MorvesaParent", "NOSPARENT"...) go.</summary>
    public GameObject Enemies { get; internal set; } = null!;

    // Items.
    /// <summary>`Preset11` .. `Preset55`; only the first is active until `Presets` chooses.</summary>
    public GameObject[] Presets { get; } = new GameObject[5];

    /// <summary>`Preset1KeyInDrawer`, `Preset2KeyInDrawer1`, `Preset2KeyInDrawer2`, `Preset3KeyInDrawer`, `Preset4KeyInDrawer`.</summary>
    public GameObject[] KeysInDrawers { get; } = new GameObject[5];

    /// <summary>`Oldkey1` .. `Oldkey3`, each holding an old key; only the first is active until `Presets` chooses.</summary>
    public GameObject[] OldKeys { get; } = new GameObject[3];

    /// <summary>Holders for the extra lock sets of the hard difficulties, inactive.</summary>
    public GameObject ExtremeLocks { get; internal set; } = null!;

    public GameObject ExtraLocks { get; internal set; } = null!;
}
