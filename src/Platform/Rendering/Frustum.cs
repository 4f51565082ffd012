using System.Numerics;

namespace FiveDawns.Platform.Rendering;

/// <summary>
/// The six planes of a camera's view volume, normals pointing inward: a point p is inside a plane when
/// Dot(Normal, p) + D >= 0. Order: left, right, bottom, top, near, far.
/// </summary>
public readonly struct Frustum
{
    public const int PlaneCount = 6;

    private readonly Plane _left, _right, _bottom, _top, _near, _far;

    public Frustum(Plane left, Plane right, Plane bottom, Plane top, Plane near, Plane far)
    {
        _left = Plane.Normalize(left);
        _right = Plane.Normalize(right);
        _bottom = Plane.Normalize(bottom);
        _top = Plane.Normalize(top);
        _near = Plane.Normalize(near);
        _far = Plane.Normalize(far);
    }

    public Plane this[int index] => index switch
    {
        0 => _left,
        1 => _right,
        2 => _bottom,
        3 => _top,
        4 => _near,
        5 => _far,
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, "A frustum has six planes, 0 to 5."),
    };

    /// <summary>
    /// The planes of a world-to-clip matrix in System.Numerics row-vector layout with clip depth 0..1
    /// (as <see cref="Camera.ViewProjectionMatrix"/>).
    /// </summary>
    public static Frustum FromViewProjection(Matrix4x4 m)
    {
        // Columns of the row-vector matrix are the rows of the usual column-vector form.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum(
            ToPlane(c4 + c1),
            ToPlane(c4 - c1),
            ToPlane(c4 + c2),
            ToPlane(c4 - c2),
            ToPlane(c3),
            ToPlane(c4 - c3));
    }

    /// <summary>True when the box is inside or touches all six planes (it may still be just outside a corner).</summary>
    public bool TestPlanesAABB(Bounds bounds)
    {
        for (var i = 0; i < PlaneCount; i++)
        {
            var p = this[i];
            // The box corner farthest along the plane normal: if even that is outside, all of the box is.
            var far = new Vector3(
                p.Normal.X >= 0f ? bounds.Max.X : bounds.Min.X,
                p.Normal.Y >= 0f ? bounds.Max.Y : bounds.Min.Y,
                p.Normal.Z >= 0f ? bounds.Max.Z : bounds.Min.Z);
            if (Vector3.Dot(p.Normal, far) + p.D < 0f) return false;
        }
        return true;
    }

    public bool Contains(Vector3 point)
    {
        for (var i = 0; i < PlaneCount; i++)
        {
            var p = this[i];
            if (Vector3.Dot(p.Normal, point) + p.D < 0f) return false;
        }
        return true;
    }

    private static Plane ToPlane(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
