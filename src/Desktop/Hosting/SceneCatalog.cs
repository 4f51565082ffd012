using FiveDawns.Desktop.Demo;
using FiveDawns.Game.Scenes;
using FiveDawns.Game.Scenes.Days.Shots;
using FiveDawns.Platform.Core;

namespace FiveDawns.Desktop.Hosting;

/// <summary>
/// The one place where the host learns the scene list: the game's scenes in build order, then the desktop's own
/// lamp-lit demo room (for screenshots and render checks) after them, then the day cycle's picture set-ups.
/// </summary>
public static class SceneCatalog
{
    public const string DemoName = "DesktopDemo";

    /// <summary>Build index of the demo room, valid after <see cref="Register"/>.</summary>
    public static int DemoIndex { get; private set; } = -1;

    public static void Register(Engine engine)
    {
        GameScenes.Register(engine);
        DemoIndex = engine.Scenes.Add(DemoName, DemoScene.Build);
        engine.Scenes.Add(DayShots.WakeDay2Name, DayShots.BuildWakeDay2);
        engine.Scenes.Add(DayShots.GameOver1Name, DayShots.BuildGameOver1);
        engine.Scenes.Add(DayShots.GameOver2Name, DayShots.BuildGameOver2);
    }
}
