namespace FiveDawns.Game.Scenes.House;

public static partial class HouseLayout
{
    /// <summary>The six creaking boards `CreackFloor1` to `CreackFloor6` (trigger volumes over the board).</summary>
    public static readonly Area[] CreakingBoards =
    [
        Area.Box("CreackFloor1", -1.9f, GroundFloorY, 1.1f, -1.1f, GroundFloorY + 0.4f, 1.9f),
        Area.Box("CreackFloor2", -0.9f, UpperFloorY, -3.9f, -0.1f, UpperFloorY + 0.4f, -3.1f),
        Area.Box("CreackFloor3", -3.4f, UpperFloorY, 4.1f, -2.6f, UpperFloorY + 0.4f, 4.9f),
        Area.Box("CreackFloor4", -7.9f, GroundFloorY, -2.9f, -7.1f, GroundFloorY + 0.4f, -2.1f),
        Area.Box("CreackFloor5", -7.4f, GroundFloorY, 2.1f, -6.6f, GroundFloorY + 0.4f, 2.9f),
        Area.Box("CreackFloor6", -1.2f, UpperFloorY, 1.1f, -0.4f, UpperFloorY + 0.4f, 1.9f),
    ];

    /// <summary>
    /// The seven crawl spaces (`CrouchBlock` zones). The player controller and the chasers hold the first five
    /// (`CrouchBlocker1` .. `CrouchBlocker5`; number 1 does not end a chase), the ghost all seven.
    /// </summary>
    public static readonly Area[] CrawlSpaces =
    [
        Area.Box("CrouchBlocker1", -10.85f, GroundFloorY, 1.6f, -10.05f, GroundFloorY + 0.85f, 5.0f),
        Area.Box("CrouchBlocker2", 5.1f, BasementFloorY, -3.05f, 7.5f, BasementFloorY + 0.85f, -2.15f),
        Area.Box("CrouchBlocker3", -10f, BasementFloorY, 5.0f, -6f, BasementFloorY + 0.85f, 5.9f),
        Area.Box("CrouchBlocker4", 5.1f, GroundFloorY, 3.0f, 6.1f, GroundFloorY + 0.85f, 5.0f),
        Area.Box("CrouchBlocker5", -7f, UpperFloorY, -5.85f, -5f, UpperFloorY + 0.85f, -5.0f),
        Area.Box("CrouchBlocker6", 15f, GroundFloorY, -3.9f, 18.5f, GroundFloorY + 0.8f, -3.0f),
        Area.Box("CrouchBlocker7", -9f, RoofY, -0.5f, -5.5f, RoofY + 0.85f, 0.4f),
    ];

    /// <summary>Height of the low ceiling over a crawl space: the player gets in only crouched.</summary>
    public const float CrawlHeight = 1.1f;

    /// <summary>
    /// Survivable fall zones (`GroundCheck1`), hung in the air below the edges of the porch roof, the garage roof and
    /// the main roof, above head height of anyone walking below. The first is the porch roof's front edge.
    /// </summary>
    public static readonly Area[] SurvivableFalls =
    [
        Area.Box("FallPorchFront", -5f, 2.0f, 8.6f, 3f, 2.8f, 10f),
        Area.Box("FallPorchWest", -6.4f, 2.0f, 6.1f, -5.1f, 2.8f, 8.5f),
        Area.Box("FallPorchEast", 3.1f, 2.0f, 6.1f, 4.5f, 2.8f, 8.5f),
        Area.Box("FallGarageFront", 5.1f, 2.0f, 6.1f, 12f, 2.9f, 7.6f),
        Area.Box("FallGarageEast", 12.1f, 2.0f, -6f, 13.6f, 2.9f, 6f),
        Area.Box("FallGarageBack", 5.1f, 2.0f, -7.6f, 12f, 2.9f, -6.1f),
        Area.Box("FallRoofToPorch", -5f, 5.0f, 6.1f, 3f, 5.9f, 7.6f),
        Area.Box("FallRoofToGarage", 5.1f, 5.1f, -6f, 6.6f, 5.9f, 6f),
    ];

    /// <summary>Deadly fall zones (`GroundCheck2`): the high roof edges with nothing below, and the ditch.</summary>
    public static readonly Area[] DeadlyFalls =
    [
        Area.Box("DeathRoofBack", -11f, 2.2f, -7.6f, 5f, 5.8f, -6.1f),
        Area.Box("DeathRoofWest", -12.6f, 2.2f, -7.6f, -11.1f, 5.8f, 7.6f),
        Area.Box("DeathRoofFrontWest", -11f, 3.4f, 6.1f, -5f, 5.8f, 7.6f),
        Area.Box("DeathRoofFrontEast", 3f, 3.4f, 6.1f, 5f, 5.8f, 7.6f),
        Area.Box("DeathDitch", -19f, -3f, -13f, -16f, -1.8f, -8f),
    ];

