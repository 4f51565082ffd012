using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Physics;

/// <summary>
/// The start of a touch between two solid colliders, seen from one side. <see cref="Normal"/> points away from the other
/// collider toward this side; <see cref="RelativeVelocity"/> is this side's velocity minus the other's, in metres per
/// second, taken as they met.
/// </summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public GameObject GameObject => Other.GameObject;

    public Rigidbody? Rigidbody => Other.AttachedRigidbody;
}
