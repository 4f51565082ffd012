/*
 * Holds the tables that decide where items can lie when a game is laid out. Each private spot
 * fixes a position, a container and, for drawers, lockers and hatches, its number; At stamps an
 * item tag on a spot to make a table entry. ItemPresets and KeysInDrawers share one index and must
 * be read together: the first preset has 13 entries plus 1 key, the second 12 plus 2, the fifth 14
 * plus none, so each comes to 14. Static fields are set in textual order, so the spots must stay
 * above the tables that copy them.
 */
using System.Numerics;

namespace FiveDawns.Game.Scenes.House;

public static partial class HouseLayout
{
    /// <summary>The fifteen item tags, in the inventory's order of emptying.</summary>
    public static readonly string[] ItemTags =
    [
        "Battery", "chaincutter", "hammer", "lever", "oldkey", "padlock", "screwdriver", "secretkey", "shotgun",
        "teddy", "shotgunp1", "teddy2", "handle", "newkey", "windkey",
    ];

    // Places an item can lie; the presets below pick from them.
    private static readonly ItemSpot BedroomDrawer1 = new("", new Vector3(-7.5f, UpperFloorY + 0.59f, 0.85f), ItemContainer.Drawer, 1);
    /// <summary>
    /// The number is the drawer's one-based number, so 2 means Drawers[1]. The position is typed in
    /// by hand for the closed drawer: here 0.13 below the middle of the front and 0.25 behind it (z
    /// 0.85 against 1.1). Moving a drawer in Drawers does not move its spot, so change both
    /// together.
    /// </summary>
    private static readonly ItemSpot BedroomDrawer2 = new("", new Vector3(-7.5f, UpperFloorY + 0.27f, 0.85f), ItemContainer.Drawer, 2);
    private static readonly ItemSpot LivingDrawer = new("", new Vector3(-8.5f, GroundFloorY + 0.62f, 0.15f), ItemContainer.Drawer, 3);
    /// <summary>
    /// Drawers 4 and 5 slide out along +x, so the offset behind the front is on x instead of z:
    /// -9.7 against the front's -9.4, which is 0.3 inside. The item is turned by 90 to match.
    /// </summary>
    private static readonly ItemSpot KitchenDrawer1 = new("", new Vector3(-9.7f, GroundFloorY + 0.62f, 2.3f), ItemContainer.Drawer, 4, Yaw: 90f);
    private static readonly ItemSpot KitchenDrawer2 = new("", new Vector3(-9.7f, GroundFloorY + 0.62f, 3.1f), ItemContainer.Drawer, 5, Yaw: 90f);
    private static readonly ItemSpot StudyDrawer = new("", new Vector3(-8.7f, UpperFloorY + 0.57f, -5.5f), ItemContainer.Drawer, 6);
    private static readonly ItemSpot NightstandDrawer = new("", new Vector3(4.65f, UpperFloorY + 0.35f, 3.55f), ItemContainer.Drawer, 7);
    private static readonly ItemSpot WorkbenchDrawer = new("", new Vector3(10f, GroundFloorY + 0.62f, -5.5f), ItemContainer.Drawer, 8);
    /// <summary>
    /// Lockers open toward -x, so the item stands 0.25 behind the door on +x (4.65 against 4.4).
    /// Its height is 0.63 below the middle of the door at 0.95, which puts it low in the locker.
    /// </summary>
    private static readonly ItemSpot Locker1Shelf = new("", new Vector3(4.65f, UpperFloorY + 0.32f, -1.2f), ItemContainer.Locker, 1, Yaw: 90f);
    private static readonly ItemSpot Locker2Shelf = new("", new Vector3(4.65f, UpperFloorY + 0.32f, -0.5f), ItemContainer.Locker, 2, Yaw: 90f);
    private static readonly ItemSpot Locker3Shelf = new("", new Vector3(11.65f, GroundFloorY + 0.42f, -4.5f), ItemContainer.Locker, 3, Yaw: 90f);
    private static readonly ItemSpot SinkCupboard = new("", new Vector3(-9.7f, GroundFloorY + 0.14f, 4.2f), ItemContainer.Hatch, 1, Yaw: 90f);
    private static readonly ItemSpot StudyCupboard = new("", new Vector3(-5.5f, UpperFloorY + 0.17f, 0.2f), ItemContainer.Hatch, 2);
    /// <summary>
    /// One of the spots on the basement level. The basement door waits for the new key, so "newkey"
    /// must never be placed down here; the tables keep it in upper-floor, kitchen and workbench
    /// drawers or in the start box.
    /// </summary>
    private static readonly ItemSpot StorageCupboard = new("", new Vector3(-3f, BasementFloorY + 0.17f, 5.65f), ItemContainer.Hatch, 3);
    private static readonly ItemSpot KitchenTable = new("", new Vector3(-6.0f, GroundFloorY + 0.785f, 3.7f), ItemContainer.Open);
    private static readonly ItemSpot CoffeeTable = new("", new Vector3(-6.5f, GroundFloorY + 0.455f, -1.0f), ItemContainer.Open);
    /// <summary>
    /// Spots on a bare floor are raised by 0.005, so the item rests just above the surface instead
    /// of in the same plane.
    /// </summary>
    private static readonly ItemSpot BedroomFloor = new("", new Vector3(-5.0f, UpperFloorY + 0.005f, 5.4f), ItemContainer.Open);
    private static readonly ItemSpot BoxRoomCrate = new("", new Vector3(3.2f, UpperFloorY + 0.605f, -5.0f), ItemContainer.Open);
    private static readonly ItemSpot GarageShelf = new("", new Vector3(11.6f, GroundFloorY + 1.285f, -1.0f), ItemContainer.Open, Yaw: 90f);
    private static readonly ItemSpot LaundryShelf = new("", new Vector3(4.6f, GroundFloorY + 1.285f, -2.0f), ItemContainer.Open, Yaw: 90f);
    private static readonly ItemSpot BathroomSink = new("", new Vector3(1.8f, GroundFloorY + 0.855f, 5.6f), ItemContainer.Open);
    private static readonly ItemSpot RoofCorner = new("", new Vector3(4.2f, RoofY + 0.005f, -5.2f), ItemContainer.Open);
    private static readonly ItemSpot CellarShelf = new("", new Vector3(-4.5f, BasementFloorY + 1.285f, 0.7f), ItemContainer.Open);
    private static readonly ItemSpot StorageBench = new("", new Vector3(0f, BasementFloorY + 0.905f, 5.5f), ItemContainer.Open);
    /// <summary>
    /// Behind the attic room door, which the old key opens. The old key has its own table,
    /// OldKeyPlaces, with only open ground-floor spots, so whatever a preset puts here can be
    /// reached.
    /// </summary>
    private static readonly ItemSpot AtticTable = new("", new Vector3(-6.9f, RoofY + 0.755f, -2.4f), ItemContainer.AtticRoom);
    /// <summary>
    /// Inside the shed. WindPlace sits in the shed's doorway, and no preset puts "windkey" here,
    /// which would shut the key in behind its own lock.
    /// </summary>
    private static readonly ItemSpot ShedShelf = new("", new Vector3(16.5f, GroundFloorY + 1.265f, -3.5f), ItemContainer.Shed);
    /// <summary>
    /// Beyond the jail bars. Each of the five presets puts something here, but never "lever", since
    /// the lever is what the jail needs; keep that when changing a preset.
    /// </summary>
    private static readonly ItemSpot JailFloor = new("", new Vector3(-9.5f, BasementFloorY + 0.005f, -4.0f), ItemContainer.Jail);
    private static readonly ItemSpot BookshelfNiche = new("", new Vector3(-10.65f, GroundFloorY + 0.005f, -3.9f), ItemContainer.BehindBookshelf, Yaw: 90f);
    /// <summary>
    /// Behind a panel held by two screws, as are the study and basement vents below. A preset must
    /// therefore keep "screwdriver" out of all three; the present ones use a kitchen drawer, a
    /// locker, the sink cupboard and the microwave.
    /// </summary>
    private static readonly ItemSpot BathroomVent = new("", new Vector3(5.6f, GroundFloorY + 0.005f, 4.5f), ItemContainer.BehindBathroomPanel, Yaw: 90f);
    private static readonly ItemSpot StudyVent = new("", new Vector3(-6.5f, UpperFloorY + 0.005f, -5.45f), ItemContainer.BehindStudyPanel);
    private static readonly ItemSpot BasementVent = new("", new Vector3(6.9f, BasementFloorY + 0.005f, -2.6f), ItemContainer.BehindBasementPlate);
    /// <summary>
    /// Rests 0.005 above the lower edge of ItemPanel (1.0 - 0.35 = 0.65) and 0.34 behind it. The
    /// shotgun must not be placed here, because it would lie behind the panel that is to be shot.
    /// </summary>
    private static readonly ItemSpot ShootPanelNiche = new("", new Vector3(2.5f, UpperFloorY + 0.655f, -2.2f), ItemContainer.ShootPanel);
    private static readonly ItemSpot InStartBox = new("", new Vector3(-6.5f, GroundFloorY + 0.805f, 3.2f), ItemContainer.StartBox);
    private static readonly ItemSpot InMicro = new("", new Vector3(-9.85f, GroundFloorY + 1.035f, 1.95f), ItemContainer.Micro, Yaw: 90f);
    private static readonly ItemSpot OnItemsPlate = new("", new Vector3(15.4f, GroundFloorY + 0.925f, -9.45f), ItemContainer.ItemsPlate);
    /// <summary>
    /// The height already contains the car's lift: 0.55 for the car plus 0.955. It is a plain
    /// number, so it does not follow CarPosition as the GloveBox lid does, and a change to the
    /// car's height must be repeated here.
    /// </summary>
    private static readonly ItemSpot InGloveBox = new("", new Vector3(8.9f, GroundFloorY + 1.505f, 0.55f), ItemContainer.GloveBox);

