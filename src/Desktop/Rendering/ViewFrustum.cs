using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>The six planes of a view volume, normals pointing inwards; tests boxes and spheres against it.</summary>
internal struct ViewFrustum
{
    private Plane left, right, bottom, top, near, far;

    /// <summary>From a row-vector view-projection matrix with OpenGL clip depth.</summary>
    public static ViewFrustum FromViewProjection(Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new ViewFrustum
        {
            left = Make(c4 + c1),
            right = Make(c4 - c1),
            bottom = Make(c4 + c2),
            top = Make(c4 - c2),
            near = Make(c4 + c3),
            far = Make(c4 - c3),
        };
    }

    public readonly bool Intersects(WorldBox box)
    {
        if (box.IsEmpty) return false;
        var c = box.Center;
        var e = box.Extents;
        return Inside(left, c, e) && Inside(right, c, e) && Inside(bottom, c, e)
            && Inside(top, c, e) && Inside(near, c, e) && Inside(far, c, e);
    }

    public readonly bool Intersects(Vector3 center, float radius) =>
        Distance(left, center) > -radius && Distance(right, center) > -radius && Distance(bottom, center) > -radius
        && Distance(top, center) > -radius && Distance(near, center) > -radius && Distance(far, center) > -radius;

    private static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));

    private static float Distance(Plane p, Vector3 point) => Vector3.Dot(p.Normal, point) + p.D;

    // The box reaches the inner side when its farthest corner along the plane normal does.
    private static bool Inside(Plane p, Vector3 center, Vector3 extents)
    {
        var reach = (MathF.Abs(p.Normal.X) * extents.X) + (MathF.Abs(p.Normal.Y) * extents.Y) + (MathF.Abs(p.Normal.Z) * extents.Z);
        return Distance(p, center) + reach >= 0;
    }
}
