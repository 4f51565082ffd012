/*
 * Tabulates how the menu starts from one stored setting: difficulty, chaser choice or quality.
 * MenuWith stores the value, opens the menu and presses Play, and the test then compares widgets,
 * visible panels and the settings as they stand after the start. Each setting has one test for the
 * values in its table and one for values outside it, which must be left in storage as they were.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes;
using FiveDawns.Game.Scenes.Menu;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Tests.FrontEnd;

/// <summary>What the menu's controls show and store when the menu starts with a given stored value.</summary>
public class MenuStartTableTests
{
    private static readonly string[] Tipboxes =
        [MenuNames.TipboxEasy, MenuNames.TipboxNormal, MenuNames.TipboxHard, MenuNames.TipboxExtreme, MenuNames.TipboxPractice, MenuNames.TipboxNightmare];

    /// <summary>
    /// The value has to be stored before the scene opens, because the menu reads it at its start.
    /// Play is pressed so that the option panels are open; while they are closed, IsShown could not
    /// tell a chosen tip box from the rest.
    /// </summary>
    private static GameFixture MenuWith(string key, int value)
    {
        var game = new GameFixture();
        game.Settings.SetInt(key, value);
        game.Open(GameScenes.MenuIndex);
        game.Press(MenuNames.PlayButton);
        return game;
    }

    /// <summary>
    /// Code and dropdown entry agree for 0 to 3 but cross over at the end: code 4, Practice, is
    /// entry 5, and code 5, Nightmare, is entry 4. Code that treats one as the other goes wrong
    /// just for these two.
    /// </summary>
    [Theory]
    // code, dropdown entry, tip box, chasers shown, chaser controls locked, third chaser on, ghost locked
    [InlineData(0, 0, MenuNames.TipboxEasy, true, false, true, false)]
    [InlineData(1, 1, MenuNames.TipboxNormal, true, false, true, false)]
    [InlineData(2, 2, MenuNames.TipboxHard, true, false, true, false)]
    [InlineData(3, 3, MenuNames.TipboxExtreme, true, true, true, false)]
    [InlineData(4, 5, MenuNames.TipboxPractice, false, false, false, false)]
    [InlineData(5, 4, MenuNames.TipboxNightmare, true, true, true, true)]
    public void StoredDifficultySetsTheControlsAtMenuStart(int code, int entry, string tip, bool chasersShown, bool locked, bool nosOn, bool ghostLocked)
    {
        var game = MenuWith(SettingsKeys.Difficulty, code);

        Assert.Equal(code, game.Settings.GetInt(SettingsKeys.Difficulty));
        Assert.Equal(entry, game.Widget<Dropdown>(MenuNames.DifficultyDropdown).Value);
        // Checks the whole set, so a tip box left open beside the right one fails too.
        foreach (var box in Tipboxes) Assert.Equal(box == tip, game.IsShown(box));
        Assert.Equal(chasersShown, game.IsShown(MenuNames.ChaserGroup));
        Assert.Equal(!locked, game.Widget<Toggle>(MenuNames.NosToggle).Interactable);
        Assert.Equal(!locked, game.Widget<Dropdown>(MenuNames.ChaserDropdown).Interactable);
        // Nos is stored as off in the Practice row alone, and his toggle has to agree with the
        // stored value.
        Assert.Equal(nosOn ? 1 : 0, game.Settings.GetInt(SettingsKeys.Nos));
        Assert.Equal(nosOn, game.Widget<Toggle>(MenuNames.NosToggle).IsOn);
        Assert.Equal(!ghostLocked, game.Widget<Toggle>(MenuNames.QuillaneToggle).Interactable);
        // The ghost stays on in all six rows, Practice included; Nightmare merely locks its
        // toggle.
        Assert.True(game.Widget<Toggle>(MenuNames.QuillaneToggle).IsOn);
        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.Quillane));
    }

    /// <summary>
    /// The values lie just below and just above the valid codes 0 to 5, plus the largest int.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void DifficultyOutsideTheTableChangesNothing(int code)
    {
        var game = MenuWith(SettingsKeys.Difficulty, code);

        Assert.Equal(code, game.Settings.GetInt(SettingsKeys.Difficulty));
        // With no matching row the dropdown stays on entry 0, yet the Easy tip box is not shown,
        // so entry 0 here does not mean that Easy was applied.
        Assert.Equal(0, game.Widget<Dropdown>(MenuNames.DifficultyDropdown).Value);
        foreach (var box in Tipboxes) Assert.False(game.IsShown(box));
        Assert.True(game.IsShown(MenuNames.ChaserGroup));
    }

    /// <summary>
    /// Stored value and entry are the same number here, unlike difficulty and quality: 0 shows both
    /// portraits, 1 Morvesa alone, 2 Grandpa alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(1, 1, true, false)]
    [InlineData(2, 2, false, true)]
    public void StoredChaserChoiceSetsTheDropdownAndPortraits(int stored, int entry, bool morvesa, bool grandpa)
    {
        var game = MenuWith(SettingsKeys.MorvesaSelector, stored);
        Assert.Equal(entry, game.Widget<Dropdown>(MenuNames.ChaserDropdown).Value);
        Assert.Equal(morvesa, game.IsShown(MenuNames.MorvesaPortrait));
        Assert.Equal(grandpa, game.IsShown(MenuNames.GrandpaPortrait));
        Assert.Equal(stored, game.Settings.GetInt(SettingsKeys.MorvesaSelector));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-2)]
    public void ChaserChoiceOutsideTheTableChangesNothing(int stored)
    {
        var game = MenuWith(SettingsKeys.MorvesaSelector, stored);
        Assert.Equal(0, game.Widget<Dropdown>(MenuNames.ChaserDropdown).Value);
        // Both portraits remain visible, the same picture as for choice 0, while the odd value
        // stays in storage.
        Assert.True(game.IsShown(MenuNames.MorvesaPortrait));
        Assert.True(game.IsShown(MenuNames.GrandpaPortrait));
        Assert.Equal(stored, game.Settings.GetInt(SettingsKeys.MorvesaSelector));
    }

    /// <summary>
    /// A stored quality is the entry plus one, so 3 selects entry 2 and level 2 and remains 3. A
    /// stored 0 means no choice yet: the menu falls back to Medium, entry 1, and writes 2.
    /// </summary>
    [Theory]
    // stored "Quality", dropdown entry and level after the start, "Quality" stored after the start
    [InlineData(0, 1, 2)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(3, 2, 3)]
    public void StoredQualitySetsTheDropdownAndTheLevel(int stored, int entry, int storedAfter)
    {
        var game = MenuWith(SettingsKeys.Quality, stored);
        Assert.Equal(entry, game.Widget<Dropdown>(MenuNames.QualityDropdown).Value);
        Assert.Equal(entry, QualitySettings.For(game.Engine).Level);
        Assert.Equal(storedAfter, game.Settings.GetInt(SettingsKeys.Quality));
    }

    /// <summary>
    /// The level comes from the menu's own Medium, while the dropdown is not moved from entry 0, so
    /// the two are expected to differ in this case.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    public void QualityOutsideTheTableLeavesTheMenusMediumAndTheDropdownAlone(int stored)
    {
        var game = MenuWith(SettingsKeys.Quality, stored);
        Assert.Equal(0, game.Widget<Dropdown>(MenuNames.QualityDropdown).Value);
        Assert.Equal(1, QualitySettings.For(game.Engine).Level);
        Assert.Equal(stored, game.Settings.GetInt(SettingsKeys.Quality));
    }
}