    /// <summary>
    /// The five item arrangements `Preset11` .. `Preset55`. Each places fourteen items (all but the old key, which
    /// lies at one of <see cref="OldKeyPlaces"/>); the entries of <see cref="KeysInDrawers"/> for that preset are not
    /// in its arrangement but under their own objects. Every arrangement lets both ways out be finished.
    /// </summary>
    public static readonly ItemSpot[][] ItemPresets =
    [
        [
            At("secretkey", Locker1Shelf), At("Battery", GarageShelf), At("chaincutter", SinkCupboard),
            At("screwdriver", KitchenDrawer1), At("padlock", BathroomVent), At("teddy", StudyDrawer), At("hammer", JailFloor),
            At("handle", BookshelfNiche), At("windkey", InStartBox), At("lever", StorageBench), At("teddy2", ShedShelf),
            At("shotgun", AtticTable), At("shotgunp1", BoxRoomCrate),
        ],
        [
            At("Battery", InMicro), At("chaincutter", LaundryShelf), At("screwdriver", Locker2Shelf), At("padlock", StudyVent),
            At("teddy", StudyCupboard), At("hammer", BookshelfNiche), At("handle", ShootPanelNiche), At("windkey", CoffeeTable),
            At("lever", StorageCupboard), At("teddy2", BasementVent), At("shotgun", GarageShelf), At("shotgunp1", JailFloor),
        ],
        [
            At("secretkey", ShootPanelNiche), At("Battery", Locker3Shelf), At("chaincutter", BedroomFloor),
            At("screwdriver", SinkCupboard), At("padlock", OnItemsPlate), At("teddy", LivingDrawer), At("hammer", KitchenTable),
            At("handle", JailFloor), At("windkey", Locker1Shelf), At("lever", CellarShelf), At("teddy2", BookshelfNiche),
            At("shotgun", ShedShelf), At("shotgunp1", BathroomVent),
        ],
        [
            At("secretkey", AtticTable), At("Battery", StudyVent), At("chaincutter", InMicro), At("screwdriver", Locker2Shelf),
            At("padlock", ShedShelf), At("teddy", BoxRoomCrate), At("hammer", StorageCupboard), At("handle", BasementVent),
            At("windkey", BathroomSink), At("lever", StudyCupboard), At("teddy2", JailFloor), At("shotgun", BookshelfNiche),
            At("shotgunp1", LaundryShelf),
        ],
        [
            At("newkey", InStartBox), At("secretkey", BasementVent), At("Battery", InGloveBox),
            At("chaincutter", KitchenDrawer1), At("screwdriver", InMicro), At("padlock", JailFloor), At("teddy", BedroomDrawer2),
            At("hammer", Locker3Shelf), At("handle", StudyVent), At("windkey", SinkCupboard), At("lever", LivingDrawer),
            At("teddy2", AtticTable), At("shotgun", RoofCorner), At("shotgunp1", ShedShelf),
        ],
    ];

