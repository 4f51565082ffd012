/*
 * Covers Interact.Check, which drops whatever the hand holds: it clears the item's flag, hides its
 * hand model and buttons, and leaves a tagged copy at a drop point. Most tests first pick an item
 * up with the real ray through ItemScene.Press, then call Check and look the copy up by its clone
 * name. The others cover an empty hand and a missing drop point.
 */
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Tests.Items;

public class InventoryDropTests
{
    [Fact]
    public void DroppingWithAnEmptyHandDoesNothing()
    {
        var s = new ItemScene();
        // Counting the scene's objects catches a stray copy of any name.
        var objects = s.Scene.Objects.Count;

        s.Inventory.Check();
        s.Fixture.Frames(1);

        Assert.Equal(objects, s.Scene.Objects.Count);
        Assert.Empty(s.Fixture.Log.Lines);
    }

    [Fact]
    public void DroppingTheMagazineShotgunLeavesItAtItsOwnPointAndHidesTheShotsAndItsButton()
    {
        var s = new ItemScene();
        var gun = s.Item("shotgunp1", ItemScene.Ahead(2f));
        s.Press(ItemScene.Middle(gun));
        // Both are switched on by hand, so that the checks below can tell what the drop hides from
        // what was hidden all along.
        s.Rig.Hud.Ammogroup.SetActive(true);
        s.Rig.Hud.FlareGunFireButton.GameObject.SetActive(true);

        s.Inventory.Check();

        var copy = s.Scene.Find("Shotgun(Clone)")!;
        Assert.Equal("shotgunp1", copy.Tag);
        // Exact equality holds because no frame has run since the drop; after one, the copy could
        // have begun to fall.
        Assert.Equal(s.Rig.DropPosShotgun.Position, copy.Transform.Position);
        Assert.False(s.Inventory.HasShotgun);
        Assert.False(s.Shown(s.Rig.Hud.Ammogroup));
        Assert.False(s.Shown(s.Rig.Hud.ShotgunFireButton.GameObject));
        Assert.True(s.Shown(s.Rig.Hud.FlareGunFireButton.GameObject));
    }

    [Fact]
    public void DroppingTheFlareGunHidesOnlyItsOwnButton()
    {
        var s = new ItemScene();
        // The tag shotgun belongs to the flare gun and shotgunp1 to the magazine shotgun; mixing
        // them up tests the wrong weapon.
        var gun = s.Item("shotgun", ItemScene.Ahead(2f));
        s.Press(ItemScene.Middle(gun));
        s.Rig.Hud.Ammogroup.SetActive(true);

        s.Inventory.Check();

        Assert.Equal(s.Rig.DropPos.Position, s.Scene.Find("Flare gun(Clone)")!.Transform.Position);
        Assert.False(s.Shown(s.Rig.Hud.FlareGunFireButton.GameObject));
        Assert.True(s.Shown(s.Rig.Hud.Ammogroup));
    }

    [Fact]
    public void ADroppedItemFallsToTheFloorAndIsPickedUpAgainLikeTheFirst()
    {
        var s = new ItemScene();
        var key = s.Item("oldkey", ItemScene.Ahead(2f));
        s.Press(ItemScene.Middle(key));

        s.Inventory.Check();
        var copy = s.Scene.Find("Old key(Clone)")!;
        // Kept before time runs on, to prove that the copy started above 0.5 m and really fell.
        var dropHeight = copy.Transform.Position.Y;
        s.Fixture.Seconds(2);

        Assert.True(dropHeight > 0.5f);
        Assert.InRange(copy.Transform.Position.Y, -0.03f, 0.05f);
        Assert.False(copy.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.False(s.Shown(s.Ray.OldKeyHand));

        s.Press(ItemScene.Middle(copy));

        Assert.True(s.Inventory.HasOldKey);
        Assert.True(s.Shown(s.Ray.OldKeyHand));
        Assert.True(copy.IsDestroyed);
        // Sounding counts voices still playing, so only the second pick-up may be heard here, over
        // two seconds after the first.
        Assert.Equal(1, s.Sounding(s.Ray.OldKeySound));
    }

    [Fact]
    public void ADropWithoutItsDropPointLeavesTheItemWhereThePlayerStands()
    {
        var s = new ItemScene();
        // With no drop point the copy appears at the inventory's own position, and the log must
        // name DropPos so the missing link is noticed.
        s.Inventory.DropPos = null;
        // Setting the flag is enough for a drop; the item needn't have been picked up.
        s.Inventory.HasHammer = true;

        s.Inventory.Check();

        var copy = s.Scene.Find("Hammer(Clone)");
        Assert.NotNull(copy);
        Assert.Equal(s.Inventory.Transform.Position, copy.Transform.Position);
        Assert.Contains(s.Fixture.Log.Lines, line => line.Message.Contains("DropPos", StringComparison.Ordinal));
    }
}
