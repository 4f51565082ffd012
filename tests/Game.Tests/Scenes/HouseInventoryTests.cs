using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Tests.Scenes;

public sealed class HouseInventoryTests
{
    private static readonly HouseFixture House = new();

    private static HouseObjects O => House.Objects;

    [Fact]
    public void DoorsMatchTheResetAndTheRegistry()
    {
        Assert.Equal(13, O.Doors.Length);
        Assert.All(O.Doors, d => Assert.NotNull(d.Leaf.GetComponent<BoxCollider>()));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 12], O.RegistryDoors.Select(d => d.Number));
        Assert.All(O.RegistryDoors, d => Assert.Equal("dooropen", d.Leaf.Tag));
        Assert.Single(O.Doors, d => d.Leaf.Tag == "lockeddoor");
        Assert.Equal("escapedoor", O.FrontDoor.Tag);
    }

    [Fact]
    public void DrawersLockersAndHatchesAreClosedAndNumbered()
    {
        Assert.Equal((8, 3, 3), (O.Drawers.Length, O.Lockers.Length, O.Hatches.Length));
        foreach (var set in new[] { O.Drawers, O.Lockers, O.Hatches })
        {
            Assert.Equal(Enumerable.Range(1, set.Length), set.Select(d => d.Number));
            Assert.All(set, d => Assert.Equal("draweropen", d.Part.Tag));
        }
    }

    [Fact]
    public void EnemyPointsComeInTheCountsTheChasersHold()
    {
        Assert.All(new[] { O.MorvesaPatrol, O.GrandpaPatrol, O.NosPatrol }, p => Assert.Equal(9, p.Count(x => x is not null)));
        Assert.Equal(4, O.RespawnPoints.Count(x => x is not null));
        Assert.Single(House.Scene.Objects, g => g.Name == "ItemLastSeenPosition");
        Assert.Single(House.Scene.Objects, g => g.Name == "GameController");
    }

    [Fact]
    public void ZonesComeInTheCountsThePlayerAndTheChasersHold()
    {
        Assert.Equal(3, O.HidePlaces.Length);
        Assert.Equal(3, O.HidingViews.Length);
        Assert.Equal([.. Enumerable.Range(1, 6).Select(i => "CreackFloor" + i)], O.CreakingBoards.Select(b => b.Name));
        Assert.Equal([.. Enumerable.Range(1, 7).Select(i => "CrouchBlocker" + i)], O.CrawlSpaces.Select(b => b.Name));
        Assert.All(O.CrouchBlocks, c => Assert.Equal("CrouchBlockk", c.Name));
        Assert.Equal(8, O.SurvivableFalls.Length);
        Assert.True(O.DeadlyFalls.Length >= 2);
        Assert.Equal(4, O.MapEdges.Length);
    }

    [Fact]
    public void PresetsAreTheFiveNamedArrangementsWithOnlyTheFirstShown()
    {
        Assert.Equal(["Preset11", "Preset22", "Preset33", "Preset44", "Preset55"], O.Presets.Select(p => p.Name));
        Assert.Equal([true, false, false, false, false], O.Presets.Select(p => p.ActiveSelf));
        Assert.Equal(["Preset1KeyInDrawer", "Preset2KeyInDrawer1", "Preset2KeyInDrawer2", "Preset3KeyInDrawer", "Preset4KeyInDrawer"], O.KeysInDrawers.Select(k => k.Name));
        Assert.Equal(["Oldkey1", "Oldkey2", "Oldkey3"], O.OldKeys.Select(k => k.Name));
    }

    [Fact]
    public void EveryTriggerIsOnTheZoneLayerSoNoRayStopsAtIt()
    {
        var colliders = new List<BoxCollider>();
        House.Scene.FindComponents(colliders, includeInactive: true);
        Assert.All(colliders.Where(c => c.IsTrigger), c => Assert.Equal(HouseLayers.Zones, c.GameObject.Layer));
        Assert.All(colliders.Where(c => c.GameObject.Layer == HouseLayers.Zones), c => Assert.True(c.IsTrigger, c.Name));
    }

    [Fact]
    public void SurfacesCarryTheKindsOfGroundTheFootstepsKnow()
    {
        var tags = House.Scene.Objects.Where(g => g.GetComponent<BoxCollider>() is not null).Select(g => g.Tag).ToHashSet();
        Assert.Superset(new HashSet<string> { "other", "ground", "carpet", "floor", "othergrass" }, tags);
    }
}
