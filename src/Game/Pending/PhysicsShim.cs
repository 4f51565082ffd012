/*
 * Holds the settings of colliders and bodies as plain data, and the callbacks through which a
 * component hears of triggers and contacts.
 */
using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Physics;

public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}

public sealed class CapsuleCollider : Collider
{
    public float Height { get; set; } = 2f;
    public float Radius { get; set; } = 0.5f;
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;
}

public sealed class Rigidbody : Component
{
    public Vector3 Velocity { get; set; }
    public bool IsKinematic { get; set; }
}

public sealed class CharacterController : Collider
{
    public float Height { get; set; } = 2f;
    public float Radius { get; set; } = 0.5f;
    /// <summary>
    /// CharacterControl rewrites this and StepOffset every frame: 45 and 0.1 in a crawl space, 56
    /// and 0.3 elsewhere.
    /// </summary>
    public float SlopeLimit { get; set; } = 45f;
    public float StepOffset { get; set; } = 0.3f;
    public bool IsGrounded { get; set; }

    /// <summary>
    /// Takes a displacement, not a velocity, so callers multiply by the frame time first. It tests
    /// no obstacle and leaves IsGrounded as it was.
    /// </summary>
    public void Move(Vector3 delta) => Transform.Position += delta;
}

public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}

public readonly record struct Collision(Collider Collider)
{
    public GameObject GameObject => Collider.GameObject;
}

public interface IContactHandler
{
    void OnCollisionEnter(Collision collision);
}
