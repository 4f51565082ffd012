using System.Numerics;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// The plan of the house in world metres (y up, ground floor at y 0, the front of the house faces +z). Everything that
/// later code attaches components to has its place here, so that the scene builder and the game agree on it.
/// </summary>
public static partial class HouseLayout
{
    public const float BasementFloorY = -3.0f;
    public const float GroundFloorY = 0f;
    public const float UpperFloorY = 3.0f;
    /// <summary>Top of the flat main roof; the attic room stands on it.</summary>
    public const float RoofY = 6.2f;
    public const float PorchRoofY = 3.05f;
    public const float GarageRoofY = 3.2f;

    /// <summary>Clear height of the ground floor rooms (the upper floor slab is 0.2 thick above it).</summary>
    public const float GroundCeilingY = 2.8f;
    public const float UpperCeilingY = 6.0f;
    public const float BasementCeilingY = -0.2f;
    public const float AtticCeilingY = 8.7f;

    public const float WallThickness = 0.2f;

    /// <summary>The fenced lot; the map-edge zones run along its inside.</summary>
    public static readonly Area Yard = Area.Box("Yard", -22f, 0f, -17f, 22f, 8f, 17f);

    /// <summary>The outer walls of the main house (without garage and porch).</summary>
    public static readonly Area MainHouse = Area.Box("MainHouse", -11f, BasementFloorY, -6f, 5f, AtticCeilingY, 6f);

    // Ground floor.
    public static readonly Area Hall = Area.Box("Hall", -4f, GroundFloorY, -6f, 1f, GroundCeilingY, 6f);
    public static readonly Area LivingRoom = Area.Box("LivingRoom", -11f, GroundFloorY, -6f, -4f, GroundCeilingY, 0.5f);
    public static readonly Area Kitchen = Area.Box("Kitchen", -11f, GroundFloorY, 0.5f, -4f, GroundCeilingY, 6f);
    public static readonly Area Bathroom = Area.Box("Bathroom", 1f, GroundFloorY, 2f, 5f, GroundCeilingY, 6f);
    public static readonly Area Laundry = Area.Box("Laundry", 2.4f, GroundFloorY, -6f, 5f, GroundCeilingY, 2f);
    /// <summary>The walled passage behind the basement door with the stairs down.</summary>
    public static readonly Area BasementStairPassage = Area.Box("BasementStairPassage", 1f, BasementFloorY, -6f, 2.4f, GroundCeilingY, 2f);
    public static readonly Area Porch = Area.Box("Porch", -5f, GroundFloorY, 6f, 3f, PorchRoofY, 8.5f);

    // Upper floor.
    public static readonly Area Corridor = Area.Box("Corridor", -4f, UpperFloorY, -6f, 1f, UpperCeilingY, 6f);
    public static readonly Area PlayerBedroom = Area.Box("PlayerBedroom", -11f, UpperFloorY, 0.5f, -4f, UpperCeilingY, 6f);
    public static readonly Area Study = Area.Box("Study", -9.7f, UpperFloorY, -6f, -4f, UpperCeilingY, 0.5f);
    public static readonly Area AtticStairs = Area.Box("AtticStairs", -11f, UpperFloorY, -6f, -9.7f, RoofY + 2.5f, 0.5f);
    public static readonly Area SecondBedroom = Area.Box("SecondBedroom", 1f, UpperFloorY, -2f, 5f, UpperCeilingY, 6f);
    public static readonly Area BoxRoom = Area.Box("BoxRoom", 1f, UpperFloorY, -6f, 5f, UpperCeilingY, -2f);

    // Attic, on the main roof.
    public static readonly Area AtticRoom = Area.Box("AtticRoom", -9.7f, RoofY, -6f, -4f, AtticCeilingY, 0.5f);
    public static readonly Area AtticLanding = Area.Box("AtticLanding", -11f, RoofY, -6f, -9.7f, AtticCeilingY, -5.05f);
    /// <summary>The walkable flat roof east of the attic room (the roof zone).</summary>
    public static readonly Area Roof = Area.Box("Roof", -4f, RoofY, -6f, 5f, RoofY + 2f, 6f);
    public static readonly Area PorchRoof = Area.Box("PorchRoof", -5f, PorchRoofY, 6f, 3f, PorchRoofY + 2f, 8.5f);

    // Basement.
    public static readonly Area Jail = Area.Box("Jail", -11f, BasementFloorY, -6f, -7f, BasementCeilingY, -1.5f);
    public static readonly Area Cellar = Area.Box("Cellar", -11f, BasementFloorY, -6f, 5f, BasementCeilingY, 1f);
    public static readonly Area Storage = Area.Box("Storage", -11f, BasementFloorY, 1f, 5f, BasementCeilingY, 6f);
    /// <summary>The tunnel behind the two sliding doors, with the escape ladder up to the yard hatch.</summary>
    public static readonly Area EscapeTunnel = Area.Box("EscapeTunnel", -3f, BasementFloorY, -10f, -1.5f, -0.3f, -6f);

    // East and yard.
    public static readonly Area Garage = Area.Box("Garage", 5f, GroundFloorY, -6f, 12f, 3.0f, 6f);
    public static readonly Area Shed = Area.Box("Shed", 14f, GroundFloorY, -4f, 19f, 2.6f, 1f);
    public static readonly Area Driveway = Area.Box("Driveway", 6f, GroundFloorY, 6f, 11f, 0.05f, 17f);
    /// <summary>The ditch of the back yard: a deadly drop.</summary>
    public static readonly Area Ditch = Area.Box("Ditch", -19f, -3f, -13f, -16f, 0f, -8f);
    public static readonly Area GateOpening = Area.Box("Gate", 6f, GroundFloorY, 16.8f, 11f, 1.8f, 17.2f);

    /// <summary>Every room a player can stand in, for tests and debug views.</summary>
    public static readonly Area[] Rooms =
    [
        Hall, LivingRoom, Kitchen, Bathroom, Laundry, Corridor, PlayerBedroom, Study, SecondBedroom, BoxRoom,
        AtticRoom, Jail, Cellar, Storage, Garage, Shed,
    ];

    /// <summary>The bed the player wakes in (hiding place 1 is under it): foot at +x, head at the west wall.</summary>
    public static readonly Area PlayerBed = Area.Box("PlayerBed", -10.9f, UpperFloorY, 2.5f, -8.9f, UpperFloorY + 0.55f, 3.9f);
    public static readonly Area SecondBed = Area.Box("SecondBed", 2.9f, UpperFloorY, 3.9f, 4.9f, UpperFloorY + 0.55f, 5.3f);

    /// <summary>Where the player stands after each wake-up: beside his bed, facing the room.</summary>
    public static readonly Spot PlayerStart = new("PlayerStartPosition", new Vector3(-9.6f, UpperFloorY, 4.5f), 90f);

    public static Vector3 PlayerStartPosition => PlayerStart.Position;
}
