using System.Numerics;

namespace FiveDawns.Game.Scenes.House;

public static partial class HouseLayout
{
    /// <summary>Eye height of the standing player above his feet.</summary>
    public const float EyeHeight = 1.6f;

    /// <summary>The wake-up camera: lying in bed, head on the pillow, looking along the bed at the room.</summary>
    public static readonly Spot WakeUpCamera = new("StartCamera", new Vector3(-10.45f, UpperFloorY + 0.85f, 3.2f), 90f, -10f);

    /// <summary>The three hiding views: under bed 1, under bed 2, in the car's driver seat.</summary>
    public static readonly Spot[] HidingViews =
    [
        new("HidingView1", new Vector3(-9.2f, UpperFloorY + 0.22f, 3.2f), 90f),
        new("HidingView2", new Vector3(3.2f, UpperFloorY + 0.22f, 4.6f), 270f),
        new("HidingView3", new Vector3(7.9f, GroundFloorY + 1.55f, -0.3f), 180f),
    ];

    /// <summary>Where the climbing camera starts (at the foot of the ladder) and the climb's two end points.</summary>
    public static readonly Spot ClimbCamera = new("ClimbCamera", new Vector3(-1.5f, GroundFloorY + EyeHeight, -6.9f), 0f, -20f);
    public static readonly Spot ClimbTop = new("ClimbPoint", new Vector3(-1.5f, RoofY, -5.2f), 180f);
    public static readonly Spot ClimbBottom = new("ClimbPoint2", new Vector3(-1.5f, GroundFloorY, -7.2f), 180f);

    /// <summary>The jail cut-scene camera: from the cellar toward the jail door.</summary>
    public static readonly Spot CutsceneCamera = new("CutSceneCam", new Vector3(-4.0f, BasementFloorY + 1.8f, -0.2f), 235f, 12f);

    /// <summary>The death and fall cameras' resting places; the game moves them to the player when used.</summary>
    public static readonly Spot DeathCamera = new("DieCam", new Vector3(-1.5f, GroundFloorY + EyeHeight, 0f), 0f);
    public static readonly Spot FallCamera = new("FallCam", new Vector3(0f, GroundFloorY + EyeHeight, -7f), 0f, 60f);
    public static readonly Spot GhostKillCamera = new("SeePos", new Vector3(-1.0f, UpperFloorY + EyeHeight, -3.0f), 0f);
    public static readonly Spot ExplosionCamera = new("JumpscareCameraCE", new Vector3(-1.5f, GroundFloorY + EyeHeight, 0f), 0f);

    /// <summary>Game-over cameras: the hall with the chasers gathered, and the bedroom.</summary>
    public static readonly Spot GameOverCamera = new("GameOverCam", new Vector3(-0.5f, GroundFloorY + 1.7f, 5.2f), 0f, 8f);
    public static readonly Spot GameOver2Camera = new("GameOver2", new Vector3(-5.0f, UpperFloorY + 1.7f, 5.0f), 270f, 10f);

    /// <summary>Ending cameras of the car escape (on the road beyond the gate) and of the cellar escape (in the yard).</summary>
    public static readonly Spot CarEndingCamera = new("EndingCam", new Vector3(8.5f, 2.2f, 19.5f), 180f, 10f);
    public static readonly Spot CarEnding2Camera = new("Ending2Cam", new Vector3(12.5f, 1.8f, 14.0f), 225f, 5f);
    public static readonly Spot CellarEndingCamera = new("CellarEndingCam", new Vector3(-2.25f, 1.8f, -12.5f), 0f, 15f);
    public static readonly Spot CellarEnding2Camera = new("CellarEnding2Cam", new Vector3(-6.0f, 2.4f, -13.0f), 20f, 12f);

    /// <summary>Spots for looking at the house while building it (screenshots, debug camera).</summary>
    public static readonly Spot[] ViewSpots =
    [
        new("ViewBedroom", new Vector3(-4.7f, UpperFloorY + EyeHeight, 5.5f), 294f, 12f),
        new("ViewHall", new Vector3(0.3f, GroundFloorY + EyeHeight, 5.4f), 335f, 5f),
        new("ViewBasement", new Vector3(0.5f, BasementFloorY + EyeHeight, 0.4f), 300f, 8f),
        new("ViewYard", new Vector3(14f, 2.2f, 14f), 318f, 2f),
        new("ViewLivingRoom", new Vector3(-4.5f, GroundFloorY + EyeHeight, -0.3f), 300f, 10f),
        new("ViewKitchen", new Vector3(-4.6f, GroundFloorY + EyeHeight, 5.5f), 295f, 12f),
        new("ViewGarage", new Vector3(11.5f, GroundFloorY + EyeHeight, 5.5f), 320f, 8f),
        new("ViewAttic", new Vector3(-4.6f, RoofY + EyeHeight, 0.0f), 320f, 10f),
        new("ViewStudy", new Vector3(-4.6f, UpperFloorY + EyeHeight, -0.2f), 326f, 12f),
        new("ViewSecondBedroom", new Vector3(1.5f, UpperFloorY + EyeHeight, -1.5f), 150f, 12f),
        new("ViewRoof", new Vector3(4.5f, RoofY + EyeHeight, 5.5f), 300f, 15f),
        new("ViewBackYard", new Vector3(10f, 2.2f, -15f), 228f, 5f),
    ];
}
