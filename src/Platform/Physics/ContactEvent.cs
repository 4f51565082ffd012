using System.Numerics;

namespace FiveDawns.Platform.Physics;

/// <summary>A touch that began during a step, kept until the step is over. The normal points from A toward B.</summary>
internal readonly record struct ContactEvent(Collider A, Collider B, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
