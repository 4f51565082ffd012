namespace FiveDawns.Game.Scenes.House;

/// <summary>Ends a <see cref="HouseBuilder.BeginMovable"/> scope when disposed.</summary>
public readonly struct MovableScope(HouseBuilder builder) : IDisposable
{
    public void Dispose() => builder.EndMovable();
}
