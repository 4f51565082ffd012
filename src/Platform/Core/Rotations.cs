using System.Numerics;

namespace FiveDawns.Platform.Core;

/// <summary>
/// Euler angles in degrees with the convention game code expects: +x pitches the nose down, +y turns right (clockwise
/// seen from above), +z rolls; applied roll, then pitch, then yaw. Our frame looks down -z, so each angle is negated
/// against the right-handed axis it turns about.
/// </summary>
public static class Rotations
{
    private const float DegToRad = MathF.PI / 180f;

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Euler(float pitch, float yaw, float roll)
    {
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -pitch * DegToRad);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -yaw * DegToRad);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -roll * DegToRad);
        return Quaternion.Normalize(qy * qx * qz);
    }

    /// <summary>Inverse of <see cref="Euler(float, float, float)"/>, each angle in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        var forward = Vector3.Transform(-Vector3.UnitZ, q);
        var pitch = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f)) / DegToRad;
        float yaw;
        if (MathF.Abs(forward.Y) < 0.99999f)
        {
            yaw = MathF.Atan2(forward.X, -forward.Z) / DegToRad;
        }
        else
        {
            // Looking straight up or down: yaw and roll turn about the same axis, so all of it is yaw.
            var right = Vector3.Transform(Vector3.UnitX, q);
            yaw = MathF.Atan2(right.Z, right.X) / DegToRad;
            return new Vector3(Wrap(pitch), Wrap(yaw), 0f);
        }
        var rollOnly = Quaternion.Inverse(Euler(pitch, yaw, 0f)) * q;
        var rolledRight = Vector3.Transform(Vector3.UnitX, rollOnly);
        var roll = -MathF.Atan2(rolledRight.Y, rolledRight.X) / DegToRad;
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    /// <summary>A rotation whose forward (-z) points along the direction, with up as close to the given up as it can be.</summary>
    public static Quaternion LookRotation(Vector3 direction, Vector3 up)
    {
        if (direction.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var forward = Vector3.Normalize(direction);
        var right = Vector3.Cross(forward, up);
        if (right.LengthSquared() < 1e-10f) right = Vector3.Cross(forward, Vector3.UnitZ);
        right = Vector3.Normalize(right);
        var trueUp = Vector3.Cross(right, forward);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            -forward.X, -forward.Y, -forward.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The signed difference b - a of two angles in degrees, in [-180, 180).</summary>
    public static float DeltaAngle(float a, float b)
    {
        var d = (b - a) % 360f;
        if (d >= 180f) d -= 360f;
        if (d < -180f) d += 360f;
        return d;
    }

    private static float Wrap(float degrees)
    {
        var d = degrees % 360f;
        return d < 0f ? d + 360f : d;
    }
}
