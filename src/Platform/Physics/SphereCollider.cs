using System.Numerics;
using Jitter2.Collision.Shapes;

namespace FiveDawns.Platform.Physics;

/// <summary>A sphere of <see cref="Radius"/> metres around <see cref="Collider.Center"/>, scaled by the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    private const float MinRadius = 1e-3f;
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            Reshape();
        }
    }

    internal override void BuildShapes(in ShapePose pose, List<RigidBodyShape> into)
    {
        var radius = AtLeast(_radius * JitterMath.MaxAbs(pose.Scale), MinRadius, "radius");
        var offset = pose.Apply(Center);
        if (offset == Vector3.Zero) into.Add(new ColliderSphere(this, radius));
        else into.Add(new ColliderShape(this, new SphereShape(radius), offset.ToJ(), JitterMath.RotationScale(pose.Rotation, Vector3.One)));
    }

    /// <summary>Navigation sees a sphere as its bounding box.</summary>
    internal override void AppendWorldTriangles(List<(Vector3 A, Vector3 B, Vector3 C)> into) =>
        BoxTriangles.Append(Transform.LocalToWorld, Center, new Vector3(_radius * 2f), into);
}
