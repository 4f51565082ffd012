/*
 * Walks the menu through its states, title, options, credits and loading, and checks which
 * controls are visible in each. Most tests press widgets by name, while others send keys, gamepad
 * buttons or touches through the engine's input to prove that those routes reach the same states.
 * The last tests cover what the menu does by itself on starting: the delayed news and the
 * first-visit mark.
 */
using FiveDawns.Game.FrontEnd;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes;
using FiveDawns.Game.Scenes.Menu;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Tests.FrontEnd;

public class MenuStatesTests
{
    /// <summary>
    /// The Go button is listed with the panels because it appears and disappears together with
    /// them.
    /// </summary>
    private static readonly string[] OptionPanels = [MenuNames.DifficultyPanel, MenuNames.EnemiesPanel, MenuNames.QualityPanel, MenuNames.GoButton];

    private static GameFixture Menu() => new GameFixture().Open(GameScenes.MenuIndex);

    [Fact]
    public void MenuStartsOnTheTitleWithOnlyPlayAndCreditsToPress()
    {
        var game = Menu();
        Assert.True(game.IsShown(MenuNames.PlayButton));
        Assert.True(game.IsShown(MenuNames.CreditsButton));
        Assert.True(game.IsShown(MenuNames.Logo));
        foreach (var panel in OptionPanels) Assert.False(game.IsShown(panel));
        Assert.False(game.IsShown(MenuNames.CreditsPanel));
        Assert.False(game.IsShown(MenuNames.Links));
        Assert.False(game.IsShown(MenuNames.LoadingText));
    }

    [Fact]
    public void PlayOpensTheOptionsAndBackReturnsToTheTitle()
    {
        var game = Menu();
        game.Press(MenuNames.PlayButton);
        foreach (var panel in OptionPanels) Assert.True(game.IsShown(panel));
        Assert.False(game.IsShown(MenuNames.PlayButton));
        Assert.False(game.IsShown(MenuNames.CreditsButton));
        // The logo's animator must have entered the state for open options; Back has to move it on
        // to the hidden one.
        Assert.Equal(MainMenu.OptionsShownState, game.Widget<Animator>(MenuNames.Logo).CurrentStateName);

        game.Press(MenuNames.BackButton);
        foreach (var panel in OptionPanels) Assert.False(game.IsShown(panel));
        Assert.True(game.IsShown(MenuNames.PlayButton));
        Assert.True(game.IsShown(MenuNames.CreditsButton));
        Assert.Equal(MainMenu.OptionsHiddenState, game.Widget<Animator>(MenuNames.Logo).CurrentStateName);
    }

    [Fact]
    public void CreditsShowTheLinksAndLeavingThemKeepsTheCreditsButtonHiddenUntilBack()
    {
        var game = Menu();
        game.Press(MenuNames.CreditsButton);
        Assert.True(game.IsShown(MenuNames.CreditsPanel));
        Assert.True(game.IsShown(MenuNames.Links));
        Assert.False(game.IsShown(MenuNames.PlayButton));
        Assert.False(game.IsShown(MenuNames.LogoButton));

        game.Press(MenuNames.VideoChannelButton);
        game.Press(MenuNames.ChatButton);
        // The list is compared in order, so each button must open its own link, and just once.
        Assert.Equal([Kelvadar.VideoChannelLink, Kelvadar.ChatInviteLink], game.Device.OpenedLinks);

        game.Press(MenuNames.CreditsBackButton);
        Assert.False(game.IsShown(MenuNames.CreditsPanel));
        Assert.False(game.IsShown(MenuNames.Links));
        Assert.True(game.IsShown(MenuNames.PlayButton));
        // Leaving the credits brings back Play but not the credits button; that takes a press on
        // the logo, which was hidden while the credits were open.
        Assert.False(game.IsShown(MenuNames.CreditsButton));

        game.Press(MenuNames.LogoButton);
        Assert.True(game.IsShown(MenuNames.CreditsButton));
    }

