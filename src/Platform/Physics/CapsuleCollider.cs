using System.Numerics;
using Jitter2.Collision.Shapes;

namespace FiveDawns.Platform.Physics;

/// <summary>
/// An upright capsule (along the object's local y axis) of total <see cref="Height"/> and <see cref="Radius"/> metres
/// around <see cref="Collider.Center"/>. The radius scales with the larger of the x and z scales, the height with y.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private const float MinRadius = 1e-3f;
    private float _radius = 0.5f;
    private float _height = 2f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            Reshape();
        }
    }

    /// <summary>Total height including both rounded ends; never less than twice the radius.</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            Reshape();
        }
    }

    internal override void BuildShapes(in ShapePose pose, List<RigidBodyShape> into)
    {
        var radius = AtLeast(_radius * MathF.Max(MathF.Abs(pose.Scale.X), MathF.Abs(pose.Scale.Z)), MinRadius, "radius");
        var straight = MathF.Max(0f, (_height * MathF.Abs(pose.Scale.Y)) - (2f * radius));
        var offset = pose.Apply(Center);
        if (offset == Vector3.Zero && pose.Rotation.IsIdentity) into.Add(new ColliderCapsule(this, radius, straight));
        else into.Add(new ColliderShape(this, new CapsuleShape(radius, straight), offset.ToJ(), JitterMath.RotationScale(pose.Rotation, Vector3.One)));
    }

    /// <summary>Navigation sees a capsule as its bounding box.</summary>
    internal override void AppendWorldTriangles(List<(Vector3 A, Vector3 B, Vector3 C)> into) =>
        BoxTriangles.Append(Transform.LocalToWorld, Center, new Vector3(_radius * 2f, MathF.Max(_height, _radius * 2f), _radius * 2f), into);
}
