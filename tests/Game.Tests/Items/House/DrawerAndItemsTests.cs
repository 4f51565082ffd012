/*
 * Plays through taking two items from a chest of drawers in the real house: walk there, open the
 * lower drawer, take the hammer, open the upper drawer, take the battery. Because the hand holds
 * one item, the second pick-up drops the first, and the test follows that copy down to the floor.
 * LayIn sets the items in place beforehand, so the result doesn't depend on the stored
 * arrangement, and Middle gives the point to look at for the ray to hit.
 */
using System.Numerics;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Scenes.Items;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Tests.Items.House;

public class DrawerAndItemsTests
{
    // In front of the chest of drawers in the player's bedroom, reached around the foot of his bed.
    private static readonly Vector3 PastTheBed = new(-8.0f, HouseLayout.UpperFloorY, 4.6f);
    /// <summary>
    /// WalkTo heads straight for each point, so the way around the bed needs the corner before this
    /// one.
    /// </summary>
    private static readonly Vector3 BeforeTheChest = new(-7.5f, HouseLayout.UpperFloorY, 2.0f);

    [Fact]
    public void ADrawerOpensWithItsTagAndTheItemsInItAreTakenOneAfterTheOther()
    {
        var world = new HouseWorld(preset: 5);
        var upper = world.Items.Drawers[0];
        var lower = world.Items.Drawers[1];
        // The arrangements move as the house is tuned: the test lays the two items in the chest itself.
        var hammer = LayIn(world, Find(world, "hammer"), lower);
        var battery = LayIn(world, Find(world, "Battery"), upper);
        Assert.True(world.WalkTo(PastTheBed, BeforeTheChest), "the player reaches the chest of drawers");

        world.LookAt(Middle(lower.GameObject));
        Assert.True(world.HandButtonShown);
        world.PressHand();
        world.Seconds(1);
        Assert.True(lower.DrawerOpen);
        // An ordinary drawer's tag names what the next press will do: draweropen while shut,
        // drawerclose while open.
        Assert.Equal("drawerclose", lower.Tag);

        world.LookAt(Middle(hammer));
        world.PressHand();
        var inventory = world.Items.Rig.Inventory;
        Assert.True(inventory.HasHammer);
        Assert.True(world.Items.Rig.HandModel("hammer").ActiveInHierarchy);
        Assert.True(hammer.IsDestroyed);

        world.LookAt(Middle(upper.GameObject));
        world.PressHand();
        world.Seconds(1);
        Assert.Equal("drawerclose", upper.Tag);
        world.LookAt(Middle(battery));
        // Read before the press, since the hammer is dropped during it and the expected spot is
        // the drop point of that moment.
        var dropPoint = world.Items.Rig.DropPos.Position;
        world.PressHand();

        Assert.True(inventory.HasBattery);
        Assert.False(inventory.HasHammer);
        Assert.True(battery.IsDestroyed);
        Assert.True(world.Items.Rig.HandModel("Battery").ActiveInHierarchy);
        Assert.False(world.Items.Rig.HandModel("hammer").ActiveInHierarchy);
        // The picked-up hammer was destroyed, so what falls is a new object, found by its clone
        // name and carrying the same tag so that it can be taken again.
        var dropped = world.Scene.Find("Hammer(Clone)");
        Assert.NotNull(dropped);
        Assert.Equal("hammer", dropped.Tag);
        world.Seconds(1.5);
        var lying = dropped.Transform.Position;
        // Only x and z are compared here, with 0.6 m allowed for rolling or bouncing; the height
        // is checked against the floor on the next line.
        Assert.True(Vector2.Distance(new Vector2(lying.X, lying.Z), new Vector2(dropPoint.X, dropPoint.Z)) < 0.6f, $"the hammer lies under the drop point, at {lying}");
        Assert.InRange(lying.Y, HouseLayout.UpperFloorY - 0.03f, HouseLayout.UpperFloorY + 0.2f);
        Assert.Empty(world.Problems);
    }

    private static GameObject Find(HouseWorld world, string tag)
    {
        var all = new List<GameObject>();
        world.Scene.FindAllWithTag(tag, all);
        return Assert.Single(all);
    }

    /// <summary>Lays an item on the floor of a drawer, a quarter metre behind its front, riding with it; clears what lay there.</summary>
    private static GameObject LayIn(HouseWorld world, GameObject item, FiveDawns.Game.Items.Drawers drawer)
    {
        var front = drawer.Transform;
        var floor = front.Position - (front.Forward * 0.25f) - new Vector3(0f, 0.09f, 0f);
        // Only objects that ride on this same front are switched off, so laying the battery in the
        // upper drawer leaves the hammer in the lower one.
        foreach (var other in world.Scene.Objects)
            if (other != item && other.ActiveInHierarchy && other.GetComponent<FollowPart>() is { Part: var part } && part == front) other.SetActive(false);
        var collider = item.GetComponent<BoxCollider>()!;
        // The collider's lower face relative to the item's origin. With a centre at 0.05 and a
        // height of 0.1 it is 0; with a centre at 0 it is -0.05, and the item is raised by 0.05 to
        // rest on the drawer floor.
        var underside = collider.Center.Y - (collider.Size.Y * 0.5f);
        item.Transform.Position = floor - new Vector3(0f, underside, 0f);
        item.Transform.Rotation = front.Rotation;
        // An item already riding on another drawer is pointed at this one; a second FollowPart
        // would leave two parts pulling at it.
        if (item.GetComponent<FollowPart>() is { } ride) ride.Part = front;
        else item.Add(new FollowPart { Part = front });
        world.Frames(1);
        return item;
    }

    private static Vector3 Middle(GameObject thing) =>
        thing.Transform.TransformPoint(thing.GetComponent<BoxCollider>()!.Center);
}
