/*
 * Tests the doors of the fully built house as a player meets them: teleport near, look at a point,
 * press the hand key, wait for the animation. HouseWorld does the driving, and the door objects
 * come from the item builder's arrays, indexed by door number minus one. One test follows the
 * locked attic door from refusal through unlocking to closing, one follows a door's sounds and its
 * effect on the chasers' grid, and one checks the tags, counts and registry links. The first two
 * end by requiring a log without warnings or errors.
 */
using System.Numerics;
using FiveDawns.Game.Items;
using FiveDawns.Game.Presentation;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Scenes.Items;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Tests.Items.House;

public class DoorsInTheHouseTests
{
    [Fact]
    public void TheAtticDoorOpensOnlyWhileTheOldKeyIsHeldAndStaysAnOrdinaryDoorAfter()
    {
        var world = new HouseWorld(preset: 5);
        // Door numbers start at one and the array at zero, so door 11 is found at index 10.
        var door = world.Items.Doors[HouseLayout.AtticRoomDoor.Number - 1];
        var doorMiddle = HouseLayout.AtticRoomDoor.Center + new Vector3(0f, 1.05f, 0f);
        world.Teleport(new Vector3(-10.45f, HouseLayout.RoofY, -5.45f));

        world.LookAt(doorMiddle);
        world.PressHand();
        Assert.Equal("lockeddoor", door.Tag);
        Assert.False(door.doorOpen);
        Assert.True(world.Items.Rig.Hud.LockedText.ActiveInHierarchy);
        Assert.Equal(ItemCatalog.LockedMessage, world.Items.Rig.Hud.LockedText.GetComponent<FiveDawns.Platform.UI.Text>()!.Value);
        // The message is visible right after the press and must be gone 3.2 s later.
        world.Seconds(3.2);
        Assert.False(world.Items.Rig.Hud.LockedText.ActiveInHierarchy);

        var key = OldKey(world);
        // The key may lie above the floor, so its height is replaced by the floor's before
        // stepping back 0.9 m along z; Teleport adds a small lift and lets the player settle.
        world.Teleport(key.Transform.Position with { Y = HouseLayout.GroundFloorY } + new Vector3(0f, 0f, 0.9f));
        world.LookAt(key.Transform.TransformPoint(key.GetComponent<FiveDawns.Platform.Physics.BoxCollider>()!.Center));
        world.PressHand();
        Assert.True(world.Items.Rig.Inventory.HasOldKey);

        world.Teleport(new Vector3(-10.45f, HouseLayout.RoofY, -5.45f));
        world.LookAt(doorMiddle);
        world.PressHand();
        world.Seconds(1.2);
        Assert.True(door.doorOpen);
        // Here an open door carries the tag dooropen, while the living-room door reads doorclose
        // once open. Read doorOpen, not the tag, to learn the state of a door.
        Assert.Equal("dooropen", door.Tag);

        // Drops the key, so the press that follows proves the door no longer asks for it.
        world.Items.Rig.Inventory.Check();
        // Open, the leaf lies along the attic room's wall: it is pressed from inside the room.
        world.Teleport(new Vector3(-9.3f, HouseLayout.RoofY, -5.1f));
        world.LookAt(door.Transform.TransformPoint(new Vector3(DoorSpot.Width * 0.5f, 1.05f, 0f)));
        world.PressHand();
        world.Seconds(1.2);
        Assert.False(door.doorOpen);
        Assert.Equal("doorclose", door.Tag);
        Assert.Empty(world.Problems);
    }

