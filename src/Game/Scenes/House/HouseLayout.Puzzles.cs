/*
 * Fixes the position, size and facing of the pieces the player works on to open the house: levers,
 * screws, panels, padlocks, doorways, the car and the shooting range. A PlaceSpot gives a name, a
 * tag, a centre, a size and a yaw, while an Area is written as two opposite corners. Yaw 0 faces
 * -z, 90 +x, 180 +z and 270 -x. Many values depend on a neighbour's without naming it, so pieces
 * that belong together have to be moved together. Static fields are set in textual order, so Knob
 * and CarPosition must stay above the fields that read them.
 */
using System.Numerics;

namespace FiveDawns.Game.Scenes.House;

public static partial class HouseLayout
{
    /// <summary>
    /// Size shared by the six screws. At 0.2 a side it is far larger than the plates are thick, so
    /// each screw's box stands out in front of its plate and can be aimed at.
    /// </summary>
    private static readonly Vector3 Knob = new(0.2f, 0.2f, 0.2f);

    // Basement: the jail lever, the plate with its two screws and rope chain, the teddy and handle places, the ladder.
    /// <summary>The gap in the jail bars that the jail door closes.</summary>
    public static readonly Area JailDoorway = Area.Box("JailDoorway", -7.05f, BasementFloorY, -4.2f, -6.95f, BasementFloorY + 2.1f, -3.3f);
    /// <summary>
    /// Outside the cell, on the near side of the bars at x -7, so it can be reached while the jail
    /// is still shut.
    /// </summary>
    public static readonly PlaceSpot LeverPlace = new("LeverPlace", "LeverPlace", new Vector3(-6.6f, BasementFloorY + 1.2f, -1.15f), new Vector3(0.3f, 0.5f, 0.3f), 180f);
    /// <summary>
    /// Sizes run along the house's axes and are not turned by the yaw: this plate faces -x, so its
    /// thin side (0.06) is x and its width (1.0) is z. The top edge is at 0.575 + 0.6 = 1.175.
    /// </summary>
    public static readonly PlaceSpot BasementPlate = new("Plate", "Untagged", new Vector3(4.86f, BasementFloorY + 0.575f, -2.6f), new Vector3(0.06f, 1.2f, 1.0f), 270f);
    /// <summary>
    /// The two screws sit 0.35 to either side of the plate's middle (z -2.6) and 0.125 below its
    /// top edge. The bathroom and study panels use the same 0.35 spacing.
    /// </summary>
    public static readonly PlaceSpot Screw11 = new("Screw11", "screw11", new Vector3(4.8f, BasementFloorY + 1.05f, -2.95f), Knob, 270f);
    public static readonly PlaceSpot Screw22 = new("Screw22", "screw22", new Vector3(4.8f, BasementFloorY + 1.05f, -2.25f), Knob, 270f);
    /// <summary>
    /// Hangs from 2.3 down to 1.2 above the floor, so it ends just over the plate's top edge at
    /// 1.175 and leaves the screws clear.
    /// </summary>
    public static readonly PlaceSpot RopeChain = new("RopeChain", "trig", new Vector3(4.75f, BasementFloorY + 1.75f, -2.6f), new Vector3(0.12f, 1.1f, 0.12f), 270f);
    /// <summary>
    /// The teddy and handle places flank the sliding doorway evenly: its middle is x -2.25, and
    /// they stand 1.35 to each side, at -3.6 and -0.9.
    /// </summary>
    public static readonly PlaceSpot TeddyPlace = new("TeddyPlace", "teddyplace", new Vector3(-3.6f, BasementFloorY + 1.1f, -5.8f), new Vector3(0.5f, 0.6f, 0.3f), 180f);
    public static readonly PlaceSpot HandlePlace = new("HandlePlace", "handleplace", new Vector3(-0.9f, BasementFloorY + 1.1f, -5.8f), new Vector3(0.4f, 0.4f, 0.25f), 180f);
    /// <summary>
    /// Centred at half its height of 2.7, so its foot is on the basement floor. It shares x -2.25
    /// with the sliding doorway and the yard hatch, which keeps the way out in one straight line.
    /// </summary>
    public static readonly PlaceSpot EscapeLadder = new("EscapeLadder", "escapeladder", new Vector3(-2.25f, BasementFloorY + 1.35f, -9.75f), new Vector3(0.7f, 2.7f, 0.2f), 180f);
    /// <summary>The opening in the cellar's north wall closed by the two sliding doors.</summary>
    public static readonly Area SlidingDoorway = Area.Box("SlidingDoorway", -3f, BasementFloorY, -6.1f, -1.5f, BasementFloorY + 2.1f, -5.9f);
    public static readonly Vector3 YardHatch = new(-2.25f, GroundFloorY, -9.4f);
    /// <summary>The basement door's padlock, on the hall side by the latch.</summary>
    public static readonly PlaceSpot NewLockPad = new("BasementPadlock", "newlockpad", new Vector3(0.82f, GroundFloorY + 1.05f, 1.08f), new Vector3(0.1f, 0.18f, 0.14f), 270f);