    [Fact]
    public void KeyboardAloneChoosesADifficultyAndStartsTheGame()
    {
        var game = Menu();
        // No widget is selected by the test, so the menu itself must have made Play the target of
        // Enter.
        game.Tap(Key.Enter);
        Assert.True(game.IsShown(MenuNames.DifficultyPanel));

        game.Tap(Key.Escape);
        Assert.True(game.IsShown(MenuNames.PlayButton));
        game.Tap(Key.GamepadA);
        Assert.True(game.IsShown(MenuNames.DifficultyPanel));

        var events = game.Scene.GetSystem<EventSystem>();
        // Opening the options moves the selection to Go, which is where the walk to the dropdown
        // starts.
        Assert.Same(game.Widget<Button>(MenuNames.GoButton), events.Selected);
        // Tries up to three steps left and then three up, stopping as soon as the dropdown is
        // selected. The test thus does not depend on the exact layout, and the check after the
        // loop fails if six steps were not enough.
        for (var i = 0; i < 6 && events.Selected != game.Widget<Dropdown>(MenuNames.DifficultyDropdown); i++)
            game.Tap(i < 3 ? Key.Left : Key.Up);
        Assert.Same(game.Widget<Dropdown>(MenuNames.DifficultyDropdown), events.Selected);
        // Enter opens the list, two steps down go from entry 0 to entry 2, Hard, and the second
        // Enter confirms it.
        game.Tap(Key.Enter);
        game.Tap(Key.Down);
        game.Tap(Key.Down);
        game.Tap(Key.Enter);
        Assert.Equal(DifficultyCode.Hard, game.Settings.GetInt(SettingsKeys.Difficulty));

        // Sets the selection directly, as the way back to Go is not what is being tested.
        game.Scene.GetSystem<EventSystem>().SetSelected(game.Widget<Button>(MenuNames.GoButton));
        game.Tap(Key.Enter);
        Assert.True(game.IsShown(MenuNames.LoadingText));
    }

    [Fact]
    public void ATapOnPlayOpensTheOptions()
    {
        var game = Menu();
        var play = game.Widget<RectTransform>(MenuNames.PlayButton).GetScreenRect().Center;
        // A tap needs two frames: one with the finger down on the centre of the button, and one
        // with an empty touch list, which counts as the release.
        game.Engine.Input.SetTouches([new TouchPoint(7, play)]);
        game.Frames(1);
        game.Engine.Input.SetTouches([]);
        game.Frames(1);
        Assert.True(game.IsShown(MenuNames.DifficultyPanel));
    }

    [Fact]
    public void EscapeLeavesTheCredits()
    {
        var game = Menu();
        game.Press(MenuNames.CreditsButton);
        // The gamepad's B button stands in for Escape here and has to act as Back.
        game.Tap(Key.GamepadB);
        Assert.False(game.IsShown(MenuNames.CreditsPanel));
        Assert.True(game.IsShown(MenuNames.PlayButton));
    }

    [Fact]
    public void TitleNewsIsSwitchedOnOneSecondAfterTheMenuStarts()
    {
        var game = Menu();
        var news = game.Widget<PlayfabManager>(MenuNames.News);
        // The two waits bracket the delay: still off at 0.9 s, on by 1.1 s.
        game.Seconds(0.9);
        Assert.False(news.Enabled);
        game.Seconds(0.2);
        Assert.True(news.Enabled);
    }

    [Fact]
    public void FirstVisitWritesItsMarkAndLogLine()
    {
        var game = new GameFixture();
        // A value other than 0 is stored first, so that the 0 read below must have been written by
        // the menu.
        game.Settings.SetInt(SettingsKeys.Newbie, 7);
        game.Open(GameScenes.MenuIndex);
        Assert.Equal(0, game.Settings.GetInt(SettingsKeys.Newbie));
        Assert.Contains(game.Log.Lines, l => l.Level == LogLevel.Info && l.Message == FirstTimePLaying.LogLine);
        // Also guards the scene's wiring: a complete menu has to start without a single warning or
        // error.
        Assert.Equal(0, game.Log.Count(LogLevel.Warning));
        Assert.Equal(0, game.Log.Count(LogLevel.Error));
    }
}
