using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes;

/// <summary>Builds the house scene in code.</summary>
public static class HouseScene
{
    public static void Build(Scene scene)
    {
        scene.CreateObject("HouseRoot");
    }
}
