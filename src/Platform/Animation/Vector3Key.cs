using System.Numerics;

namespace FiveDawns.Platform.Animation;

/// <summary>A position or scale at a time in seconds, reached from the previous key by <see cref="In"/>.</summary>
public readonly record struct Vector3Key(float Time, Vector3 Value, Interpolation In = Interpolation.Linear);
