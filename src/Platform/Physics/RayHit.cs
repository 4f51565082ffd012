using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Physics;

/// <summary>
/// The first thing a ray or line met; valid only when the query returned true. <see cref="Normal"/> is the surface
/// normal at <see cref="Point"/>; <see cref="Distance"/> is in metres from the ray's origin.
/// </summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
