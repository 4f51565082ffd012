using FiveDawns.Game.Scenes;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.FrontEnd;

/// <summary>A return button: back to the menu.</summary>
public sealed class Load : Component
{
    public void LoadScene() => Scene.Engine.LoadScene(GameScenes.MenuIndex);
}
