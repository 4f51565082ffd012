using System.Numerics;

namespace FiveDawns.Platform.Physics;

/// <summary>What a capsule sweep met. <see cref="Normal"/> points from the obstacle toward the capsule.</summary>
internal readonly record struct CapsuleSweepHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
