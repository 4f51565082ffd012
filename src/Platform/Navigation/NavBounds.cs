using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>An axis-aligned box in world metres; Min must not exceed Max on any axis.</summary>
public readonly record struct NavBounds(Vector3 Min, Vector3 Max)
{
    public bool IsValid => Min.X <= Max.X && Min.Y <= Max.Y && Min.Z <= Max.Z;

    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y && point.Z >= Min.Z && point.Z <= Max.Z;
}