    /// <summary>
    /// The keys lying in drawers per preset: `Preset1KeyInDrawer`, `Preset2KeyInDrawer1`, `Preset2KeyInDrawer2`,
    /// `Preset3KeyInDrawer`, `Preset4KeyInDrawer` (preset 5 has none).
    /// </summary>
    public static readonly ItemSpot[][] KeysInDrawers =
    [
        [At("newkey", BedroomDrawer1)],
        [At("newkey", KitchenDrawer2), At("secretkey", NightstandDrawer)],
        [At("newkey", StudyDrawer)],
        [At("newkey", WorkbenchDrawer)],
        [],
    ];

    /// <summary>The three places of the old key, `Oldkey1` .. `Oldkey3`: none of them behind a lock.</summary>
    public static readonly ItemSpot[] OldKeyPlaces =
    [
        new("oldkey", new Vector3(0.4f, GroundFloorY + 0.805f, -5.2f), ItemContainer.Open),
        new("oldkey", new Vector3(3.2f, GroundFloorY + 0.885f, -5.5f), ItemContainer.Open),
        new("oldkey", new Vector3(10.5f, GroundFloorY + 0.905f, -5.5f), ItemContainer.Open),
    ];

    /// <summary>
    /// Copies the spot with a new tag and leaves the shared one as it was, so one spot can serve
    /// several presets: JailFloor holds the hammer in the first and "shotgunp1" in the second. The
    /// tag is plain text that the compiler does not check; it has to match an entry of ItemTags.
    /// </summary>
    private static ItemSpot At(string itemTag, ItemSpot place) => place with { ItemTag = itemTag };
}
