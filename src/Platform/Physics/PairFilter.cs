using Jitter2.Collision;

namespace FiveDawns.Platform.Physics;

/// <summary>Decides which overlapping shapes may collide: never triggers, never two parts of one body, never an ignored pair.</summary>
internal sealed class PairFilter(PhysicsWorld world) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape a || proxyB is not IColliderShape b) return true;
        var ca = a.Owner;
        var cb = b.Owner;
        if (ca.IsTrigger || cb.IsTrigger) return false;
        if (ca.Body == cb.Body) return false;
        return !world.IsIgnoring(ca, cb);
    }
}
