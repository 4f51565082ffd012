using System.Numerics;

namespace FiveDawns.Platform.Physics;

/// <summary>Where a collider's geometry sits in the frame of the physics body that carries it.</summary>
internal readonly record struct ShapePose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public Vector3 Apply(Vector3 local) => Offset + Vector3.Transform(local * Scale, Rotation);

    public bool NearlyEquals(in ShapePose other) =>
        Vector3.DistanceSquared(Offset, other.Offset) < 1e-10f
        && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 1f - 1e-6f
        && Vector3.DistanceSquared(Scale, other.Scale) < 1e-10f;
}
