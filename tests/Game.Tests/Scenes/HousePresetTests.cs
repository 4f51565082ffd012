using FiveDawns.Game.Scenes.House;

namespace FiveDawns.Game.Tests.Scenes;

public sealed class HousePresetTests
{
    private static readonly string[] CarExit = ["chaincutter", "padlock", "Battery", "secretkey"];
    private static readonly string[] CellarExit = ["newkey", "handle", "teddy2"];

    public static TheoryData<int, int> PresetsWithOldKeys()
    {
        var data = new TheoryData<int, int>();
        for (var p = 0; p < 5; p++)
            for (var k = 0; k < 3; k++) data.Add(p, k);
        return data;
    }

    public static TheoryData<int> Presets => new(0, 1, 2, 3, 4);

    [Theory]
    [MemberData(nameof(Presets))]
    public void EachPresetPlacesEveryItemButTheOldKeyOnceAndNeverTwoOnOneSpot(int preset)
    {
        var spots = Spots(preset);
        var expected = HouseLayout.ItemTags.Where(t => t != "oldkey").Order();
        Assert.Equal(expected, spots.Select(s => s.ItemTag).Order());
        Assert.Equal(spots.Count, spots.Select(s => s.Position).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(PresetsWithOldKeys))]
    public void BothWaysOutCanBeFinishedWhereverThePresetAndTheOldKeyLie(int preset, int oldKey)
    {
        var spots = Spots(preset);
        spots.Add(HouseLayout.OldKeyPlaces[oldKey]);
        var held = Collect(spots);
        Assert.All(CarExit, item => Assert.Contains(item, held));
        Assert.All(CellarExit, item => Assert.Contains(item, held));
    }

    [Fact]
    public void AnItemLockedBehindItsOwnNeedIsNeverReached()
    {
        // The check itself: the basement key in the basement leaves the cellar way shut.
        List<ItemSpot> spots = [new("newkey", new(0f, HouseLayout.BasementFloorY, 3f), ItemContainer.Open)];
        Assert.DoesNotContain("newkey", Collect(spots));
    }

    private static List<ItemSpot> Spots(int preset) => [.. HouseLayout.ItemPresets[preset], .. HouseLayout.KeysInDrawers[preset]];

    // Takes every item whose place the items already held open, until nothing more opens.
    private static HashSet<string> Collect(List<ItemSpot> spots)
    {
        var held = new HashSet<string>();
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var spot in spots)
                if (!held.Contains(spot.ItemTag) && Opens(spot, held)) grew = held.Add(spot.ItemTag) || grew;
        }
        return held;
    }

    private static bool Opens(ItemSpot spot, HashSet<string> held)
    {
        if (spot.InBasement && !held.Contains("newkey")) return false;
        var gun = held.Contains("shotgun") || held.Contains("shotgunp1");
        return spot.Container switch
        {
            ItemContainer.BehindBathroomPanel or ItemContainer.BehindStudyPanel => held.Contains("screwdriver"),
            ItemContainer.BehindBasementPlate => held.Contains("screwdriver") && held.Contains("chaincutter"),
            ItemContainer.Jail => held.Contains("lever"),
            ItemContainer.BehindBookshelf => held.Contains("teddy"),
            ItemContainer.Shed => held.Contains("windkey"),
            ItemContainer.AtticRoom => held.Contains("oldkey"),
            ItemContainer.ShootPanel or ItemContainer.ItemsPlate => gun,
            _ => true,
        };
    }
}