    [Fact]
    public void ADoorStandingOpenBlocksTheGridWhereItSwungAndFreesItWhenClosed()
    {
        var world = new HouseWorld();
        var spot = HouseLayout.LivingRoomDoor;
        var door = world.Items.Doors[spot.Number - 1];
        var grid = world.Grid();
        // Half a leaf out from the hinge along the way the door swings open, on the living-room floor.
        var swept = spot.Hinge + (DoorSpot.LeafDirection(spot.OpenYaw) * 0.5f) + new Vector3(0f, 0f, -0.1f);
        // Taken before the door moves, so that the later blocked reading can only come from the
        // opened leaf.
        Assert.True(grid.IsOnGrid(swept, 0.05f));
        world.Teleport(new Vector3(-2.9f, HouseLayout.GroundFloorY, spot.Center.Z));

        world.LookAt(spot.Center + new Vector3(0f, 1.05f, 0f));
        world.PressHand();
        // The voice is looked up straight after the press, because the list holds sounds that are
        // still playing. Exactly one may come from this door.
        Assert.Equal(ClipNames.DoorOpen, Assert.Single(VoicesOf(world, door)).Clip);
        world.Seconds(1.2);
        Assert.True(door.doorOpen);
        Assert.Equal("doorclose", door.Tag);
        Assert.True(door.Nav!.Enabled);
        Assert.False(grid.IsOnGrid(swept, 0.05f));

        // The leaf has left the doorway, so the aim is worked out from its current transform: half
        // its width from the hinge and 1.05 m up.
        world.LookAt(door.Transform.TransformPoint(new Vector3(DoorSpot.Width * 0.5f, 1.05f, 0f)));
        world.PressHand();
        // Contains and not Single: other voices of the door may be sounding beside the closing
        // clip.
        Assert.Contains(VoicesOf(world, door), v => v.Clip == ClipNames.DoorClose);
        world.Seconds(1.2);
        Assert.False(door.doorOpen);
        Assert.False(door.Nav.Enabled);
        Assert.True(grid.IsOnGrid(swept, 0.05f));
        Assert.Empty(world.Problems);
    }

    [Fact]
    public void EveryOpeningOfTheHouseIsTaggedAndNumberedAsTheRegistriesSay()
    {
        var world = new HouseWorld();
        var items = world.Items;

        Assert.Equal(13, items.Doors.Length);
        // Two of the thirteen doors have no obstacle at all and so never block the grid.
        Assert.Equal(11, CountObstacles(items.Doors));
        Assert.Equal(8, items.Drawers.Length);
        Assert.Equal(3, items.Lockers.Length);
        Assert.Equal(3, items.Hatches.Length);
        // Index 9 is door ten, the one that starts locked; the registry has no entry for that
        // number, so the two checks below go on with 11 and 12.
        Assert.Equal("lockeddoor", items.Doors[9].Tag);
        Assert.All(items.Doors, d => Assert.Contains(d.Tag, new[] { "dooropen", "lockeddoor", GameObject.Untagged }));
        Assert.All(items.Drawers, d => Assert.Equal("draweropen", d.Tag));
        Assert.Same(items.Doors[10], items.DoorRegistry.raycastedDoor11);
        Assert.Same(items.Doors[11], items.DoorRegistry.raycastedDoor12);
        Assert.Same(items.Lockers[2], items.DrawerRegistry.Locker3raycasted);
        Assert.NotNull(world.Scene.Find(Locks.ObjectName)!.GetComponent<Locks>());
        // The hand ray must pass through zones and hidden parts but stop at solid ones, otherwise
        // it would hit the wrong thing or reach through walls.
        Assert.False(Layers.Contains(items.Rig.Ray.layerMask, HouseLayers.Zones));
        Assert.False(Layers.Contains(items.Rig.Ray.layerMask, HouseLayers.RayHidden));
        Assert.True(Layers.Contains(items.Rig.Ray.layerMask, HouseLayers.Solid));
    }

    private static List<AudioVoice> VoicesOf(HouseWorld world, Door door)
    {
        var found = new List<AudioVoice>();
        foreach (var voice in world.Scene.GetSystem<AudioSystem>().Voices)
            if (voice.Source.GameObject == door.GameObject) found.Add(voice);
        return found;
    }

    private static int CountObstacles(Door[] doors)
    {
        var count = 0;
        // Counts doors that own an obstacle, whether or not it is enabled at the moment.
        foreach (var d in doors) count += d.Nav is null ? 0 : 1;
        return count;
    }

    private static GameObject OldKey(HouseWorld world)
    {
        var keys = new List<GameObject>();
        world.Scene.FindAllWithTag("oldkey", keys);
        // Fails on no key as well as on two, so the test can't pick up the wrong one.
        return Assert.Single(keys);
    }
}
