/*
 * Checks how the difficulty and quality switches, the Toggle on the same object and the stored
 * settings follow one another, at scene start and when the toggle is flipped. Tests seed the
 * settings store, build a small scene through SceneFixture and read the outcome at once, so they
 * rely on the constructor having run the start steps. The switch theories share WithSwitch and
 * draw on two data tables, while the last tests add Quality, or a switch with no Toggle, by hand.
 */
using FiveDawns.Game.FrontEnd;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Tests.FrontEnd;

/// <summary>The on/off difficulty and quality switches, which the menu scene does not use, in a scene of their own.</summary>
public class OptionSwitchTests
{
    /// <summary>
    /// Pairs each switch with the code it stores. Go by this table and not by the class names:
    /// Normal stores DifficultyCode.Hard, and Practice stores DifficultyCode.Nightmare. Factories
    /// give every case a component of its own.
    /// </summary>
    public static TheoryData<Func<DifficultyToggle>, int> DifficultySwitches => new()
    {
        { () => new Normal(), DifficultyCode.Hard },
        { () => new Hard(), DifficultyCode.Extreme },
        { () => new Extreme(), DifficultyCode.Practice },
        { () => new Practice(), DifficultyCode.Nightmare },
    };

    private static (SceneFixture Fixture, T Switch, Toggle Toggle) WithSwitch<T>(Func<T> make, int storedDifficulty, bool onAtStart, string key = SettingsKeys.Difficulty)
        where T : Component
    {
        // Both are filled in by the build callback, which runs inside the SceneFixture
        // constructor, so they are set by the time the tuple is returned.
        T? made = null;
        Toggle? toggle = null;
        var fixture = new SceneFixture(scene =>
        {
            var go = scene.CreateObject("Switch");
            go.Add(new Image());
            toggle = go.Add(new Toggle());
            // Set silently and before the switch is added, so a toggle that starts on raises no
            // change event of its own and whatever ends up in the store comes from the switch.
            toggle.SetIsOnWithoutNotify(onAtStart);
            made = go.Add(make());
        }, store => store.SetInt(key, storedDifficulty));
        return (fixture, made!, toggle!);
    }

    [Theory]
    [MemberData(nameof(DifficultySwitches))]
    public void DifficultySwitchStoresItsOwnCodeWhenOnAndZeroWhenOff(Func<DifficultyToggle> make, int code)
    {
        var (fixture, difficulty, toggle) = WithSwitch(make, 0, onAtStart: false);
        toggle.IsOn = true;
        Assert.Equal(code, fixture.Settings.GetInt(SettingsKeys.Difficulty));
        Assert.True(difficulty.IsOn);
        toggle.IsOn = false;
        Assert.Equal(0, fixture.Settings.GetInt(SettingsKeys.Difficulty));
        Assert.False(difficulty.IsOn);
    }

    /// <summary>
    /// The toggle ends off and the store ends at zero, yet the component's own IsOn stays true. The
    /// two flags can therefore disagree after start, and callers must not treat one as a copy of
    /// the other.
    /// </summary>
    [Theory]
    [MemberData(nameof(DifficultySwitches))]
    public void DifficultySwitchOnAtStartIsSwitchedOffAndItsHandlerStoresZero(Func<DifficultyToggle> make, int code)
    {
        var (fixture, difficulty, toggle) = WithSwitch(make, code, onAtStart: true);
        Assert.False(toggle.IsOn);
        Assert.Equal(0, fixture.Settings.GetInt(SettingsKeys.Difficulty));
        Assert.True(difficulty.IsOn);
    }

    [Theory]
    [MemberData(nameof(DifficultySwitches))]
    public void DifficultySwitchClearsAnotherStoredCodeAtStartAndKeepsItsOwn(Func<DifficultyToggle> make, int code)
    {
        // Picks a stored code that differs from the switch's own: a code of 1 is tested against 2,
        // and 5 wraps round to 1.
        var (other, _, _) = WithSwitch(make, code == 5 ? 1 : code + 1, onAtStart: false);
        Assert.Equal(0, other.Settings.GetInt(SettingsKeys.Difficulty));
        var (own, difficulty, _) = WithSwitch(make, code, onAtStart: false);
        Assert.Equal(code, own.Settings.GetInt(SettingsKeys.Difficulty));
        Assert.True(difficulty.IsOn);
    }

