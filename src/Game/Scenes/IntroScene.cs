using FiveDawns.Game.Scenes.Menu;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes;

/// <summary>Builds the intro scene in code.</summary>
public static class IntroScene
{
    public static void Build(Scene scene)
    {
        scene.CreateObject("IntroRoot").AddComponent<SkipToHouse>();
    }
}
