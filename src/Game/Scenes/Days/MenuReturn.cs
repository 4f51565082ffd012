using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>The game-over screens' button: back to the menu.</summary>
public sealed class MenuReturn : Component
{
    public void Load() => Scene.Engine.LoadScene(GameScenes.MenuIndex);
}
