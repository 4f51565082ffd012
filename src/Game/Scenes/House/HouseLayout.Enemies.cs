using System.Numerics;

namespace FiveDawns.Game.Scenes.House;

public static partial class HouseLayout
{
    /// <summary>`Morvesa` patrols the ground and upper floors, nav1 .. nav9 in cycle order.</summary>
    public static readonly Vector3[] MorvesaPatrol =
    [
        new(-3.3f, GroundFloorY, 5.3f),   // hall, south-west corner beside the front door
        new(-7.5f, GroundFloorY, -2.0f),  // living room
        new(-10.3f, GroundFloorY, 1.2f),  // kitchen, north-west corner
        new(3.0f, GroundFloorY, 3.4f),    // bathroom
        new(-1.0f, GroundFloorY, -4.5f),  // hall, north end
        new(-1.0f, UpperFloorY, -4.0f),   // corridor, north end
        new(-6.5f, UpperFloorY, 2.6f),    // player's bedroom
        new(-6.5f, UpperFloorY, -3.0f),   // study
        new(-1.0f, UpperFloorY, 4.8f),    // corridor, by the planked window
    ];

    /// <summary>`Grandpa` patrols the ground floor, the laundry, the garage and the yard.</summary>
    public static readonly Vector3[] GrandpaPatrol =
    [
        new(-3.3f, GroundFloorY, -5.3f),  // hall, north-west corner
        new(-7.0f, GroundFloorY, 4.0f),   // kitchen
        new(4.4f, GroundFloorY, -5.3f),   // laundry, north-east corner
        new(9.0f, GroundFloorY, -4.0f),   // garage
        new(4.3f, GroundFloorY, 5.0f),    // bathroom, south-east corner
        new(-8.5f, GroundFloorY, -4.0f),  // living room
        new(-6.5f, GroundFloorY, -9.0f),  // back yard, outside the back door
        new(8.0f, GroundFloorY, -10.0f),  // back yard, by the garage
        new(-13.5f, GroundFloorY, 0.0f),  // side yard, west
    ];

    /// <summary>`NOS` patrols the attic, the upper floor and the hall once it is awake.</summary>
    public static readonly Vector3[] NosPatrol =
    [
        new(-6.5f, RoofY, -3.0f),         // attic room
        new(-9.0f, RoofY, -0.8f),         // attic room, south-west corner
        new(-4.8f, UpperFloorY, -4.6f),   // study, north-east corner
        new(-3.3f, UpperFloorY, -5.3f),   // corridor, north-west corner
        new(3.0f, UpperFloorY, 1.5f),     // second bedroom
        new(3.0f, UpperFloorY, -4.0f),    // box room
        new(-6.0f, UpperFloorY, 4.0f),    // player's bedroom
        new(-1.5f, GroundFloorY, 2.0f),   // hall
        new(-0.5f, UpperFloorY, 5.0f),    // corridor, south end
    ];

    /// <summary>
    /// The four respawn points: where `Morvesa`, `Grandpa` and `NOS` stand at scene start and come back after a
    /// knock-out or a new day, and the ghost's retreat point (`teleportDestinations2`) in the attic.
    /// </summary>
    public static readonly Spot[] RespawnPoints =
    [
        new("SpawnMorvesa", new Vector3(-8.0f, GroundFloorY, -3.5f), 90f),
        new("SpawnGrandpa", new Vector3(-7.5f, GroundFloorY, 4.5f), 90f),
        new("SpawnNos", new Vector3(-5.2f, RoofY, -4.8f), 270f),
        new("QuillaneRetreat", new Vector3(-10.4f, RoofY, -5.6f), 90f),
    ];

    public static Spot MorvesaSpawn => RespawnPoints[0];
    public static Spot GrandpaSpawn => RespawnPoints[1];
    public static Spot NosSpawn => RespawnPoints[2];
    public static Spot QuillaneRetreat => RespawnPoints[3];

    /// <summary>Where the ghost first appears: the dark north end of the corridor.</summary>
    public static readonly Spot QuillaneStart = new("QuillaneStart", new Vector3(-1.0f, UpperFloorY, -5.0f), 180f);

    /// <summary>`nospos`: where `NOS` is put when the placed book wakes it.</summary>
    public static readonly Spot NosWakePosition = new("nospos", new Vector3(-0.5f, UpperFloorY, -4.5f), 180f);

    /// <summary>The noise marker "ItemLastSeenPosition" at scene start.</summary>
    public static readonly Vector3 NoiseMarkerStart = new(-1.5f, GroundFloorY, 0f);

    /// <summary>The bear trap on the corridor floor.</summary>
    public static readonly Vector3 BearTrap = new(-0.5f, UpperFloorY, -2.0f);
}