    // Ground floor.
    public static readonly PlaceSpot BookPlace = new("BookPlace", "BookPlace", new Vector3(-10.05f, GroundFloorY + 1.2f, -3.9f), new Vector3(0.3f, 0.3f, 0.3f), 90f);
    /// <summary>
    /// The niche spot lies 0.2 behind this shelf's back (x -10.65 against -10.45) and at the middle
    /// of its width, z -3.9, so the closed shelf covers it.
    /// </summary>
    public static readonly Area Bookshelf = Area.Box("Bookshelf", -10.45f, GroundFloorY, -4.5f, -10.0f, GroundFloorY + 2.1f, -3.3f);
    /// <summary>
    /// The lid's top is at 0.84 and the keys' top at 0.79, and the lid is wider, so from above the
    /// lid is met before nearly all of the keys while it is closed.
    /// </summary>
    public static readonly PlaceSpot PianoDoor = new("PianoDoor", "pianodoor", new Vector3(-9.2f, GroundFloorY + 0.8f, -5.35f), new Vector3(1.3f, 0.08f, 0.3f), 180f);
    public static readonly PlaceSpot PianoKeys = new("PianoKeys", "piano", new Vector3(-9.2f, GroundFloorY + 0.76f, -5.3f), new Vector3(1.25f, 0.06f, 0.25f), 180f);
    public static readonly PlaceSpot MicroDoor = new("MicroDoor", "microdoor", new Vector3(-9.655f, GroundFloorY + 1.1f, 1.95f), new Vector3(0.04f, 0.28f, 0.4f), 90f);
    /// <summary>
    /// The underside is at 0.93 - 0.15 = 0.78, and InStartBox places its item 0.025 above that.
    /// Move both together.
    /// </summary>
    public static readonly PlaceSpot StartBox = new("StartBox", "startbox", new Vector3(-6.5f, GroundFloorY + 0.93f, 3.2f), new Vector3(0.45f, 0.3f, 0.35f), 90f);
    public static readonly PlaceSpot Toilet = new("Toilet", "toilet", new Vector3(4.3f, GroundFloorY + 0.4f, 5.55f), new Vector3(0.45f, 0.8f, 0.7f), 0f);
    public static readonly PlaceSpot BathroomPanel = new("Panel", "Untagged", new Vector3(4.86f, GroundFloorY + 0.575f, 4f), new Vector3(0.05f, 1.2f, 1.0f), 270f);
    public static readonly PlaceSpot Screw1 = new("Screw1", "screw1", new Vector3(4.8f, GroundFloorY + 1.0f, 3.65f), Knob, 270f);
    public static readonly PlaceSpot Screw2 = new("Screw2", "screw2", new Vector3(4.8f, GroundFloorY + 1.0f, 4.35f), Knob, 270f);
    /// <summary>
    /// The same door as the FrontDoor spot, given by its centre instead of its hinge: hinge x -1
    /// plus half the 0.9 width is -0.55, and half the 2.1 height is 1.05.
    /// </summary>
    public static readonly PlaceSpot FrontDoorPlace = new("FrontDoor", "escapedoor", new Vector3(-0.55f, GroundFloorY + 1.05f, 6f), new Vector3(0.9f, 2.1f, 0.08f), 0f);

