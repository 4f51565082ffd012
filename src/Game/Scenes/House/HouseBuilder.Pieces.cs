using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.House;

// The one file of the house that touches renderers, colliders and lights: an engine API change is an edit here.
public sealed partial class HouseBuilder
{
    private int _movableDepth;

    /// <summary>
    /// Until the returned scope ends, pieces made by <see cref="Solid(GameObject, string, Vector3, Vector3, Material, string, int)"/>,
    /// <see cref="Visual"/> and <see cref="Shape"/> are drawn as movable (never merged), for a whole that an animation
    /// moves later: the car, the bookshelf, the garage door.
    /// </summary>
    public MovableScope BeginMovable()
    {
        _movableDepth++;
        return new MovableScope(this);
    }

    internal void EndMovable() => _movableDepth--;

    private bool Still => _movableDepth == 0;
    /// <summary>A still box: drawn (merged by the host) and solid. Centre and size are local to the parent.</summary>
    public GameObject Solid(GameObject parent, string name, Vector3 center, Vector3 size, Material material, string tag = GameObject.Untagged, int layer = HouseLayers.Solid)
    {
        var go = Piece(parent, name, center, size, material, isStatic: Still);
        go.Tag = tag;
        go.Layer = layer;
        go.Add(new BoxCollider { Size = size });
        NavBlock(go, Vector3.Zero, size);
        return go;
    }

    /// <summary>A still box in world coordinates, on a parent that sits at the origin unturned.</summary>
    public GameObject Solid(GameObject parent, Area area, Material material, string tag = GameObject.Untagged) =>
        Solid(parent, area.Name, area.Center, area.Size, material, tag);

    /// <summary>A still box that is only drawn: trims, pictures, anything too thin to matter to physics.</summary>
    public GameObject Visual(GameObject parent, string name, Vector3 center, Vector3 size, Material material) =>
        Piece(parent, name, center, size, material, isStatic: Still);

    /// <summary>A solid box that is not drawn: rail guards and other invisible stops.</summary>
    public GameObject Blocker(GameObject parent, string name, Vector3 center, Vector3 size, int layer = HouseLayers.SeeThrough)
    {
        var go = Scene.CreateObject(name, center, parent);
        go.Layer = layer;
        go.Add(new BoxCollider { Size = size });
        NavBlock(go, Vector3.Zero, size);
        return go;
    }

    /// <summary>A built-in shape (cylinder, sphere...) scaled to <paramref name="scale"/>, solid by its bounding box when asked.</summary>
    public GameObject Shape(GameObject parent, string name, PrimitiveShape shape, Vector3 center, Vector3 scale, Material material, bool solid = true, float roll = 0f)
    {
        var go = Scene.CreateObject(name, center, parent);
        go.Transform.LocalScale = scale;
        if (roll != 0f) go.Transform.LocalRotation = Rotations.Euler(0f, 0f, roll);
        go.Add(new MeshRenderer { Mesh = Mesh.Primitive(shape), Material = material, IsStatic = Still });
        if (!solid) return go;
        var box = shape == PrimitiveShape.Capsule ? new Vector3(1f, 2f, 1f) : Vector3.One;
        go.Add(new BoxCollider { Size = box });
        NavBlock(go, Vector3.Zero, box);
        return go;
    }

    /// <summary>
    /// A part that moves: its object sits at <paramref name="pivot"/> (a hinge or a slide origin) and its box hangs at
    /// <paramref name="boxCenter"/> from it, so turning or sliding the object moves box, drawing and collider together.
    /// </summary>
    public GameObject Moving(GameObject parent, string name, Vector3 pivot, Vector3 boxCenter, Vector3 size, Material material, string tag = GameObject.Untagged)
    {
        var go = Scene.CreateObject(name, pivot, parent);
        go.Tag = tag;
        go.Add(new MeshRenderer { Mesh = _boxes.Get(size, boxCenter), Material = material, IsStatic = false });
        go.Add(new BoxCollider { Size = size, Center = boxCenter });
        NavBlock(go, boxCenter, size);
        return go;
    }

    /// <summary>An undrawn collider on a moving part's pivot, for parts whose look is thin pieces (a barred door).</summary>
    public GameObject MovingBlocker(GameObject parent, string name, Vector3 pivot, Vector3 boxCenter, Vector3 size)
    {
        var go = Scene.CreateObject(name, pivot, parent);
        go.Add(new BoxCollider { Size = size, Center = boxCenter });
        NavBlock(go, boxCenter, size);
        return go;
    }

    /// <summary>A box drawn on a moving part (handles, panes): not merged, follows its parent, not solid.</summary>
    public GameObject MovingVisual(GameObject parent, string name, Vector3 center, Vector3 size, Material material) =>
        Piece(parent, name, center, size, material, isStatic: false);

    /// <summary>A trigger zone over a world area, on the zone layer so that it never blocks a ray.</summary>
    public GameObject Zone(GameObject parent, Area area, string tag = GameObject.Untagged)
    {
        var go = Scene.CreateObject(area.Name, default, parent);
        go.Transform.Position = area.Center;
        go.Tag = tag;
        go.Layer = HouseLayers.Zones;
        go.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
        return go;
    }

    /// <summary>A point light on its own object at a world position.</summary>
    public GameObject PointLight(GameObject parent, string name, Vector3 worldPosition, Color color, float intensity, float range)
    {
        var go = Marker(parent, name, worldPosition);
        go.Add(new Light { Kind = LightKind.Point, Color = color, Intensity = intensity, Range = range });
        return go;
    }

    /// <summary>A directional light shining along the yaw and pitch (the moon).</summary>
    public GameObject DirectionalLight(GameObject parent, string name, float yaw, float pitch, Color color, float intensity)
    {
        var go = Marker(parent, name, new Vector3(0f, 30f, 0f), yaw, pitch);
        go.Add(new Light { Kind = LightKind.Directional, Color = color, Intensity = intensity, Range = 1000f });
        return go;
    }

    /// <summary>A camera for looking at the house while it is built; it draws only when no other camera is on.</summary>
    public GameObject DebugCamera(GameObject parent, Spot spot)
    {
        var go = Marker(parent, "DebugCamera", spot.Position, spot.Yaw, spot.Pitch);
        go.Add(new Camera { Depth = -100, FieldOfView = 65f, NearClip = 0.05f, FarClip = 120f, BackgroundColor = HouseLighting.NightSky });
        return go;
    }

    private GameObject Piece(GameObject parent, string name, Vector3 center, Vector3 size, Material material, bool isStatic)
    {
        var go = Scene.CreateObject(name, center, parent);
        go.Add(new MeshRenderer { Mesh = _boxes.Get(size), Material = material, IsStatic = isStatic });
        return go;
    }
}
