using FiveDawns.Game.Enemies;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Player;

/// <summary>
/// The enemies' objects as far as the player's side needs them (names the rest of the game looks up), at their spawn
/// points under "Enemies", with the noise marker "ItemLastSeenPosition". The enemies' own builder replaces these.
/// </summary>
public sealed class EnemyStandIns
{
    public const string NoiseMarkerName = "ItemLastSeenPosition";

    public required Morvesa Morvesa { get; init; }

    public required Grandpa Grandpa { get; init; }

    public required NOS Nos { get; init; }

    public required QuillaneAI Quillane { get; init; }

    public required Transform NoiseMarker { get; init; }

    public static EnemyStandIns Build(Scene scene)
    {
        var parent = scene.CreateObject("Enemies");
        return new EnemyStandIns
        {
            Morvesa = At(scene, parent, "MorvesaParent", HouseLayout.MorvesaSpawn).Add(new Morvesa()),
            Grandpa = At(scene, parent, "Grandpa", HouseLayout.GrandpaSpawn).Add(new Grandpa()),
            Nos = At(scene, parent, "NOSM", HouseLayout.NosSpawn).Add(new NOS()),
            Quillane = At(scene, parent, "Quillane", HouseLayout.QuillaneStart).Add(new QuillaneAI()),
            NoiseMarker = scene.CreateObject(NoiseMarkerName).Transform,
        };
    }

    private static GameObject At(Scene scene, GameObject parent, string name, Spot spot)
    {
        var go = scene.CreateObject(name, spot.Position, parent);
        go.Transform.Rotation = spot.Rotation;
        return go;
    }
}
