/*
 * Checks how far the ray reaches and which layers it passes through. Distance is tested by placing
 * or moving an item around the three-metre limit, and layers by putting a wall between the eye and
 * an item.
 */
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Tests.Items;

public class RayReachTests
{
    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(3.1f, false)]
    public void AnItemIsReachedOnlyWithinThreeMetresOfTheEye(float distance, bool reached)
    {
        // With 2.9 the centre lies at 3.1, past the limit, and the item is still reached, so
        // distance counts to the surface and not to the centre.
        var s = new ItemScene();
        // A box whose near face is the given distance from the eye.
        s.Thing("Battery", ItemScene.Ahead(distance + 0.2f));
        s.LookAt(ItemScene.Ahead(10f));
        s.Fixture.Frames(1);

        Assert.Equal(reached, s.Shown(s.Ray.HandButton));
        Assert.Equal(reached, s.Shown(s.Ray.BatteryText));
    }

    [Fact]
    public void PromptsClearWhenTheItemFallsOutOfReach()
    {
        var s = new ItemScene();
        var battery = s.Thing("Battery", ItemScene.Ahead(2.5f));
        s.Fixture.Frames(1);
        Assert.True(s.Shown(s.Ray.BatteryText));

        battery.Transform.Position = ItemScene.Ahead(3.5f);
        s.Fixture.Frames(2);

        Assert.False(s.Shown(s.Ray.BatteryText));
        Assert.False(s.Shown(s.Ray.HandButton));
        Assert.False(s.Shown(s.Ray.Ring));
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(0, false)]
    [InlineData(9, false)]
    public void ObjectsOnLayerEightAreSeenThrough(int wallLayer, bool itemBehindIsUsable)
    {
        var s = new ItemScene();
        // The wall stands at 1 and the hammer at 2, so a wall on any layer that the mask includes
        // takes the hit first.
        s.Thing("Untagged", ItemScene.Ahead(1f), size: 0.6f, layer: wallLayer);
        var hammer = s.Item("hammer", ItemScene.Ahead(2f));

        s.Press(ItemScene.Middle(hammer));

        Assert.Equal(itemBehindIsUsable, s.Inventory.HasHammer);
        Assert.Equal(itemBehindIsUsable, hammer.IsDestroyed);
    }

    [Fact]
    public void TheMaskIsInvertedOnceAtSceneStart()
    {
        var s = new ItemScene();
        s.Fixture.Frames(30);

        // 256 is 1 << 8, so its inverse has every bit set but that of layer 8; a second inversion
        // would bring back 256.
        Assert.Equal(~256, s.Ray.layerMask);
        Assert.False(Layers.Contains(s.Ray.layerMask, 8));
        Assert.True(Layers.Contains(s.Ray.layerMask, 0));
    }
}
