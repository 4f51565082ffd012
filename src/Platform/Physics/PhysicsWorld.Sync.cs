using Jitter2.Dynamics;

namespace FiveDawns.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Hands moves that code made to transforms over to the physics bodies. Each step does this first; queries made
    /// later in the same frame see such moves only after a call to this (as engines without auto-sync behave).
    /// </summary>
    public void SyncTransforms()
    {
        for (var i = 0; i < _bodies.Count; i++) SyncBody(_bodies[i]);
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.OwnsBody) SyncOwnBody(c);
            else SyncChildOfBody(c);
        }
    }

    private void ApplyQueuedForces()
    {
        for (var i = 0; i < _bodies.Count; i++) _bodies[i].ApplyQueuedForce(StepSeconds);
    }

    private void SyncBody(Rigidbody rb)
    {
        var t = rb.Transform;
        if (t.Version == rb.SyncedVersion) return;
        rb.SyncedVersion = t.Version;
        rb.Body!.Position = t.Position.ToJ();
        rb.Body.Orientation = t.Rotation.ToJ();
        rb.MoveStamp = StepCount;
    }

    private void SyncOwnBody(Collider c)
    {
        var t = c.Transform;
        if (t.Version == c.SyncedVersion) return;
        // Moves made while the scene was being built, before the first step that saw the collider, are its placing.
        if (StepCount > c.RegisteredStep + 1) c.Mobile = true;
        if (c is CharacterController)
        {
            c.SyncedVersion = t.Version;
            c.Body!.Position = t.Position.ToJ();
            c.MoveStamp = StepCount;
            return;
        }
        if (t.LossyScale != c.Pose.Scale)
        {
            Reshape(c);
            c.MoveStamp = StepCount;
            return;
        }
        c.SyncedVersion = t.Version;
        c.Body!.Position = t.Position.ToJ();
        c.Body.Orientation = t.Rotation.ToJ();
        c.MoveStamp = StepCount;
    }

    /// <summary>A collider on a child of a body: only a move of the child against its body changes the shape.</summary>
    private void SyncChildOfBody(Collider c)
    {
        var t = c.Transform;
        if (t.Version == c.SyncedVersion) return;
        c.SyncedVersion = t.Version;
        if (c.Rigidbody is not { } rb || t == rb.Transform) return;
        if (!RelativePose(t, rb.Transform).NearlyEquals(c.Pose)) Reshape(c);
    }

    private void WriteBodiesToTransforms()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            var body = rb.Body!;
            if (!body.IsActive || body.MotionType != MotionType.Dynamic) continue;
            var t = rb.Transform;
            t.Position = body.Position.ToNumerics();
            t.Rotation = body.Orientation.ToNumerics();
            rb.SyncedVersion = t.Version;
            var attached = rb.Attached;
            for (var k = 0; k < attached.Count; k++) attached[k].SyncedVersion = attached[k].Transform.Version;
        }
    }
}