    // Upper floor and attic.
    public static readonly PlaceSpot StudyPanel = new("PanelR", "Untagged", new Vector3(-6f, UpperFloorY + 0.575f, -4.86f), new Vector3(1.0f, 1.15f, 0.05f), 180f);
    public static readonly PlaceSpot Screw33 = new("Screw33", "screw33", new Vector3(-6.35f, UpperFloorY + 1.0f, -4.8f), Knob, 180f);
    public static readonly PlaceSpot Screw44 = new("Screw44", "screw44", new Vector3(-5.65f, UpperFloorY + 1.0f, -4.8f), Knob, 180f);
    public static readonly PlaceSpot ItemPanel = new("ItemPanel", "itempanel", new Vector3(2.5f, UpperFloorY + 1.0f, -1.86f), new Vector3(0.7f, 0.7f, 0.06f), 180f);
    /// <summary>The three planks nailed over the corridor window onto the porch roof.</summary>
    public static readonly PlaceSpot[] Planks =
    [
        new("Plank1", "plank", new Vector3(-2f, UpperFloorY + 0.6f, 5.84f), new Vector3(1.5f, 0.16f, 0.05f), 0f),
        new("Plank2", "plank", new Vector3(-2f, UpperFloorY + 1.15f, 5.84f), new Vector3(1.5f, 0.16f, 0.05f), 0f),
        new("Plank3", "plank", new Vector3(-2f, UpperFloorY + 1.7f, 5.84f), new Vector3(1.5f, 0.16f, 0.05f), 0f),
    ];
    /// <summary>The corridor window onto the porch roof, low enough to step through once the planks are off.</summary>
    public static readonly Area CorridorWindow = Area.Box("CorridorWindow", -2.6f, UpperFloorY + 0.1f, 5.9f, -1.4f, UpperFloorY + 2.1f, 6.1f);
    /// <summary>
    /// Its underside is at 0.75, the height on which the AtticTable item rests with its 0.005 gap;
    /// the two lie 0.5 apart on x so they do not overlap.
    /// </summary>
    public static readonly PlaceSpot Lore = new("LoreNote", "lore", new Vector3(-6.4f, RoofY + 0.76f, -2.6f), new Vector3(0.25f, 0.02f, 0.32f), 0f);

