using System.Numerics;
using Jitter2.LinearMath;

namespace FiveDawns.Platform.Physics;

/// <summary>Conversions between the engine's System.Numerics values and the physics library's own types.</summary>
internal static class JitterMath
{
    public static JVector ToJ(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToNumerics(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJ(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToNumerics(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>Rotation and per-axis scale as one linear map (scale first, then rotation).</summary>
    public static JMatrix RotationScale(Quaternion rotation, Vector3 scale)
    {
        var x = Vector3.Transform(Vector3.UnitX * scale.X, rotation).ToJ();
        var y = Vector3.Transform(Vector3.UnitY * scale.Y, rotation).ToJ();
        var z = Vector3.Transform(Vector3.UnitZ * scale.Z, rotation).ToJ();
        return JMatrix.FromColumns(x, y, z);
    }

    public static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
