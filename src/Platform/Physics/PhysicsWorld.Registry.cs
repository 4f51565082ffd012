/*
 * Keeps the world's colliders and rigid bodies and ties each collider's shapes to a simulation
 * body. A collider joins the nearest Rigidbody at or above its object that is in this world, or
 * else gets a body of its own. Whenever that choice may change, Reshape detaches and attaches
 * again, so the search is repeated; adding or removing a Rigidbody works through it. _byShapeId
 * follows each attach and detach, because the contact callbacks find colliders through it.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace FiveDawns.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _triggers = [];
    private readonly List<Rigidbody> _bodies = [];
    private readonly Dictionary<ulong, Collider> _byShapeId = [];
    /// <summary>
    /// Shared by AdoptColliders and the Rigidbody Unregister, which call Reshape while walking it;
    /// nothing reached from Reshape may refill it.
    /// </summary>
    private readonly List<Collider> _colliderScratch = [];

    /// <summary>Every collider now in the world, in the order they joined.</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    internal void Register(Collider c)
    {
        if (c.World is not null) return;
        c.World = this;
        c.RegisteredStep = StepCount;
        c.Mobile = false;
        AttachShapes(c);
        _colliders.Add(c);
        if (c.IsTrigger) _triggers.Add(c);
    }

    internal void Unregister(Collider c)
    {
        // DetachShapes needs a body, so this check also makes a second call harmless; World is
        // cleared last.
        if (c.World != this) return;
        EndPairsOf(c);
        ForgetContactsOf(c);
        DetachShapes(c);
        _colliders.Remove(c);
        _triggers.Remove(c);
        c.World = null;
    }

    /// <summary>Rebuilds a collider's shapes and finds its body again; its trigger pairs are kept and re-tested next step.</summary>
    internal void Reshape(Collider c)
    {
        if (c.World != this) return;
        ForgetContactsOf(c);
        DetachShapes(c);
        AttachShapes(c);
        c.MoveStamp = StepCount + 1;
    }

    internal void Register(Rigidbody rb)
    {
        if (rb.World is not null) return;
        rb.World = this;
        var body = CreateBody(rb);
        rb.Body = body;
        var t = rb.Transform;
        body.Position = t.Position.ToJ();
        body.Orientation = t.Rotation.ToJ();
        rb.SyncedVersion = t.Version;
        _bodies.Add(rb);
        // World and Body must be set by now, since FindRigidbody accepts only bodies in this world
        // and attaching uses rb.Body. The mass is refreshed afterwards even if no collider was
        // adopted.
        AdoptColliders(rb);
        RefreshMass(rb);
        rb.ApplySettings(body);
    }

    internal void Unregister(Rigidbody rb)
    {
        if (rb.World != this) return;
        // Cleared before the reshaping below so that FindRigidbody passes over this body and its
        // colliders move to an outer one or to their own.
        rb.World = null;
        _bodies.Remove(rb);
        _colliderScratch.Clear();
        // A copy is walked because each Reshape removes its collider from Attached.
        _colliderScratch.AddRange(rb.Attached);
        foreach (var c in _colliderScratch) Reshape(c);
        _world.Remove(rb.Body!);
        rb.Body = null;
    }

    internal void RefreshMass(Rigidbody rb)
    {
        if (rb.World != this || rb.Body is not { } body) return;
        try
        {
            body.SetMassInertia(rb.Mass);
        }
        catch (NotSupportedException)
        {
            // Triangle meshes have no volume; a mesh on a moving body turns like a small solid ball.
            var inertia = JSymmetricMatrix.CreateScale(new JVector(rb.Mass * 0.1f));
            // A solid ball has inertia 0.4 × mass × radius², so 0.1 × mass fits a radius of 0.5; a
            // mass of 10 gives 1 about each axis.
            body.SetMassInertia(inertia, rb.Mass);
        }
    }

    private void AdoptColliders(Rigidbody rb)
    {
        _colliderScratch.Clear();
        rb.GameObject.GetComponentsInChildren(_colliderScratch);
        // The last test leaves a collider alone when a nested Rigidbody sits closer to it than
        // this one.
        foreach (var c in _colliderScratch)
            if (c.World == this && c is not CharacterController && c.Rigidbody != rb && FindRigidbody(c) == rb) Reshape(c);
    }

    private Rigidbody? FindRigidbody(Collider c)
    {
        for (var t = c.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Rigidbody>() is { } rb && rb.World == this) return rb;
        return null;
    }

    private void AttachShapes(Collider c)
    {
        var rb = c is CharacterController ? null : FindRigidbody(c);
        if (rb is null) AttachToOwnBody(c);
        else AttachToRigidbody(c, rb);
        c.SyncedVersion = c.Transform.Version;
    }

    private void AttachToOwnBody(Collider c)
    {
        var body = CreateBody(c);
        var t = c.Transform;
        c.Body = body;
        c.OwnsBody = true;
        c.Rigidbody = null;
        if (c is CharacterController)
        {
            // The capsule stays upright whichever way its object faces.
            body.MotionType = MotionType.Kinematic;
            body.AffectedByGravity = false;
            body.Position = t.Position.ToJ();
            c.Pose = new ShapePose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        }
        else
        {
            body.MotionType = MotionType.Static;
            body.Position = t.Position.ToJ();
            body.Orientation = t.Rotation.ToJ();
            // The body already carries position and rotation but has no scale, so only the scale
            // is left for the shapes.
            c.Pose = new ShapePose(Vector3.Zero, Quaternion.Identity, t.LossyScale);
        }
        AddShapes(c, body);
    }

    private void AttachToRigidbody(Collider c, Rigidbody rb)
    {
        c.Body = rb.Body;
        c.OwnsBody = false;
        c.Rigidbody = rb;
        c.Pose = RelativePose(c.Transform, rb.Transform);
        rb.Attached.Add(c);
        AddShapes(c, rb.Body!);
        RefreshMass(rb);
    }

    private void AddShapes(Collider c, JBody body)
    {
        c.BuildShapes(c.Pose, c.Shapes);
        foreach (var shape in c.Shapes)
        {
            // Preserve leaves the mass alone for each shape; AttachToRigidbody then refreshes it
            // once, however many triangles a mesh added.
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            _byShapeId[shape.ShapeId] = c;
        }
    }

    private void DetachShapes(Collider c)
    {
        var body = c.Body!;
        foreach (var shape in c.Shapes)
        {
            _byShapeId.Remove(shape.ShapeId);
            // A collider's own body is removed whole below, while a shared body stays and must
            // give up these shapes one by one.
            if (!c.OwnsBody) body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
        c.Shapes.Clear();
        if (c.OwnsBody) _world.Remove(body);
        else if (c.Rigidbody is { } rb)
        {
            rb.Attached.Remove(c);
            RefreshMass(rb);
        }
        c.Body = null;
        c.Rigidbody = null;
        c.OwnsBody = false;
    }

    /// <summary>
    /// The owner kept in Tag is the Rigidbody for a shared body and the Collider for a body of its
    /// own.
    /// </summary>
    private JBody CreateBody(object owner)
    {
        var body = _world.CreateRigidBody();
        body.Tag = owner;
        // Each start and end is raised on both bodies; the first body's copy is the one that counts.
        body.BeginCollide += arbiter =>
        {
            if (arbiter.Body1 == body) OnBeginCollide(arbiter);
        };
        body.EndCollide += arbiter =>
        {
            if (arbiter.Body1 == body) OnEndCollide(arbiter);
        };
        return body;
    }

    private static ShapePose RelativePose(Transform child, Transform body)
    {
        // Undoing the body's rotation gives the offset in its frame: with the body turned 90°
        // about Y, a child 2 along world Z gets the offset (-2, 0, 0). The child's full world
        // scale is kept, as the body applies none.
        var inverse = Quaternion.Inverse(body.Rotation);
        var offset = Vector3.Transform(child.Position - body.Position, inverse);
        return new ShapePose(offset, Quaternion.Normalize(inverse * child.Rotation), child.LossyScale);
    }
}
