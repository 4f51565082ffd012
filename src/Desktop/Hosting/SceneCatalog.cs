using FiveDawns.Desktop.Demo;
using FiveDawns.Game.Scenes;
using FiveDawns.Platform.Core;

namespace FiveDawns.Desktop.Hosting;

/// <summary>
/// The one place where the host learns the scene list: the game's scenes in build order, then the desktop's own
/// lamp-lit demo room (for screenshots and render checks) after them.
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
    }
}
