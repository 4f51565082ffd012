using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.House;

/// <summary>The puzzle places and the parts that their operations move, show or hide (tag in brackets).</summary>
public sealed partial class HouseObjects
{
    // Basement.
    public GameObject LeverPlace { get; internal set; } = null!;          // "LeverPlace"
    public GameObject AnimatedLever { get; internal set; } = null!;       // shown once placed
    public GameObject JailDoor { get; internal set; } = null!;            // the jail's barred door (animator "JAIL")
    public GameObject Plate { get; internal set; } = null!;               // falls ("fall") when freed
    public GameObject Screw11 { get; internal set; } = null!;             // "screw11"
    public GameObject Screw22 { get; internal set; } = null!;             // "screw22"
    public GameObject RopeChain { get; internal set; } = null!;           // "trig"
    public GameObject TeddyPlace { get; internal set; } = null!;          // "teddyplace"
    public GameObject BlackTeddy { get; internal set; } = null!;          // the outline, hidden when placed
    public GameObject PlacedTeddy { get; internal set; } = null!;         // inactive until placed
    public GameObject SlidingDoor1 { get; internal set; } = null!;        // "OpenSide1"
    public GameObject SlidingDoor2 { get; internal set; } = null!;        // "OpenSide2"
    public GameObject HandlePlace { get; internal set; } = null!;         // "handleplace"
    public GameObject HandlePlaceMark { get; internal set; } = null!;     // `Handleplace`, hidden when placed
    public GameObject PlacedHandle { get; internal set; } = null!;        // inactive until placed
    public GameObject EscapeLadder { get; internal set; } = null!;        // "escapeladder"
    public GameObject BasementPadlock { get; internal set; } = null!;     // "newlockpad"

    // Ground floor.
    public GameObject BookPlace { get; internal set; } = null!;           // "BookPlace"
    public GameObject PlacedBook { get; internal set; } = null!;          // inactive until placed
    public GameObject Bookshelf { get; internal set; } = null!;           // slides ("BookShelfMove")
    public GameObject Piano { get; internal set; } = null!;
    public GameObject PianoDoor { get; internal set; } = null!;           // "pianodoor"
    public GameObject PianoKeys { get; internal set; } = null!;           // "piano", inactive until the cover opens
    public GameObject MicroDoor { get; internal set; } = null!;           // "microdoor"
    public GameObject StartBox { get; internal set; } = null!;            // "startbox" (the lid)
    public GameObject Toilet { get; internal set; } = null!;              // "toilet"
    public GameObject Panel { get; internal set; } = null!;               // `Panel`, released by screw1 and screw2
    public GameObject Screw1 { get; internal set; } = null!;              // "screw1"
    public GameObject Screw2 { get; internal set; } = null!;              // "screw2"

    // Upper floor and attic.
    public GameObject PanelR { get; internal set; } = null!;              // `PanelR`, released by screw33 and screw44
    public GameObject Screw33 { get; internal set; } = null!;             // "screw33"
    public GameObject Screw44 { get; internal set; } = null!;             // "screw44"
    public GameObject ItemPanel { get; internal set; } = null!;           // "itempanel", opened by a shot
    public GameObject[] Planks { get; } = new GameObject[3];              // "plank"
    public GameObject BearTrap { get; internal set; } = null!;            // the trap's parts go under it
    public GameObject Lore { get; internal set; } = null!;                // "lore"

    // Garage, car and yard.
    public GameObject Car { get; internal set; } = null!;                 // "Car"; hiding place 3
    public GameObject CarCol { get; internal set; } = null!;              // `carcol`, tag "car", inactive
    public GameObject BrokenCarDoor { get; internal set; } = null!;       // "brokencardoor"
    public GameObject GloveBox { get; internal set; } = null!;            // "handskfack"
    public GameObject Platform { get; internal set; } = null!;            // drops ("Platform")
    public GameObject PlatformRope { get; internal set; } = null!;        // "torus"
    public GameObject Rope { get; internal set; } = null!;                // `RopeRig`
    public GameObject Blocker { get; internal set; } = null!;             // `BlockerRig`
    public GameObject CarPadlock { get; internal set; } = null!;          // "lock"
    public GameObject BatteryPlace { get; internal set; } = null!;        // "placebattery"
    public GameObject PlacedBattery { get; internal set; } = null!;       // inactive until placed
    public GameObject GarageLever { get; internal set; } = null!;         // "LeverUP"
    public GameObject GarageDoor { get; internal set; } = null!;          // opens ("Garagedoor")
    public GameObject ShedDoor { get; internal set; } = null!;            // opens ("Open")
    public GameObject WindPlace { get; internal set; } = null!;           // "windplace"
    public GameObject Ladder { get; internal set; } = null!;              // "ladder"
    public GameObject AmmoMachine { get; internal set; } = null!;
    public GameObject AmmoButton { get; internal set; } = null!;          // "infammobutton"
    public GameObject AmmoPoint { get; internal set; } = null!;
    public GameObject Cover { get; internal set; } = null!;               // hidden once both targets are hit
    public GameObject ItemsPlate { get; internal set; } = null!;          // moves ("Go")
    public GameObject Target1 { get; internal set; } = null!;             // "target"
    public GameObject Target2 { get; internal set; } = null!;             // "target2"
    public GameObject[] DrivewayObstacles { get; } = new GameObject[2];   // pushed by the car (`ForceActivation`)
}
