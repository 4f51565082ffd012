using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>Stands in for the intro film until it exists: loads the house on the first frame.</summary>
public sealed class SkipToHouse : Component
{
    protected override void Start() => Scene.Engine.LoadScene(GameScenes.HouseIndex);
}
