using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.House;

public static partial class HouseLayout
{
    public const string DoorOpenTag = "dooropen";
    public const string LockedDoorTag = "lockeddoor";

    public static readonly DoorSpot LivingRoomDoor = new(1, "LivingRoomDoor", new Vector3(-4f, GroundFloorY, -3.0f), 90f, 180f, DoorOpenTag, true);
    public static readonly DoorSpot KitchenDoor = new(2, "KitchenDoor", new Vector3(-4f, GroundFloorY, 4.5f), 270f, 180f, DoorOpenTag, true);
    public static readonly DoorSpot BathroomDoor = new(3, "BathroomDoor", new Vector3(1f, GroundFloorY, 4.3f), 270f, 360f, DoorOpenTag, true);
    public static readonly DoorSpot LaundryDoor = new(4, "LaundryDoor", new Vector3(3.3f, GroundFloorY, 2f), 0f, -90f, DoorOpenTag, true);
    public static readonly DoorSpot GarageSideDoor = new(5, "GarageSideDoor", new Vector3(5f, GroundFloorY, -4.2f), 90f, 0f, DoorOpenTag, true);
    public static readonly DoorSpot PlayerBedroomDoor = new(6, "PlayerBedroomDoor", new Vector3(-4f, UpperFloorY, 5.1f), 270f, 180f, DoorOpenTag, true);
    public static readonly DoorSpot SecondBedroomDoor = new(7, "SecondBedroomDoor", new Vector3(1f, UpperFloorY, 2.9f), 270f, 360f, DoorOpenTag, true);
    public static readonly DoorSpot StudyDoor = new(8, "StudyDoor", new Vector3(-4f, UpperFloorY, -3.0f), 90f, 180f, DoorOpenTag, true);
    public static readonly DoorSpot BoxRoomDoor = new(9, "BoxRoomDoor", new Vector3(1f, UpperFloorY, -4.5f), 90f, 0f, DoorOpenTag, true);
    /// <summary>The third chaser's door in the attic: locked until the old key opens it. Not in the door registry.</summary>
    public static readonly DoorSpot AtticRoomDoor = new(10, "AtticRoomDoor", new Vector3(-9.7f, RoofY, -5.9f), 90f, 0f, LockedDoorTag, false);
    public static readonly DoorSpot BackDoor = new(11, "BackDoor", new Vector3(-7f, GroundFloorY, -6f), 0f, 90f, DoorOpenTag, true);
    public static readonly DoorSpot AtticStairsDoor = new(12, "AtticStairsDoor", new Vector3(-9.7f, UpperFloorY, -0.5f), 90f, 0f, DoorOpenTag, true);
    /// <summary>The basement door: held by the padlock "newlockpad" (so untagged) until the new key turns it into a door.</summary>
    public static readonly DoorSpot BasementDoor = new(13, "BasementDoor", new Vector3(1f, GroundFloorY, 1.9f), 270f, 180f, GameObject.Untagged, false);

    /// <summary>All thirteen doors in order of their number (index = number - 1).</summary>
    public static readonly DoorSpot[] Doors =
    [
        LivingRoomDoor, KitchenDoor, BathroomDoor, LaundryDoor, GarageSideDoor, PlayerBedroomDoor, SecondBedroomDoor,
        StudyDoor, BoxRoomDoor, AtticRoomDoor, BackDoor, AtticStairsDoor, BasementDoor,
    ];

    /// <summary>The front door "escapedoor": a door leaf that never opens. Hinge and yaw as for a door.</summary>
    public static readonly DoorSpot FrontDoor = new(0, "FrontDoor", new Vector3(-1f, GroundFloorY, 6f), 0f, 0f, "escapedoor", false);

    /// <summary>Drawer fronts (closed), numbered 1 to 8; each slides out along <see cref="Spot.Yaw"/>'s forward.</summary>
    public static readonly Spot[] Drawers =
    [
        new("Drawer1", new Vector3(-7.5f, UpperFloorY + 0.75f, 1.1f), 180f),
        new("Drawer2", new Vector3(-7.5f, UpperFloorY + 0.4f, 1.1f), 180f),
        new("Drawer3", new Vector3(-8.5f, GroundFloorY + 0.75f, -0.1f), 0f),
        new("Drawer4", new Vector3(-9.4f, GroundFloorY + 0.75f, 2.3f), 90f),
        new("Drawer5", new Vector3(-9.4f, GroundFloorY + 0.75f, 3.1f), 90f),
        new("Drawer6", new Vector3(-8.7f, UpperFloorY + 0.645f, -5.2f), 180f),
        new("Drawer7", new Vector3(4.4f, UpperFloorY + 0.45f, 3.55f), 270f),
        new("Drawer8", new Vector3(10f, GroundFloorY + 0.75f, -5.2f), 180f),
    ];

    /// <summary>Locker doors (closed), numbered 1 to 3: the middle of the door's face; hinged on their left edge.</summary>
    public static readonly Spot[] Lockers =
    [
        new("Locker1", new Vector3(4.4f, UpperFloorY + 0.95f, -1.2f), 270f),
        new("Locker2", new Vector3(4.4f, UpperFloorY + 0.95f, -0.5f), 270f),
        new("Locker3", new Vector3(11.4f, GroundFloorY + 0.95f, -4.5f), 270f),
    ];

    /// <summary>Small hinged hatches (closed), numbered 1 to 3: the middle of the hatch's face.</summary>
    public static readonly Spot[] Hatches =
    [
        new("Hatch1", new Vector3(-9.4f, GroundFloorY + 0.45f, 4.2f), 90f),
        new("Hatch2", new Vector3(-5.5f, UpperFloorY + 0.3f, -0.05f), 0f),
        new("Hatch3", new Vector3(-3f, BasementFloorY + 0.3f, 5.45f), 0f),
    ];
}
