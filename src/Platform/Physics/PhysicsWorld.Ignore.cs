namespace FiveDawns.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private readonly HashSet<long> _ignored = [];

    /// <summary>
    /// Stops (or with false, restarts) collisions, capsule hits and trigger reports between two colliders. Lasts until
    /// changed again, also across disabling. A touch already in progress ends at once.
    /// </summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (a == b) return;
        var changed = ignore ? _ignored.Add(PairKey.Of(a, b)) : _ignored.Remove(PairKey.Of(a, b));
        if (!changed) return;
        Refresh(a);
        Refresh(b);
    }

    public bool IsIgnoring(Collider a, Collider b) => _ignored.Count > 0 && _ignored.Contains(PairKey.Of(a, b));

    /// <summary>Old contact points would keep pushing the pair apart, and a sleeping pair would never notice the change.</summary>
    private static void Refresh(Collider c)
    {
        if (c.Body is not { } body) return;
        body.ClearContactCache();
        if (body.MotionType != Jitter2.Dynamics.MotionType.Static) body.SetActivationState(true);
    }
}
