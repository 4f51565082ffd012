/*
 * Drives the real menu scene through presses and choices and checks what ends up in the stored
 * settings, the widgets and the scene history. Each test opens a fresh GameFixture at the menu and
 * presses Play first when it needs the option controls. Some then leave the menu or load it again,
 * because several settings are rewritten when the menu starts. Pressing Go starts a wait of about
 * two seconds, so tests must advance time before they expect the house.
 */
using FiveDawns.Game.FrontEnd;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes;
using FiveDawns.Game.Scenes.Menu;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Tests.FrontEnd;

public class MenuFlowTests
{
    private static GameFixture Menu() => new GameFixture().Open(GameScenes.MenuIndex);

    [Fact]
    public void NightmareAndGoReachTheHouseThroughTheIntroWithEveryEnemyOn()
    {
        var game = Menu();
        game.Press(MenuNames.PlayButton);
        game.Choose(MenuNames.DifficultyDropdown, DifficultyEntry.Nightmare);
        game.Press(MenuNames.GoButton);
        Assert.True(game.IsShown(MenuNames.LoadingText));
        Assert.False(game.IsShown(MenuNames.DifficultyPanel));

        // These two steps bracket the delay: at 1.9 s the menu is still there, at 2.1 s the load
        // is due. The two extra frames let the intro load and then hand over to the house.
        game.Seconds(1.9);
        Assert.Equal(GameScenes.MenuName, game.Scene.Name);
        game.Seconds(0.2);
        game.Frames(2);

        Assert.Equal(GameScenes.HouseName, game.Scene.Name);
        // The intro lasts too short a time to be caught by name, so the list of loaded scenes
        // proves that it was passed through.
        Assert.Equal([GameScenes.MenuIndex, GameScenes.IntroIndex, GameScenes.HouseIndex], game.LoadedIndices);
        Assert.Equal(DifficultyCode.Nightmare, game.Settings.GetInt(SettingsKeys.Difficulty));
        // Selector 0 stands for both Morvesa and Grandpa, so 0, 1, 1 means that all the enemies
        // are on.
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.MorvesaSelector));
        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.Nos));
        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.Quillane));
    }

    [Fact]
    public void NightmareLocksTheEnemyControlsAndEasyUnlocksThemLeavingThemOn()
    {
        var game = Menu();
        game.Press(MenuNames.PlayButton);
        game.Choose(MenuNames.ChaserDropdown, MorvesaOrGrandpa.GrandpaOnlyEntry);
        game.Press(MenuNames.NosToggle);
        game.Press(MenuNames.QuillaneToggle);
        // All three values differ from the 0, 1, 1 that Nightmare stores, so the next check cannot
        // pass by leftover state.
        Assert.Equal((2, 0, 0), Stored(game));

        game.Choose(MenuNames.DifficultyDropdown, DifficultyEntry.Nightmare);
        Assert.Equal((0, 1, 1), Stored(game));
        Assert.False(game.Widget<Dropdown>(MenuNames.ChaserDropdown).Interactable);
        Assert.False(game.Widget<Toggle>(MenuNames.NosToggle).Interactable);
        Assert.False(game.Widget<Toggle>(MenuNames.QuillaneToggle).Interactable);
        Assert.True(game.IsShown(MenuNames.TipboxNightmare));

        game.Choose(MenuNames.DifficultyDropdown, DifficultyEntry.Easy);
        Assert.True(game.Widget<Dropdown>(MenuNames.ChaserDropdown).Interactable);
        Assert.True(game.Widget<Toggle>(MenuNames.NosToggle).Interactable);
        Assert.True(game.Widget<Toggle>(MenuNames.QuillaneToggle).Interactable);
        // Easy gives the controls back but does not restore the earlier 2, 0, 0; the player's
        // choice from before Nightmare is lost.
        Assert.Equal((0, 1, 1), Stored(game));
        Assert.True(game.IsShown(MenuNames.TipboxEasy));
        Assert.False(game.IsShown(MenuNames.TipboxNightmare));
    }

    [Fact]
    public void PracticeHidesTheChasersAndSwitchesTheThirdOffButLeavesTheGhost()
    {
        var game = Menu();
        game.Press(MenuNames.PlayButton);
        // Quillane is switched off by hand here, since Practice does not do it. The 0 stored for
        // Nos below comes from Practice itself.
        game.Press(MenuNames.QuillaneToggle);
        game.Choose(MenuNames.DifficultyDropdown, DifficultyEntry.Practice);

        Assert.Equal(DifficultyCode.Practice, game.Settings.GetInt(SettingsKeys.Difficulty));
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.Nos));
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.Quillane));
        Assert.False(game.IsShown(MenuNames.ChaserGroup));
        Assert.True(game.IsShown(MenuNames.QuillaneToggle));
        Assert.True(game.IsShown(MenuNames.TipboxPractice));
    }

    [Fact]
    public void MusicSwitchedOffComesBackOnAfterLeavingTheMenu()
    {
        var game = Menu();
        Assert.True(game.Widget<AudioSource>(MenuNames.Music).IsPlaying);
        game.Press(MenuNames.PlayButton);
        game.Press(MenuNames.MusicToggle);
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.Music));
        Assert.False(game.Widget<AudioSource>(MenuNames.Music).IsPlaying);

        game.Press(MenuNames.GoButton);
        game.Seconds(2.5);
        Assert.Equal(GameScenes.HouseName, game.Scene.Name);
        // Still 0 in the house: leaving the menu does not reset the setting, its next start does.
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.Music));
        game.Engine.LoadScene(GameScenes.MenuIndex);
        game.Frames(2);

        Assert.Equal(1, game.Settings.GetInt(SettingsKeys.Music));
        Assert.True(game.Widget<Toggle>(MenuNames.MusicToggle).IsOn);
        Assert.True(game.Widget<AudioSource>(MenuNames.Music).IsPlaying);
    }

    [Fact]
    public void QualityDropdownWithNothingStoredShowsMediumAndSetsLevelOne()
    {
        var game = new GameFixture();
        // Starts from a level other than 1, so that the level checked below must have been set by
        // the menu.
        QualitySettings.For(game.Engine).SetQualityLevel(2);
        game.Open(GameScenes.MenuIndex);
        Assert.Equal("Medium", game.Widget<Dropdown>(MenuNames.QualityDropdown).SelectedText);
        Assert.Equal(1, QualitySettings.For(game.Engine).Level);
    }

    [Fact]
    public void ChosenQualityIsStoredAndOutlastsTheMenusOwnMediumAtTheNextStart()
    {
        var game = Menu();
        game.Press(MenuNames.PlayButton);
        game.Choose(MenuNames.QualityDropdown, 2);
        // The stored number is the dropdown entry plus one: entry 2 is stored as 3, which leaves 0
        // to mean that nothing was chosen.
        Assert.Equal(3, game.Settings.GetInt(SettingsKeys.Quality));
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.QualitySettings));
        Assert.Equal(2, QualitySettings.For(game.Engine).Level);

        // On this second start the menu sets its own Medium, level 1, and the stored 3 must then
        // win and bring back level 2.
        game.Engine.LoadScene(GameScenes.MenuIndex);
        game.Frames(2);
        Assert.Equal("High", game.Widget<Dropdown>(MenuNames.QualityDropdown).SelectedText);
        Assert.Equal(2, QualitySettings.For(game.Engine).Level);
    }

    /// <summary>
    /// Reads the three enemy settings as one tuple, so that a failed comparison shows them side by
    /// side.
    /// </summary>
    private static (int Selector, int Nos, int Quillane) Stored(GameFixture game) =>
        (game.Settings.GetInt(SettingsKeys.MorvesaSelector), game.Settings.GetInt(SettingsKeys.Nos), game.Settings.GetInt(SettingsKeys.Quillane));
}