    /// <summary>
    /// Each row holds the stored code and the engine level it selects, which is one lower: code 1
    /// gives level 0 and code 3 gives level 2.
    /// </summary>
    public static TheoryData<Func<QualityToggle>, int, int> QualitySwitches => new()
    {
        { () => new LowQuality(), 1, 0 },
        { () => new HighQuality(), 3, 2 },
    };

    [Theory]
    [MemberData(nameof(QualitySwitches))]
    public void QualitySwitchOnStoresItsCodeAndLevelOffStoresZeroAndKeepsTheLevel(Func<QualityToggle> make, int code, int level)
    {
        var (fixture, quality, toggle) = WithSwitch(make, 0, onAtStart: false, SettingsKeys.QualitySettings);
        toggle.IsOn = true;
        Assert.Equal((code, level, true), (fixture.Settings.GetInt(SettingsKeys.QualitySettings), QualitySettings.For(fixture.Engine).Level, quality.IsOn));
        // Switching off clears only the stored code. The engine keeps the level last applied, so
        // HighQuality still reads level 2 with 0 in the store.
        toggle.IsOn = false;
        Assert.Equal((0, level, false), (fixture.Settings.GetInt(SettingsKeys.QualitySettings), QualitySettings.For(fixture.Engine).Level, quality.IsOn));
        Assert.Equal(0, fixture.Settings.GetInt(SettingsKeys.Quality));
    }

    [Theory]
    [MemberData(nameof(QualitySwitches))]
    public void QualitySwitchAppliesItsStoredCodeAtStart(Func<QualityToggle> make, int code, int level)
    {
        var (fixture, quality, toggle) = WithSwitch(make, code, onAtStart: false, SettingsKeys.QualitySettings);
        Assert.Equal(level, QualitySettings.For(fixture.Engine).Level);
        Assert.True(quality.IsOn);
        // Start applies the level and sets the component's IsOn without turning the visible toggle
        // on.
        Assert.False(toggle.IsOn);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void QualityAppliesTheSwitchesChoiceWhenItsSceneStarts(int stored, int level)
    {
        var fixture = new SceneFixture(scene =>
        {
            // Starts from a level other than the expected one (2 for levels 0 and 1, 0 for level
            // 2), so the test cannot pass just because nothing was applied.
            QualitySettings.For(scene.Engine).SetQualityLevel(level == 2 ? 0 : 2);
            Quality.AddTo(scene);
        }, store => store.SetInt(SettingsKeys.QualitySettings, stored));
        Assert.Equal(level, QualitySettings.For(fixture.Engine).Level);
    }

    /// <summary>
    /// Codes 0 and 4 lie just outside the 1 to 3 that Quality maps. SettingsKeys.Quality holds 3,
    /// which would give level 2 if it were read as a switch code, so staying at level 0 shows that
    /// neither value was used.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void QualityIgnoresTheDropdownsKeyAndValuesOutsideItsTable(int storedSwitches)
    {
        var fixture = new SceneFixture(scene =>
        {
            QualitySettings.For(scene.Engine).SetQualityLevel(0);
            Quality.AddTo(scene);
        }, store =>
        {
            store.SetInt(SettingsKeys.QualitySettings, storedSwitches);
            store.SetInt(SettingsKeys.Quality, 3);
        });
        Assert.Equal(0, QualitySettings.For(fixture.Engine).Level);
    }

    /// <summary>
    /// The stored 5 must survive, because a switch with no Toggle leaves the store alone. Single
    /// fails on a second matching warning as well as on none.
    /// </summary>
    [Fact]
    public void SwitchWithoutAToggleOnItsObjectWarnsOnceAndDoesNothing()
    {
        var fixture = new SceneFixture(scene => scene.CreateObject("Bare").Add(new Normal()), store => store.SetInt(SettingsKeys.Difficulty, 5));
        Assert.Equal(5, fixture.Settings.GetInt(SettingsKeys.Difficulty));
        Assert.Single(fixture.Log.Lines, l => l.Message.Contains("Normal on 'Bare'"));
    }
}
