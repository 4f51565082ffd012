using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes;

/// <summary>Builds the menu scene in code.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        scene.CreateObject("MenuRoot");
    }
}