    /// <summary>The four map-edge zones (`MapLimits`) along the inside of the fence.</summary>
    public static readonly Area[] MapEdges =
    [
        Area.Box("MapLimitNorth", -22f, 0f, -17f, 22f, 3f, -15.8f),
        Area.Box("MapLimitSouth", -22f, 0f, 15.8f, 22f, 3f, 17f),
        Area.Box("MapLimitWest", -22f, 0f, -15.8f, -20.8f, 3f, 15.8f),
        Area.Box("MapLimitEast", 20.8f, 0f, -15.8f, 22f, 3f, 15.8f),
    ];

    /// <summary>The roof zone (`RoofTrig`): on the flat roof east of the attic room.</summary>
    public static readonly Area RoofZone = Area.Box("RoofTrigger", -4f, RoofY, -6f, 5f, RoofY + 2f, 6f);

    /// <summary>The ghost's invisibility zones (tag "invis"): dark corners of the corridor and the basement stairs.</summary>
    public static readonly Area[] InvisZones =
    [
        Area.Box("InvisCorridorNorthWest", -3.9f, UpperFloorY, -5.9f, -2.7f, UpperFloorY + 2.5f, -4.7f),
        Area.Box("InvisCorridorNorthEast", -0.2f, UpperFloorY, -5.9f, 0.9f, UpperFloorY + 2.5f, -4.7f),
        Area.Box("InvisBasementStairs", 1.1f, BasementFloorY, -4.2f, 2.3f, GroundFloorY + 1f, 0.6f),
    ];

    /// <summary>The wake trigger of the third chaser (`NosTrigs`), just inside the attic room's door.</summary>
    public static readonly Area NosWakeTrigger = Area.Box("NosWakeTrigger", -9.6f, RoofY, -5.9f, -8.6f, RoofY + 2f, -5.0f);

    /// <summary>Zones tagged "insidetrigger" (first three) and "outsidetrigger" (last three) at the ways in and out.</summary>
    public static readonly Area[] InsideTriggers =
    [
        Area.Box("InsideBackDoor", -7.2f, GroundFloorY, -5.6f, -5.9f, GroundFloorY + 2.2f, -4.9f),
        Area.Box("InsideCorridorWindow", -2.8f, UpperFloorY, 4.9f, -1.2f, UpperFloorY + 2.2f, 5.6f),
        Area.Box("InsideGarageDoor", 6f, GroundFloorY, 4.4f, 11f, GroundFloorY + 2.2f, 5.2f),
    ];

    public static readonly Area[] OutsideTriggers =
    [
        Area.Box("OutsideBackDoor", -7.2f, GroundFloorY, -7.3f, -5.9f, GroundFloorY + 2.2f, -6.4f),
        Area.Box("OutsideCorridorWindow", -2.8f, PorchRoofY, 6.4f, -1.2f, PorchRoofY + 2.2f, 7.2f),
        Area.Box("OutsideGarageDoor", 6f, GroundFloorY, 6.6f, 11f, GroundFloorY + 2.2f, 7.4f),
    ];

    /// <summary>The trigger volumes of the three hiding places (`HidePlayer`): beside the two beds and the car.</summary>
    public static readonly Area[] HideVolumes =
    [
        Area.Box("HidePlace1", -8.9f, UpperFloorY, 2.3f, -7.9f, UpperFloorY + 2f, 4.1f),
        Area.Box("HidePlace2", 1.9f, UpperFloorY, 3.7f, 2.9f, UpperFloorY + 2f, 5.5f),
        Area.Box("HidePlace3", 6.2f, GroundFloorY, -1.5f, 7.4f, GroundFloorY + 2f, 1.5f),
    ];

    /// <summary>The car's end trigger (`CarEnd`) on the driveway before the gate.</summary>
    public static readonly Area CarEndTrigger = Area.Box("CarEndTrigger", 6f, GroundFloorY, 14.5f, 11f, GroundFloorY + 2.5f, 16.5f);

    /// <summary>The restore volume (`Restore`) far below the lot: whatever falls out of the world lands here.</summary>
    public static readonly Area RestoreVolume = Area.Box("RestoreVolume", -40f, -30f, -35f, 40f, -20f, 35f);
}
