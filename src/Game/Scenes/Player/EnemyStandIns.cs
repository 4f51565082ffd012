using FiveDawns.Game.Enemies;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Player;

/// <summary>
/// The enemies' objects as far as the player's side needs them, under the house's "Enemies" holder at their spawn
/// points, with the names the rest of the game looks up. The enemies' own builder replaces these.
/// </summary>
public sealed class EnemyStandIns
{
    public required Morvesa Morvesa { get; init; }

    public required Grandpa Grandpa { get; init; }

    public required NOS Nos { get; init; }

    public required QuillaneAI Quillane { get; init; }

    /// <summary>The house's noise marker, "ItemLastSeenPosition".</summary>
    public required Transform NoiseMarker { get; init; }

    public static EnemyStandIns Build(Scene scene, HouseObjects house)
    {
        scene.BeginBuild();
        try
        {
            var holder = house.Enemies;
            return new EnemyStandIns
            {
                Morvesa = At(scene, holder, "MorvesaParent", house.RespawnPoints[0]).Add(new Morvesa()),
                Grandpa = At(scene, holder, "Grandpa", house.RespawnPoints[1]).Add(new Grandpa()),
                Nos = At(scene, holder, "NOSM", house.RespawnPoints[2]).Add(new NOS()),
                Quillane = At(scene, holder, "Quillane", house.QuillaneStart).Add(new QuillaneAI()),
                NoiseMarker = house.NoiseMarker.Transform,
            };
        }
        finally
        {
            scene.EndBuild();
        }
    }

    private static GameObject At(Scene scene, GameObject holder, string name, GameObject spot)
    {
        var go = scene.CreateObject(name, default, holder);
        go.Transform.Position = spot.Transform.Position;
        go.Transform.Rotation = spot.Transform.Rotation;
        return go;
    }
}
