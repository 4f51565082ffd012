using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace FiveDawns.Platform.Physics;

/// <summary>Sweeps, overlap fixes and ground rays for character capsules; see <see cref="CapsuleMotion"/> for the move itself.</summary>
public sealed partial class PhysicsWorld
{
    private const int DepenetrationPasses = 3;
    private const float EpaThreshold = 0.01f;

    private readonly DynamicTree.SweepCastFilterPre _sweepPre;
    private readonly DynamicTree.SweepCastFilterPost _sweepPost;
    private readonly DynamicTree.RayCastFilterPre _groundRayPre;
    private readonly CapsuleMotion _motion = new();
    private CharacterController? _mover;
    private JVector _sweepDirection;

    internal CollisionFlags MoveCharacter(CharacterController cc, Vector3 displacement) => _motion.Move(this, cc, displacement);

    /// <summary>Sweeps the capsule from a centre along a unit direction; hits within the distance only.</summary>
    internal bool SweepCapsule(CharacterController cc, Vector3 centre, Vector3 unit, float distance, out CapsuleSweepHit hit)
    {
        hit = default;
        _mover = cc;
        _sweepDirection = unit.ToJ();
        var orientation = JQuaternion.Identity;
        var position = centre.ToJ();
        var found = _world.DynamicTree.SweepCastCapsule(cc.EffectiveRadius, cc.HalfStraight, in orientation, in position, in _sweepDirection, distance,
            _sweepPre, _sweepPost, out var proxy, out _, out var pointB, out var normal, out var lambda);
        _mover = null;
        if (!found) return false;
        hit = new CapsuleSweepHit(((IColliderShape)proxy!).Owner, pointB.ToNumerics(), -normal.ToNumerics(), lambda);
        return true;
    }

    /// <summary>Pushes the capsule out of whatever solid it overlaps (after a teleport or a body moving into it).</summary>
    internal Vector3 Depenetrate(CharacterController cc, Vector3 centre)
    {
        var capsule = SupportPrimitives.CreateCapsule(cc.EffectiveRadius, cc.HalfStraight);
        var identity = JQuaternion.Identity;
        for (var pass = 0; pass < DepenetrationPasses; pass++)
        {
            var moved = false;
            var c = centre.ToJ();
            var extent = new JVector(cc.EffectiveRadius, cc.HalfStraight + cc.EffectiveRadius, cc.EffectiveRadius);
            var box = new JBoundingBox(c - extent, c + extent);
            _candidates.Clear();
            _world.DynamicTree.Query(_candidates, in box);
            foreach (var proxy in _candidates)
            {
                if (proxy is not IColliderShape { Owner: var owner } || !BlocksCapsule(cc, owner)) continue;
                var shape = (RigidBodyShape)proxy;
                var orientation = shape.RigidBody.Orientation;
                var position = shape.RigidBody.Position;
                if (!NarrowPhase.MprEpa(capsule, shape, in identity, in orientation, in c, in position, out _, out _, out var normal, out var depth, EpaThreshold)) continue;
                if (depth <= 1e-5f) continue;
                c -= normal * depth;
                moved = true;
            }
            centre = c.ToNumerics();
            if (!moved) break;
        }
        return centre;
    }

    /// <summary>The face normal straight below a point, found by a short downward ray that skips the capsule itself.</summary>
    internal bool SurfaceBelow(CharacterController cc, Vector3 from, float length, out Vector3 normal, out float distance)
    {
        _mover = cc;
        SetQuery(Layers.All, QueryTriggers.Ignore);
        var down = -JVector.UnitY;
        var found = _world.DynamicTree.RayCast(from.ToJ(), down, length, _groundRayPre, _rayPost, out _, out var n, out distance);
        _mover = null;
        normal = n.ToNumerics();
        return found;
    }

    private bool BlocksCapsule(CharacterController cc, Collider other) =>
        other != cc && other.World == this && !other.IsTrigger && !IsIgnoring(cc, other);

    private bool AcceptGroundCandidate(IDynamicTreeProxy proxy) => AcceptSweepCandidate(proxy);

    private bool AcceptSweepCandidate(IDynamicTreeProxy proxy) =>
        proxy is IColliderShape { Owner: var owner } && _mover is { } mover && BlocksCapsule(mover, owner);

    /// <summary>A sweep that starts touching something blocks only if it heads into it; moving away is free.</summary>
    private bool AcceptSweepResult(DynamicTree.SweepCastResult result) =>
        result.Lambda > 0f || JVector.Dot(result.Normal, _sweepDirection) > 1e-3f;
}
