/*
 * Turns the library's begin and end callbacks for shape pairs into one collision event per
 * collider pair. OnBeginCollide counts touching shape pairs and queues an event when a count
 * leaves zero; OnEndCollide counts back down. DispatchContacts later drains the queue to the
 * listeners on both sides. ForgetContactsOf must run when a collider's shapes are removed, or a
 * stale count would silence its next touch.
 */
using FiveDawns.Platform.Core;
using Jitter2.Dynamics;

namespace FiveDawns.Platform.Physics;

public sealed partial class PhysicsWorld
{
    // How many shape pairs of two colliders touch: a box on a mesh touches many triangles but is one contact.
    private readonly Dictionary<long, int> _touching = [];
    private readonly List<ContactEvent> _contactEvents = [];
    private readonly List<long> _keyScratch = [];

    private static readonly Action<GameObject, Contact> NotifyContact = static (go, contact) =>
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Destroyed is tested per component because an earlier handler in this loop may have
            // destroyed a later one.
            if (c is IContactHandler && !c.Destroyed) go.Scene.Guard(c, Hooks.CollisionEnter, contact, nameof(IContactHandler.OnCollisionEnter));
        }
    };

    /// <summary>Called inside the library's step: only records, since handlers may change the world.</summary>
    private void OnBeginCollide(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (!_byShapeId.TryGetValue(data.Key.Key1, out var a) || !_byShapeId.TryGetValue(data.Key.Key2, out var b)) return;
        var key = PairKey.Of(a, b);
        _touching.TryGetValue(key, out var count);
        // A box meeting three triangles counts 1, 2, 3, and only the first queues an event.
        _touching[key] = count + 1;
        if (count > 0) return;
        var body1 = arbiter.Body1;
        // Body1's collider goes first whichever key named it, because the point is relative to
        // Body1 and the velocity is Body1's minus Body2's.
        var first = a.Body == body1 ? a : b;
        var second = first == a ? b : a;
        var point = body1.Position + data.Contact0.RelativePosition1;
        var relative = body1.Velocity - arbiter.Body2.Velocity;
        _contactEvents.Add(new ContactEvent(first, second, point.ToNumerics(), data.Contact0.Normal.ToNumerics(), relative.ToNumerics()));
    }

    private void OnEndCollide(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (!_byShapeId.TryGetValue(data.Key.Key1, out var a) || !_byShapeId.TryGetValue(data.Key.Key2, out var b)) return;
        var key = PairKey.Of(a, b);
        if (!_touching.TryGetValue(key, out var count)) return;
        if (count <= 1) _touching.Remove(key);
        else _touching[key] = count - 1;
    }

    /// <summary>Removing shapes ends their touches without an end event from the library; forget them here.</summary>
    private void ForgetContactsOf(Collider c)
    {
        _keyScratch.Clear();
        foreach (var key in _touching.Keys)
            if (PairKey.Involves(key, c.Id)) _keyScratch.Add(key);
        foreach (var key in _keyScratch) _touching.Remove(key);
    }

    private void DispatchContacts()
    {
        for (var i = 0; i < _contactEvents.Count; i++)
        {
            var e = _contactEvents[i];
            // The event is stored from A's side with its normal toward B, so A's copy flips the
            // normal and B's copy flips the velocity.
            Hooks.ForEachListener(e.A, NotifyContact, new Contact(e.B, e.Point, -e.Normal, e.RelativeVelocity));
            Hooks.ForEachListener(e.B, NotifyContact, new Contact(e.A, e.Point, e.Normal, -e.RelativeVelocity));
        }
        _contactEvents.Clear();
    }
}
