using System.Numerics;

namespace FiveDawns.Platform.Animation;

/// <summary>A local rotation at a time in seconds, reached from the previous key by <see cref="In"/> (shortest arc).</summary>
public readonly record struct RotationKey(float Time, Quaternion Value, Interpolation In = Interpolation.Linear);
