using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Physics;

/// <summary>
/// A collider that a character capsule ran into while moving. <see cref="MoveDirection"/> is the unit direction of the
/// whole requested move; <see cref="MoveLength"/> how far the capsule had travelled when it met the collider, in metres.
/// </summary>
public readonly record struct ControllerHit(
    CharacterController Controller,
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    Vector3 MoveDirection,
    float MoveLength)
{
    public GameObject GameObject => Collider.GameObject;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
