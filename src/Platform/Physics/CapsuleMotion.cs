using System.Numerics;

namespace FiveDawns.Platform.Physics;

/// <summary>
/// One capsule move: out of overlaps, then the level part of the move (sliding along walls, stepping onto low ledges),
/// then the vertical part (landing on walkable ground, sliding down steeper faces), then a short look for ground.
/// Walkable means the face under the contact is no steeper than the slope limit; the face is found with a short
/// downward ray, so a ledge's rounded edge counts as the flat top it belongs to.
/// </summary>
internal sealed class CapsuleMotion
{
    /// <summary>Gap kept between the capsule and what it touches, so the next sweep does not start inside it.</summary>
    public const float ContactOffset = 0.01f;

    private const int SlideIterations = 4;
    private const float EdgeProbeLift = 0.05f;
    private const float EdgeProbeReach = 0.02f;

    private readonly List<ControllerHit> _hits = [];
    private PhysicsWorld _world = null!;
    private CharacterController _cc = null!;
    private Vector3 _moveDirection;
    private float _travelled;
    private float _walkableY;
    private CollisionFlags _flags;

    public CollisionFlags Move(PhysicsWorld world, CharacterController cc, Vector3 displacement)
    {
        _world = world;
        _cc = cc;
        _hits.Clear();
        _flags = CollisionFlags.None;
        _travelled = 0f;
        _moveDirection = displacement.LengthSquared() > 1e-12f ? Vector3.Normalize(displacement) : Vector3.Zero;
        _walkableY = MathF.Cos(Math.Clamp(cc.SlopeLimit, 0f, 90f) * (MathF.PI / 180f)) - 1e-4f;
        var start = cc.Transform.Position + cc.Center;
        var centre = world.Depenetrate(cc, start);
        centre = MoveLevel(centre, new Vector3(displacement.X, 0f, displacement.Z));
        centre = MoveVertical(centre, displacement.Y);
        var grounded = FindGround(centre);
        if (grounded) _flags |= CollisionFlags.Below;
        Commit(centre, start, grounded);
        Report();
        return _flags;
    }

    private Vector3 MoveLevel(Vector3 centre, Vector3 move)
    {
        for (var i = 0; i < SlideIterations && move.LengthSquared() > 1e-10f; i++)
        {
            var length = move.Length();
            var unit = move / length;
            if (!_world.SweepCapsule(_cc, centre, unit, length + ContactOffset, out var hit)) return centre + move;
            var travel = MathF.Max(0f, hit.Distance - ContactOffset);
            centre += unit * travel;
            Record(hit, travel);
            move = unit * (length - travel);
            if (TryStepUp(ref centre, hit)) continue;
            var normal = hit.Normal;
            if (!IsWalkable(hit, centre))
            {
                // A wall or a slope too steep to climb: slide along it, never up it.
                normal.Y = 0f;
                if (normal.LengthSquared() < 1e-8f) return centre;
                normal = Vector3.Normalize(normal);
            }
            move -= Vector3.Dot(move, normal) * normal;
        }
        return centre;
    }

    /// <summary>A low ledge in the way: lift the capsule onto its top if the top is walkable and there is headroom.</summary>
    private bool TryStepUp(ref Vector3 centre, in CapsuleSweepHit hit)
    {
        var foot = centre.Y - _cc.HalfStraight - _cc.EffectiveRadius;
        var ledge = hit.Point.Y - foot;
        if (!_cc.IsGrounded || _cc.StepOffset <= 0f || ledge <= 1e-3f || ledge > _cc.StepOffset) return false;
        var ahead = Horizontal(hit.Point - centre);
        var probe = hit.Point + (ahead * EdgeProbeReach) + new Vector3(0f, _cc.StepOffset - ledge + EdgeProbeLift, 0f);
        if (!_world.SurfaceBelow(_cc, probe, _cc.StepOffset + EdgeProbeLift, out var top, out var drop) || top.Y < _walkableY) return false;
        var lift = probe.Y - drop - foot + ContactOffset;
        if (lift <= 1e-3f || lift > _cc.StepOffset + ContactOffset) return false;
        if (_world.SweepCapsule(_cc, centre, Vector3.UnitY, lift + ContactOffset, out _)) return false;
        centre.Y += lift;
        return true;
    }

    private Vector3 MoveVertical(Vector3 centre, float dy)
    {
        var move = new Vector3(0f, dy, 0f);
        for (var i = 0; i < SlideIterations && move.LengthSquared() > 1e-10f; i++)
        {
            var length = move.Length();
            var unit = move / length;
            if (!_world.SweepCapsule(_cc, centre, unit, length + ContactOffset, out var hit)) return centre + move;
            var travel = MathF.Max(0f, hit.Distance - ContactOffset);
            centre += unit * travel;
            Record(hit, travel);
            if (unit.Y > 0f || IsWalkable(hit, centre)) return centre;
            move = unit * (length - travel);
            move -= Vector3.Dot(move, hit.Normal) * hit.Normal;
        }
        return centre;
    }

    private bool FindGround(Vector3 centre)
    {
        var reach = MathF.Max(_cc.SkinWidth, 0f) + ContactOffset;
        return _world.SweepCapsule(_cc, centre, -Vector3.UnitY, reach, out var hit) && IsWalkable(hit, centre);
    }

    /// <summary>True when the face under the contact is gentle enough to stand on.</summary>
    private bool IsWalkable(in CapsuleSweepHit hit, Vector3 centre)
    {
        if (hit.Normal.Y >= _walkableY) return true;
        if (hit.Normal.Y <= 0f) return false;
        var probe = hit.Point + (Horizontal(hit.Point - centre) * EdgeProbeReach) + new Vector3(0f, EdgeProbeLift, 0f);
        return _world.SurfaceBelow(_cc, probe, EdgeProbeLift * 2f, out var face, out _) && face.Y >= _walkableY;
    }

    private void Record(in CapsuleSweepHit hit, float travel)
    {
        _travelled += travel;
        var n = hit.Normal;
        _flags |= n.Y <= -0.5f ? CollisionFlags.Above : n.Y >= _walkableY ? CollisionFlags.Below : CollisionFlags.Sides;
        foreach (var h in _hits)
            if (h.Collider == hit.Collider) return;
        _hits.Add(new ControllerHit(_cc, hit.Collider, hit.Point, n, _moveDirection, _travelled));
    }

    private void Commit(Vector3 centre, Vector3 start, bool grounded)
    {
        var cc = _cc;
        cc.IsGrounded = grounded;
        cc.CollisionFlags = _flags;
        var dt = cc.Scene.Engine.Time.DeltaTime;
        cc.Velocity = dt > 0f ? (centre - start) / dt : Vector3.Zero;
        if (centre == start) return;
        cc.Transform.Position = centre - cc.Center;
        cc.Body!.Position = cc.Transform.Position.ToJ();
        cc.SyncedVersion = cc.Transform.Version;
        cc.MoveStamp = _world.StepCount + 1;
    }

    private void Report()
    {
        if (_hits.Count == 0) return;
        var go = _cc.GameObject;
        var components = go.Components;
        for (var h = 0; h < _hits.Count; h++)
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IControllerHitHandler && !components[i].Destroyed)
                    go.Scene.Guard(components[i], Hooks.ControllerHit, _hits[h], nameof(IControllerHitHandler.OnControllerColliderHit));
        _hits.Clear();
    }

    private static Vector3 Horizontal(Vector3 v)
    {
        v.Y = 0f;
        return v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : Vector3.Zero;
    }
}
