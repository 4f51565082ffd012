using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Physics;

/// <summary>The physics callbacks as cached delegates for <see cref="Scene.Guard{TArg}"/>, so calling them allocates nothing.</summary>
internal static class Hooks
{
    public static readonly Action<Component, Collider> TriggerEnter = static (c, other) => ((ITriggerHandler)c).OnTriggerEnter(other);

    public static readonly Action<Component, Collider> TriggerExit = static (c, other) => ((ITriggerHandler)c).OnTriggerExit(other);

    public static readonly Action<Component, Contact> CollisionEnter = static (c, contact) => ((IContactHandler)c).OnCollisionEnter(contact);

    public static readonly Action<Component, ControllerHit> ControllerHit = static (c, hit) => ((IControllerHitHandler)c).OnControllerColliderHit(hit);

    /// <summary>The objects whose components hear about a collider: its own, and its body's when that is a parent.</summary>
    public static void ForEachListener<TArg>(Collider side, Action<GameObject, TArg> notify, TArg arg)
    {
        notify(side.GameObject, arg);
        if (side.Rigidbody is { } rb && rb.GameObject != side.GameObject) notify(rb.GameObject, arg);
    }
}
