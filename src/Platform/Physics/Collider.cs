using System.Numerics;
using FiveDawns.Platform.Core;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace FiveDawns.Platform.Physics;

/// <summary>
/// Solid geometry or a trigger volume on a scene object. With a <see cref="Rigidbody"/> on the object or a parent it
/// moves with that body; without one it is static but follows its object whenever code moves or turns it.
/// <para>
/// Enabling and disabling: a disabled collider (or one on an inactive object) is out of the world: rays pass through
/// it, bodies fall through it, and every trigger pair it was part of ends with OnTriggerExit on both sides, delivered in
/// the next physics callbacks. Enabling it again while it still overlaps a trigger makes a new pair, so
/// OnTriggerEnter fires again: a creaking board that switches its trigger off and on under a standing player creaks
/// again, a zone that flags "player inside" is cleared when the player's capsule is switched off or moved away while
/// disabled, and set again when it comes back inside.
/// </para>
/// </summary>
public abstract class Collider : Component
{
    private static int s_lastId;
    private Vector3 _center;
    private bool _isTrigger;

    /// <summary>Centre of the geometry in the object's local frame (scaled with it).</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            Reshape();
        }
    }

    /// <summary>A trigger takes no part in collisions; it reports what enters and leaves it.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            if (World is not { } world) return;
            world.Unregister(this);
            world.Register(this);
        }
    }

    /// <summary>The rigid body this collider moves with, or null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => Rigidbody;

    /// <summary>True while the collider is part of its scene's physics (enabled, on an active object).</summary>
    public bool IsInWorld => World is not null;

    internal int Id { get; } = Interlocked.Increment(ref s_lastId);

    internal PhysicsWorld? World { get; set; }

    internal Rigidbody? Rigidbody { get; set; }

    internal JBody? Body { get; set; }

    /// <summary>True when the physics body exists only for this collider (static colliders, the capsule).</summary>
    internal bool OwnsBody { get; set; }

    internal List<RigidBodyShape> Shapes { get; } = [];

    internal ShapePose Pose { get; set; }

    internal int SyncedVersion { get; set; }

    /// <summary>Number of the physics step in which this collider last moved by code.</summary>
    internal long MoveStamp { get; set; } = -1;

    internal long RegisteredStep { get; set; }

    /// <summary>A static collider that has been moved by code since it joined; it then takes part in trigger pairs with other statics.</summary>
    internal bool Mobile { get; set; }

    protected override void OnEnable() => Scene.GetSystem<PhysicsWorld>().Register(this);

    protected override void OnDisable() => World?.Unregister(this);

    /// <summary>Makes this collider's physics shapes, with its local geometry placed by the pose.</summary>
    internal abstract void BuildShapes(in ShapePose pose, List<RigidBodyShape> into);

    /// <summary>Appends the outer surface as world-space triangles, front faces outward, for navigation input.</summary>
    internal abstract void AppendWorldTriangles(List<(Vector3 A, Vector3 B, Vector3 C)> into);

    /// <summary>Rebuilds the shapes after a change of size; ongoing contacts of this collider restart.</summary>
    protected void Reshape() => World?.Reshape(this);

    /// <summary>Clamps a size below which the physics shapes cannot be made, and says so once.</summary>
    protected float AtLeast(float value, float minimum, string what)
    {
        if (value >= minimum && float.IsFinite(value)) return value;
        Scene.Engine.Log.Warning($"{GetType().Name} on '{Name}': {what} {value} is too small; using {minimum}.");
        return minimum;
    }
}
