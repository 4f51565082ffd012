/*
 * Checks which prompts the ray shows or clears as the aim moves between tags, and how long an
 * unused press stays pending. Tests move the aim with LookAt and then run a frame, since prompts
 * follow the ray only when a frame is processed. Tags fall into groups here: items add their
 * prompt, surface tags clear prompts and press, and other tags leave both as they were.
 */
namespace FiveDawns.Game.Tests.Items;

public class RayPromptTests
{
    [Fact]
    public void LookingFromOneItemStraightToAnotherLeavesBothNamesUntilTheFloor()
    {
        var s = new ItemScene();
        var battery = s.Thing("Battery", ItemScene.Ahead(2f, sideways: -0.5f));
        var hammer = s.Thing("hammer", ItemScene.Ahead(2f, sideways: 0.5f));

        s.LookAt(battery.Transform.Position);
        s.Fixture.Frames(1);
        // The aim jumps between items with no frame on a surface in between, which is why the
        // battery's name is still up.
        s.LookAt(hammer.Transform.Position);
        s.Fixture.Frames(1);
        Assert.True(s.Shown(s.Ray.BatteryText));
        Assert.True(s.Shown(s.Ray.HammerText));

        // Height zero points the ray at the floor, whose surface tag clears both names.
        s.LookAt(new System.Numerics.Vector3(0f, 0f, -1f));
        s.Fixture.Frames(1);
        Assert.False(s.Shown(s.Ray.BatteryText));
        Assert.False(s.Shown(s.Ray.HammerText));
    }

    [Theory]
    [InlineData("Untagged")]
    [InlineData("other")]
    [InlineData("floor")]
    [InlineData("othergrass")]
    [InlineData("ground")]
    [InlineData("carpet")]
    public void EverySurfaceTagClearsThePromptsAndThePress(string surface)
    {
        var s = new ItemScene();
        s.Thing("Battery", ItemScene.Ahead(2f, sideways: -0.5f));
        var wall = s.Thing(surface, ItemScene.Ahead(2f, sideways: 0.5f));
        // The battery is looked at first so that there are prompts to clear; otherwise the checks
        // below would pass without proving anything.
        s.LookAt(ItemScene.Ahead(2f, sideways: -0.5f));
        s.Fixture.Frames(1);
        // No frame runs between this press and the change of aim, so the press is still pending
        // when the surface is hit.
        s.Hand.Press();

        s.LookAt(wall.Transform.Position);
        s.Fixture.Frames(1);

        Assert.False(s.Ray.Pickup);
        Assert.False(s.Shown(s.Ray.HandButton));
        Assert.False(s.Shown(s.Ray.Ring));
        Assert.False(s.Shown(s.Ray.BatteryText));
    }

    [Fact]
    public void AnUnlistedTagKeepsThePendingPressForTheNextItem()
    {
        var s = new ItemScene();
        var teddy = s.Item("teddy", ItemScene.Ahead(2f, sideways: -0.5f));
        // "poster" is neither an item nor one of the surface tags, so it neither uses the press
        // nor clears it.
        var poster = s.Thing("poster", ItemScene.Ahead(2f, sideways: 0.5f));
        s.LookAt(ItemScene.Middle(teddy));
        s.Fixture.Frames(1);

        s.LookAt(poster.Transform.Position);
        s.Fixture.Frames(1);
        s.Hand.Press();
        s.Fixture.Frames(5);
        Assert.True(s.Ray.Pickup);
        Assert.True(s.Shown(s.Ray.HandButton));
        Assert.True(s.Shown(s.Ray.TeddyText));

        // No second press is made: the one given at the poster is used as soon as the teddy is in
        // view.
        s.LookAt(ItemScene.Middle(teddy));
        s.Fixture.Frames(1);
        Assert.True(s.Inventory.HasTeddy);
        Assert.True(teddy.IsDestroyed);
    }

    [Fact]
    public void TheBearTrapShowsItsHoldPromptAndNeverTakesThePress()
    {
        var s = new ItemScene();
        var battery = s.Thing("Battery", ItemScene.Ahead(2f, sideways: -0.5f));
        var trap = s.Thing("beartrap", ItemScene.Ahead(2f, sideways: 0.5f));
        // A trap alone does not bring up the hand button, as the next test shows, so the battery
        // puts it on screen before the press.
        s.LookAt(battery.Transform.Position);
        s.Fixture.Frames(1);
        s.LookAt(trap.Transform.Position);
        s.Fixture.Frames(1);
        s.Hand.Press();

        s.Fixture.Frames(10);

        Assert.True(s.Ray.Pickup);
        Assert.True(s.Shown(s.Ray.HoldToRemove));
        Assert.True(s.Shown(s.Ray.Bar));
    }

    [Fact]
    public void TheHandButtonComesOnlyWithTheTagsThatUseIt()
    {
        var s = new ItemScene();
        var trap = s.Thing("beartrap", ItemScene.Ahead(2f));
        s.LookAt(trap.Transform.Position);
        s.Fixture.Frames(1);
        Assert.False(s.Shown(s.Ray.HandButton));

        // Retagging the same object changes the tag and nothing else. The steps go from fewer
        // prompts to more, because no surface clears them in between.
        trap.Tag = "dooropen";
        s.Fixture.Frames(1);
        Assert.True(s.Shown(s.Ray.HandButton));
        Assert.False(s.Shown(s.Ray.Ring));

        trap.Tag = "placebattery";
        s.Fixture.Frames(1);
        Assert.True(s.Shown(s.Ray.Ring));
    }
}
