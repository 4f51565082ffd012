/*
 * Checks what one press on an item within reach changes: the inventory flag, the hand model, the
 * HUD button, the pick-up sound and the item itself. Each test builds its own ItemScene, places
 * items ahead of the eye, presses at an item's middle and reads the outcome through Inventory,
 * Shown and Sounding. Nothing passes from test to test; within a test a held item carries over, so
 * a second pick-up also drops the first item.
 */
using System.Numerics;
using FiveDawns.Game.Scenes.Items;

namespace FiveDawns.Game.Tests.Items;

public class PickUpTests
{
    [Fact]
    public void APickUpPutsTheItemInTheHandAndShowsTheDropButton()
    {
        var s = new ItemScene();
        var battery = s.Item("Battery", ItemScene.Ahead(2f));

        s.Press(ItemScene.Middle(battery));

        Assert.True(s.Inventory.HasBattery);
        Assert.True(battery.IsDestroyed);
        Assert.True(s.Shown(s.Ray.BatteryHand));
        Assert.True(s.Shown(s.Ray.DropButton));
        Assert.False(s.Shown(s.Ray.BatteryText));
        Assert.False(s.Ray.Pickup);
        Assert.Equal(1, s.Sounding(s.Ray.BatterySound));
    }

    [Fact]
    public void PickingUpWhileHoldingLeavesTheOldItemAsAFreshCopyAtTheDropPoint()
    {
        var s = new ItemScene();
        // Offsets of 0.6 to either side keep the items apart, so that a press on one cannot hit
        // the other.
        var battery = s.Item("Battery", ItemScene.Ahead(2f, sideways: -0.6f));
        var hammer = s.Item("hammer", ItemScene.Ahead(2f, sideways: 0.6f));
        s.Press(ItemScene.Middle(battery));

        s.Press(ItemScene.Middle(hammer));

        Assert.True(s.Inventory.HasHammer);
        Assert.False(s.Inventory.HasBattery);
        Assert.True(s.Shown(s.Ray.HandHammer));
        Assert.False(s.Shown(s.Ray.BatteryHand));
        var copy = s.Scene.Find("Battery(Clone)");
        Assert.NotNull(copy);
        Assert.Equal("Battery", copy.Tag);
        // The copy is free to fall once it exists, so its place is compared within 0.05 and not
        // exactly.
        Assert.True(Vector3.Distance(s.Rig.DropPos.Position, copy.Transform.Position) < 0.05f);
    }

    [Fact]
    public void OnlyOneHandModelShowsWhateverIsPickedUpInTurn()
    {
        var s = new ItemScene();
        foreach (var tag in ItemCatalog.Tags)
        {
            var item = s.Item(tag, ItemScene.Ahead(1.5f));
            s.Press(ItemScene.Middle(item));
            s.Fixture.Frames(1);

            var shown = 0;
            // Counting over the whole set catches an earlier model left on, which a check of the
            // current tag's model alone would miss.
            foreach (var model in s.Rig.HandModels) shown += s.Shown(model) ? 1 : 0;
            Assert.Equal(1, shown);
            Assert.True(s.Shown(s.Rig.HandModel(tag)));
            // The copy left behind falls out of the ray's way at the player's feet.
            s.Fixture.Seconds(1);
        }
    }

    [Theory]
    [InlineData("newkey")]
    [InlineData("windkey")]
    public void TheNewKeyAndTheWindKeyShareTheirPickUpSound(string tag)
    {
        var s = new ItemScene();
        var key = s.Item(tag, ItemScene.Ahead(2f));

        s.Press(ItemScene.Middle(key));

        Assert.Equal(1, s.Sounding(s.Ray.LockSound));
    }

    [Fact]
    public void TheMagazineShotgunIsPickedUpSilentlyAndShowsItsFireButton()
    {
        var s = new ItemScene();
        var gun = s.Item("shotgunp1", ItemScene.Ahead(2f));

        s.Press(ItemScene.Middle(gun));

        Assert.True(s.Inventory.HasShotgun);
        Assert.True(s.Shown(s.Ray.Shotgun2ShootButton));
        Assert.False(s.Shown(s.Ray.ShootButton));
        // No voice may play anywhere in the scene, which is stronger than asking whether one
        // particular source is silent.
        Assert.Empty(s.Scene.GetSystem<FiveDawns.Platform.Audio.AudioSystem>().Voices);
    }

    [Fact]
    public void TheFlareGunPlaysItsSoundAndShowsItsOwnFireButton()
    {
        var s = new ItemScene();
        var gun = s.Item("shotgun", ItemScene.Ahead(2f));

        s.Press(ItemScene.Middle(gun));

        // The tag "shotgun" sets HasShootgun, while "shotgunp1" in the test above sets HasShotgun;
        // swapping the two flags would also swap the fire buttons expected here.
        Assert.True(s.Inventory.HasShootgun);
        Assert.Equal(1, s.Sounding(s.Ray.ShotgunSound));
        Assert.True(s.Shown(s.Ray.ShootButton));
        Assert.False(s.Shown(s.Ray.Shotgun2ShootButton));
    }
}
