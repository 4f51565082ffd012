/*
 * Checks how Presets picks one of five house arrangements, with its drawer keys and one of three
 * old keys, from a number kept in the settings between games. StartHouse builds a PresetHouse on a
 * given store and runs one frame, after which AssertOnly compares each object and flag with the
 * expected choice. Passing the same store to StartHouse again stands for the next game on the same
 * install.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Game.Tests.GameFlow;

public class PresetsTests
{
    private const string RandomNr = SettingsKeys.RandomNr;

    /// <summary>
    /// With a stored preset the old key runs 3, 1, 2, 3, 1 for presets 1 to 5, and the next number
    /// wraps from 5 to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(2, 1, 3)]
    [InlineData(3, 2, 4)]
    [InlineData(4, 3, 5)]
    [InlineData(5, 1, 1)]
    public void StoredPresetIsUsedWithItsOldKeyAndTheNextOneIsStored(int stored, int oldKey, int next)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(RandomNr, stored);
        var game = StartHouse(settings, seed: 1);

        game.AssertOnly(stored, oldKey);
        Assert.Equal(next, settings.GetInt(RandomNr));
        // RandomNR stays 0 because a stored preset is used without a draw.
        Assert.Equal(0f, game.Presets.RandomNR);
    }

    /// <summary>
    /// On a first game the old key runs 1, 2, 3, 1, 2, so the same preset has a different old key
    /// than when it comes from the store.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    public void FirstGameDrawsAPresetAndStoresIt(int drawn, int oldKey)
    {
        var settings = new MemorySettingsStore();
        var game = StartHouse(settings, SeedDrawing(drawn));

        game.AssertOnly(drawn, oldKey);
        // The drawn number is stored as it is, not advanced, so the second game gets the same
        // arrangement again.
        Assert.Equal(drawn, settings.GetInt(RandomNr));
        Assert.Equal(drawn, game.Presets.RandomNR);
    }

    [Fact]
    public void ThreeGamesAfterAFreshInstallDrawingFourUsePresetsFourFourFive()
    {
        var settings = new MemorySettingsStore();

        // The first game draws 4 and stores 4. The second reads 4, uses old key 3 and stores 5.
        // The third reads 5, uses old key 1 and wraps the store to 1. Seeds 99 and 7 have no
        // effect on the result, since nothing is drawn once a preset is stored.
        StartHouse(settings, SeedDrawing(4)).AssertOnly(4, 1);
        StartHouse(settings, seed: 99).AssertOnly(4, 3);
        StartHouse(settings, seed: 7).AssertOnly(5, 1);

        Assert.Equal(1, settings.GetInt(RandomNr));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-1)]
    public void AStoredValueOutsideOneToFiveLeavesTheHouseAsBuilt(int stored)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(RandomNr, stored);
        var game = StartHouse(settings, seed: 1);

        Assert.All(game.All, o => Assert.True(o.ActiveSelf));
        Assert.False(game.Presets.Preset1 || game.Presets.Preset2 || game.Presets.Preset3 || game.Presets.Preset4 || game.Presets.Preset5);
        Assert.Equal(stored, settings.GetInt(RandomNr));
    }

    /// <summary>
    /// Repeats the draw on a fresh generator, which matches the house only while Presets makes the
    /// same Range(1, 6) call as the first draw from the engine's seed. The search has no upper
    /// limit, so ask only for presets 1 to 5.
    /// </summary>
    private static int SeedDrawing(int preset)
    {
        for (var seed = 0; ; seed++)
            if (new GameRandom(seed).Range(1, 6) == preset) return seed;
    }

    private static PresetHouse StartHouse(MemorySettingsStore settings, int seed)
    {
        // Filled in by the fixture's scene callback. The frame that follows lets Presets make its
        // choice before the house is returned.
        PresetHouse? house = null;
        var fixture = new ComponentFixture(scene => house = new PresetHouse(scene), settings, seed);
        fixture.Frames(1);
        return house!;
    }

    private sealed class PresetHouse
    {
        public PresetHouse(Scene scene)
        {
            Arrangements = Make(scene, "Preset", 5);
            Drawers = Make(scene, "Drawer", 5);
            OldKeys = Make(scene, "Oldkey", 3);
            Presets = scene.CreateObject("Presets").Add(new Presets
            {
                Preset11 = Arrangements[0],
                Preset22 = Arrangements[1],
                Preset33 = Arrangements[2],
                Preset44 = Arrangements[3],
                Preset55 = Arrangements[4],
                Preset1KeyInDrawer = Drawers[0],
                Preset2KeyInDrawer1 = Drawers[1],
                Preset2KeyInDrawer2 = Drawers[2],
                Preset3KeyInDrawer = Drawers[3],
                Preset4KeyInDrawer = Drawers[4],
                Oldkey1 = OldKeys[0],
                Oldkey2 = OldKeys[1],
                Oldkey3 = OldKeys[2],
            });
        }

        public Presets Presets { get; }

        public GameObject[] Arrangements { get; }

        /// <summary>Keys in drawers in field order: preset 1, preset 2 (two), preset 3, preset 4.</summary>
        public GameObject[] Drawers { get; }

        public GameObject[] OldKeys { get; }

        public IEnumerable<GameObject> All => Arrangements.Concat(Drawers).Concat(OldKeys);

        /// <summary>
        /// Compares each object with the expected state, so one left on by mistake fails as surely
        /// as one left off.
        /// </summary>
        public void AssertOnly(int preset, int oldKey)
        {
            for (var i = 0; i < 5; i++) Assert.Equal(i + 1 == preset, Arrangements[i].ActiveSelf);
            // Maps each drawer to its preset. For preset 2, the entries at index 1 and 2 match, so
            // both of those drawers must be active and the other three off.
            int[] drawerPreset = [1, 2, 2, 3, 4];
            for (var i = 0; i < 5; i++) Assert.Equal(drawerPreset[i] == preset, Drawers[i].ActiveSelf);
            for (var i = 0; i < 3; i++) Assert.Equal(i + 1 == oldKey, OldKeys[i].ActiveSelf);
            bool[] flags = [Presets.Preset1, Presets.Preset2, Presets.Preset3, Presets.Preset4, Presets.Preset5];
            for (var i = 0; i < 5; i++) Assert.Equal(i + 1 == preset, flags[i]);
        }

        private static GameObject[] Make(Scene scene, string name, int count)
        {
            var made = new GameObject[count];
            for (var i = 0; i < count; i++) made[i] = scene.CreateObject(name + (i + 1));
            return made;
        }
    }
}
