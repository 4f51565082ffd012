/*
 * Keeps an unscaled box size and turns it into one physics shape, rebuilt on a size change while
 * the collider is in a world, or into world-space triangles for navigation.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace FiveDawns.Platform.Physics;

/// <summary>A box of <see cref="Size"/> metres (before the object's scale) around <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    private const float MinExtent = 1e-3f;
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            Reshape();
        }
    }

    internal override void BuildShapes(in ShapePose pose, List<RigidBodyShape> into)
    {
        // Abs keeps a mirroring scale usable: size 2 at scale -3 gives 6, where -6 would be
        // clamped to MinExtent.
        var scaled = Vector3.Abs(_size * pose.Scale);
        var size = new JVector(AtLeast(scaled.X, MinExtent, "width"), AtLeast(scaled.Y, MinExtent, "height"), AtLeast(scaled.Z, MinExtent, "depth"));
        var offset = pose.Apply(Center);
        if (offset == Vector3.Zero && pose.Rotation.IsIdentity) into.Add(new ColliderBox(this, size));
        else into.Add(new ColliderShape(this, new BoxShape(size), offset.ToJ(), JitterMath.RotationScale(pose.Rotation, Vector3.One)));
    }

    /// <summary>
    /// The size goes in unscaled because the matrix applies the scale; MinExtent plays no part
    /// here.
    /// </summary>
    internal override void AppendWorldTriangles(List<(Vector3 A, Vector3 B, Vector3 C)> into) =>
        BoxTriangles.Append(Transform.LocalToWorld, Center, _size, into);
}
