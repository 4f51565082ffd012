using System.Numerics;

namespace FiveDawns.Platform.Rendering;

/// <summary>One live particle in world space; <see cref="Color"/> is its colour now (faded by age).</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;

    /// <summary>Diameter in metres.</summary>
    public float Size;

    /// <summary>Seconds since it was emitted.</summary>
    public float Age;

    /// <summary>Seconds it lives in all.</summary>
    public float Lifetime;
}
