namespace FiveDawns.Platform.Physics;

/// <summary>A physics shape that knows the collider it was built for, so queries and contacts can name it.</summary>
internal interface IColliderShape
{
    Collider Owner { get; }
}
