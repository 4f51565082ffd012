using System.Numerics;

namespace FiveDawns.Game.Scenes.House;

public static partial class HouseLayout
{
    /// <summary>Highest rise of one step: the navigation's climb limit must be at least this.</summary>
    public const float MaxStepRise = 0.18f;

    /// <summary>Hall stairs, first flight: from the hall northwards up to the half landing.</summary>
    public static readonly StairFlight HallStairsLower = new("HallStairsLower", new Vector3(-3.425f, GroundFloorY, 3.0f), -Vector3.UnitZ, 9, 1.5f / 9f, 2.5f / 9f, 1.05f);

    /// <summary>The half landing between the two flights of the hall stairs.</summary>
    public static readonly Area HallStairsLanding = Area.Box("HallStairsLanding", -3.95f, 1.3f, -0.5f, -1.85f, 1.5f, 0.5f);

    /// <summary>Hall stairs, second flight: from the half landing southwards up to the corridor.</summary>
    public static readonly StairFlight HallStairsUpper = new("HallStairsUpper", new Vector3(-2.375f, 1.5f, 0.5f), Vector3.UnitZ, 9, 1.5f / 9f, 2.5f / 9f, 1.05f);

    /// <summary>The hole of the upper floor over both hall flights and their landing.</summary>
    public static readonly Area HallStairwell = Area.Box("HallStairwell", -3.95f, UpperFloorY - 0.3f, -0.5f, -1.85f, UpperFloorY, 3.0f);

    /// <summary>Basement stairs, from the cellar floor northern end up to the passage behind the basement door.</summary>
    public static readonly StairFlight BasementStairs = new("BasementStairs", new Vector3(1.7f, BasementFloorY, -4.16f), Vector3.UnitZ, 17, 3f / 17f, 0.28f, 1.2f);

    /// <summary>Attic stairs inside their walled shaft beside the study, up to the attic landing.</summary>
    public static readonly StairFlight AtticStairsFlight = new("AtticStairs", new Vector3(-10.35f, UpperFloorY, -0.5f), -Vector3.UnitZ, 19, (RoofY - UpperFloorY) / 19f, 0.24f, 1.1f);

    public static readonly StairFlight[] StairFlights = [HallStairsLower, HallStairsUpper, BasementStairs, AtticStairsFlight];

    public static readonly Spot HallStairsBottom = new("HallStairsBottom", new Vector3(-3.425f, GroundFloorY, 3.5f), 0f);
    public static readonly Spot HallStairsTop = new("HallStairsTop", new Vector3(-2.375f, UpperFloorY, 3.5f), 180f);
    public static readonly Spot BasementStairsTop = new("BasementStairsTop", new Vector3(1.7f, GroundFloorY, 1.3f), 0f);
    public static readonly Spot BasementStairsBottom = new("BasementStairsBottom", new Vector3(1.7f, BasementFloorY, -4.8f), 0f);
    public static readonly Spot AtticStairsBottom = new("AtticStairsBottom", new Vector3(-10.35f, UpperFloorY, -0.05f), 0f);
    public static readonly Spot AtticStairsTop = new("AtticStairsTop", new Vector3(-10.35f, RoofY, -5.5f), 90f);
}