    // Garage, car, yard.
    public static readonly PlaceSpot CarPadlock = new("BlockerPadlock", "lock", new Vector3(8.5f, GroundFloorY + 0.75f, 3.45f), new Vector3(0.14f, 0.18f, 0.1f), 180f);
    /// <summary>
    /// Spans x 7 to 10 around the car's x of 8.5, between the car and the garage door. The
    /// padlock's far face, 3.45 + 0.05, touches this near face at z 3.5.
    /// </summary>
    public static readonly Area Blocker = Area.Box("Blocker", 7f, GroundFloorY, 3.5f, 10f, GroundFloorY + 0.9f, 3.7f);
    public static readonly PlaceSpot PlatformRope = new("PlatformRope", "torus", new Vector3(9.95f, GroundFloorY + 1.0f, 2.35f), new Vector3(0.25f, 0.25f, 0.25f), 90f);
    public static readonly PlaceSpot BatteryPlace = new("BatteryPlace", "placebattery", new Vector3(11.8f, GroundFloorY + 1.2f, 2.2f), new Vector3(0.2f, 0.35f, 0.4f), 270f);
    public static readonly PlaceSpot GarageLever = new("GarageLever", "LeverUP", new Vector3(11.8f, GroundFloorY + 1.2f, 3.2f), new Vector3(0.2f, 0.5f, 0.15f), 270f);
    public static readonly Area GarageDoorway = Area.Box("GarageDoorway", 6f, GroundFloorY, 5.9f, 11f, 2.6f, 6.1f);
    /// <summary>The car, lifted on its platform in the garage, nose to the garage door (+z).</summary>
    public static readonly Spot CarPosition = new("Car", new Vector3(8.5f, GroundFloorY + 0.55f, 0f), 180f);
    /// <summary>
    /// Only the height follows CarPosition (0.55 + 1.0 = 1.55 above the ground floor); x and z are
    /// plain numbers and need changing by hand if the car moves sideways or along the garage.
    /// </summary>
    public static readonly PlaceSpot BrokenCarDoor = new("BrokenCarDoor", "brokencardoor", new Vector3(7.57f, CarPosition.Position.Y + 1.0f, 0.15f), new Vector3(0.05f, 0.45f, 1.0f), 270f);
    public static readonly PlaceSpot GloveBox = new("GloveBox", "handskfack", new Vector3(8.9f, CarPosition.Position.Y + 1.05f, 0.39f), new Vector3(0.4f, 0.2f, 0.03f), 0f);
    /// <summary>
    /// Its z of -0.75 falls within the shed doorway (-2.5 to -0.5), so it sits on what closes the
    /// doorway, not on the wall beside it, and stands out 0.06 from the face at x 13.9.
    /// </summary>
    public static readonly PlaceSpot WindPlace = new("WindPlace", "windplace", new Vector3(13.88f, GroundFloorY + 1.0f, -0.75f), new Vector3(0.08f, 0.2f, 0.2f), 270f);
    public static readonly Area ShedDoorway = Area.Box("ShedDoorway", 13.9f, GroundFloorY, -2.5f, 14.1f, 2.1f, -0.5f);
    /// <summary>
    /// Centre 3.6 and height 7.2 make it run from 0 to 7.2 in absolute height. It shares x -1.5
    /// with ClimbTop and ClimbBottom and stands between them on z.
    /// </summary>
    public static readonly PlaceSpot Ladder = new("Ladder", "ladder", new Vector3(-1.5f, 3.6f, -6.3f), new Vector3(0.7f, 7.2f, 0.15f), 0f);
    /// <summary>The ammunition machine's button, where the pickups appear, and the two practice targets.</summary>
    public static readonly PlaceSpot AmmoButton = new("AmmoButton", "infammobutton", new Vector3(16.35f, GroundFloorY + 1.15f, -9.33f), new Vector3(0.15f, 0.15f, 0.06f), 0f);
    public static readonly Spot AmmoPoint = new("AmmoPoint", new Vector3(15.85f, GroundFloorY + 0.95f, -9.55f), 0f);
    public static readonly Spot AmmoMachine = new("AmmoMachine", new Vector3(16f, GroundFloorY, -9f), 0f);
    /// <summary>
    /// The targets stand 1.5 to each side of the machine's x of 16 and 6 beyond it on z, turned to
    /// face back toward it.
    /// </summary>
    public static readonly PlaceSpot Target1 = new("Target1", "target", new Vector3(14.5f, GroundFloorY + 1.3f, -15f), new Vector3(0.7f, 0.7f, 0.08f), 180f);
    public static readonly PlaceSpot Target2 = new("Target2", "target2", new Vector3(17.5f, GroundFloorY + 1.3f, -15f), new Vector3(0.7f, 0.7f, 0.08f), 180f);
    /// <summary>The two obstacles on the driveway that the escaping car pushes away (`ForceActivation`).</summary>
    public static readonly Spot[] DrivewayObstacles =
    [
        new("DrivewayObstacle1", new Vector3(7.6f, GroundFloorY, 10f), 180f),
        new("DrivewayObstacle2", new Vector3(9.6f, GroundFloorY, 12.5f), 180f),
    ];
}
