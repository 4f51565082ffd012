using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace FiveDawns.Platform.Physics;

public sealed partial class PhysicsWorld
{
    // The library takes filter delegates; these are made once and read the current query's settings from fields.
    private readonly DynamicTree.RayCastFilterPre _rayPre;
    private readonly DynamicTree.RayCastFilterPost _rayPost;
    private readonly HashSet<Collider> _overlapSeen = [];
    private int _queryMask;
    private bool _queryTriggers;

    /// <summary>
    /// The first collider along a ray within <paramref name="maxDistance"/> metres on the layers of
    /// <paramref name="layerMask"/> (bit n for layer n; -1 for all). Colliders that contain the origin are passed
    /// through, as are trigger volumes when asked. False (and a default hit) when nothing is met.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All, QueryTriggers queryTriggers = QueryTriggers.Collide)
    {
        hit = default;
        var length = direction.Length();
        if (!(length > 1e-12f) || !(maxDistance > 0f)) return false;
        var unit = direction / length;
        var reach = float.IsFinite(maxDistance) ? maxDistance : float.MaxValue;
        if (!Cast(origin, unit, reach, layerMask, queryTriggers, out var collider, out var normal, out var lambda)) return false;
        hit = new RayHit(collider, origin + (unit * lambda), normal, lambda);
        return true;
    }

    /// <summary>The first collider on the segment from <paramref name="start"/> to <paramref name="end"/>; as <see cref="Raycast"/>.</summary>
    public bool Linecast(Vector3 start, Vector3 end, out RayHit hit, int layerMask = Layers.All, QueryTriggers queryTriggers = QueryTriggers.Collide) =>
        Raycast(start, end - start, out hit, Vector3.Distance(start, end), layerMask, queryTriggers);

    /// <summary>Appends each collider that overlaps the sphere (once each) and returns how many were added.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> into, int layerMask = Layers.All, QueryTriggers queryTriggers = QueryTriggers.Collide)
    {
        if (!(radius > 0f)) return 0;
        SetQuery(layerMask, queryTriggers);
        var sphere = SupportPrimitives.CreateSphere(radius);
        var c = center.ToJ();
        var box = new JBoundingBox(c - new JVector(radius), c + new JVector(radius));
        _candidates.Clear();
        _world.DynamicTree.Query(_candidates, in box);
        _overlapSeen.Clear();
        var added = 0;
        var identity = JQuaternion.Identity;
        foreach (var proxy in _candidates)
        {
            if (proxy is not IColliderShape { Owner: var owner } || !AcceptForQuery(owner) || _overlapSeen.Contains(owner)) continue;
            var shape = (RigidBodyShape)proxy;
            var orientation = shape.RigidBody.Orientation;
            var position = shape.RigidBody.Position;
            if (!NarrowPhase.Overlap(sphere, shape, in identity, in orientation, in c, in position)) continue;
            _overlapSeen.Add(owner);
            into.Add(owner);
            added++;
        }
        return added;
    }

    private bool Cast(Vector3 origin, Vector3 unit, float reach, int layerMask, QueryTriggers queryTriggers, out Collider collider, out Vector3 normal, out float lambda)
    {
        SetQuery(layerMask, queryTriggers);
        var hit = _world.DynamicTree.RayCast(origin.ToJ(), unit.ToJ(), reach, _rayPre, _rayPost, out var proxy, out var n, out lambda);
        collider = hit ? ((IColliderShape)proxy!).Owner : null!;
        normal = n.ToNumerics();
        return hit;
    }

    private void SetQuery(int layerMask, QueryTriggers queryTriggers)
    {
        _queryMask = layerMask;
        _queryTriggers = queryTriggers == QueryTriggers.Collide;
    }

    private bool AcceptRayCandidate(IDynamicTreeProxy proxy) => proxy is IColliderShape { Owner: var c } && AcceptForQuery(c);

    /// <summary>A ray that starts inside a shape reports it at distance zero; engines pass through such shapes, and so do we.</summary>
    private bool AcceptRayResult(DynamicTree.RayCastResult result) => result.Lambda > 0f;

    private bool AcceptForQuery(Collider c) =>
        c.World == this && Layers.Contains(_queryMask, c.GameObject.Layer) && (_queryTriggers || !c.IsTrigger);
}
