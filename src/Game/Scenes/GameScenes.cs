using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes;

/// <summary>The game's scene list: build index 0 the menu, 1 the intro film, 2 the house.</summary>
public static class GameScenes
{
    public const int MenuIndex = 0;
    public const int IntroIndex = 1;
    public const int HouseIndex = 2;

    public const string MenuName = "Menu";
    public const string IntroName = "Intro";
    public const string HouseName = "House";

    /// <summary>Adds the three scenes to the engine's list, in build order.</summary>
    public static void Register(Engine engine)
    {
        engine.Scenes.Add(MenuName, MenuScene.Build);
        engine.Scenes.Add(IntroName, IntroScene.Build);
        engine.Scenes.Add(HouseName, HouseScene.Build);
    }
}
