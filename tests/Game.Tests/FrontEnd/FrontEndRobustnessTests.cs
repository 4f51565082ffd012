/*
 * Checks that the front end's small components keep working when something they rely on is missing
 * or refuses, and that they load the right scenes. Bare components are added to a SceneFixture to
 * test missing fields and devices, while a GameFixture with the real scenes serves the scene
 * changes. Results are read from the log, the fake device and the name of the current scene.
 */
using FiveDawns.Game.FrontEnd;
using FiveDawns.Game.Scenes;
using FiveDawns.Platform.Device;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Game.Tests.FrontEnd;

public class FrontEndRobustnessTests
{
    [Fact]
    public void MenuWithNothingWiredWarnsOncePerMissingFieldAndStillLoads()
    {
        MainMenu? menu = null;
        var fixture = new SceneFixture(scene => menu = scene.CreateObject("BareMenu").Add(new MainMenu()));
        // An empty scene under the intro's name gives the menu's delayed load somewhere to go.
        fixture.Engine.Scenes.Add(GameScenes.IntroName, scene => { });
        menu!.PLAY();
        menu.Back();
        menu.GOOO();
        // Long enough to outlast the wait of about two seconds between GOOO and the scene change.
        fixture.Frames(150);

        Assert.Equal(GameScenes.IntroName, fixture.Scene.Name);
        Assert.Single(fixture.Log.Lines, l => l.Message.Contains("MainMenu on 'BareMenu' has no Playbtn"));
        Assert.Single(fixture.Log.Lines, l => l.Message.Contains("has no Logo set"));
        Assert.Single(fixture.Log.Lines, l => l.Message.Contains("has no PF set"));
    }

    [Fact]
    public void LinksAreNotOpenedWithoutADeviceAndThatIsSaidOnce()
    {
        Kelvadar? links = null;
        var fixture = new SceneFixture(scene => links = scene.CreateObject("Links").Add(new Kelvadar()));
        // Both calls find no device, yet they must add up to a single warning.
        links!.OpenURL();
        links.Dis();
        Assert.Equal(1, fixture.Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void LinksGoThroughTheDevicesOpener()
    {
        Kelvadar? links = null;
        // The opener reports failure, so this also shows that a refused link is not logged as an
        // error.
        var device = new FakeDevice { OpenLinkSucceeds = false };
        var fixture = new SceneFixture(scene =>
        {
            // Registered while the scene is being built, before the component that needs it is
            // added.
            scene.Engine.SetService<IDevice>(device);
            links = scene.CreateObject("Links").Add(new Kelvadar());
        });
        links!.Dis();
        Assert.Equal([Kelvadar.ChatInviteLink], device.OpenedLinks);
        Assert.StartsWith("https://", Kelvadar.ChatInviteLink);
        Assert.StartsWith("https://", Kelvadar.VideoChannelLink);
        Assert.Equal(0, fixture.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void IntroStandInLoadsTheHouseOnItsFirstFrame()
    {
        var game = new GameFixture().Open(GameScenes.IntroIndex);
        game.Frames(1);
        Assert.Equal(GameScenes.HouseName, game.Scene.Name);
    }

    [Fact]
    public void ReturnButtonsLoadTheMenu()
    {
        var game = new GameFixture().Open(GameScenes.HouseIndex);
        game.Scene.CreateObject("Return").Add(new Load()).LoadScene();
        // LoadScene only asks for the change; it is carried out in the next frame.
        game.Frames(1);
        Assert.Equal(GameScenes.MenuName, game.Scene.Name);
        // LoadSceneNow switches at once, so the second button can be created in the house without
        // stepping a frame.
        game.Engine.LoadSceneNow(GameScenes.HouseIndex);
        game.Scene.CreateObject("Return").Add(new Gotoscene()).GoToScene();
        game.Frames(1);
        Assert.Equal(GameScenes.MenuName, game.Scene.Name);
    }
}
