using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// Builds the house into a scene from <see cref="HouseLayout"/>: geometry, furniture, lamps, and the named, tagged
/// placeholders that later components attach to, all collected in the returned <see cref="HouseObjects"/>.
/// </summary>
public sealed partial class HouseBuilder
{
    private readonly BoxMeshes _boxes = new();

    private HouseBuilder(Scene scene)
    {
        Scene = scene;
        Root = scene.CreateObject("House");
        Objects = new HouseObjects(Root);
    }

    public Scene Scene { get; }

    public GameObject Root { get; }

    public HouseMaterials Materials { get; } = new();

    public HouseObjects Objects { get; }

    /// <summary>Builds the whole house, bakes the navigation over it and returns its objects by role.</summary>
    public static HouseObjects Build(Scene scene)
    {
        var b = new HouseBuilder(scene);
        b.BuildStatic();
        b.BuildMoving();
        b.BuildPlaces();
        return b.Objects;
    }

    private void BuildStatic()
    {
        HouseLighting.Apply(this);
        Yard.Build(this);
        GroundFloor.Build(this);
        UpperFloor.Build(this);
        Attic.Build(this);
        Basement.Build(this);
        Garage.Build(this);
        Shed.Build(this);
        Roof.Build(this);
        Lamps.Build(this);
        PuzzlePlaces.Build(this);
    }

    // Whatever swings or slides is built after the bake is queued, so the navigation takes only the still house.
    private void BuildMoving()
    {
        HouseNavigation.Bake(this);
        DoorsAndDrawers.Build(this);
        MovingParts.Build(this);
    }

    private void BuildPlaces()
    {
        Zones.Build(this);
        ItemPlacements.Build(this);
        EnemyPoints.Build(this);
        CameraSpots.Build(this);
    }

    /// <summary>An empty object to hang pieces on; its children's positions are local to it.</summary>
    public GameObject Group(string name, GameObject? parent = null, Vector3 position = default, float yaw = 0f)
    {
        var go = Scene.CreateObject(name, position, parent ?? Root);
        if (yaw != 0f) go.Transform.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        return go;
    }

    /// <summary>An empty named object at a world position (a point later code reads or attaches to).</summary>
    public GameObject Marker(GameObject parent, string name, Vector3 worldPosition, float yaw = 0f, float pitch = 0f)
    {
        var go = Scene.CreateObject(name, default, parent);
        go.Transform.Position = worldPosition;
        go.Transform.Rotation = Rotations.Euler(pitch, yaw, 0f);
        return go;
    }

    public GameObject Marker(GameObject parent, Spot spot) => Marker(parent, spot.Name, spot.Position, spot.Yaw, spot.Pitch);
}
