using System.Numerics;
using Jitter2.Collision.Shapes;

namespace FiveDawns.Platform.Physics;

/// <summary>
/// An upright character capsule moved by code, not by forces: <see cref="Move"/> slides it along walls, lets it climb
/// steps up to <see cref="StepOffset"/> and slopes up to <see cref="SlopeLimit"/>, and reports what it ran into to the
/// <see cref="IControllerHitHandler"/> components of its object. It is a collider too: rays hit it (on its object's
/// layer), it enters trigger volumes, and dynamic bodies bounce off it. A disabled capsule neither moves nor collides.
/// <see cref="Collider.Center"/> is in world axes (the capsule does not turn with its object) and is not scaled.
/// </summary>
public sealed class CharacterController : Collider
{
    private float _height = 2f;
    private float _radius = 0.5f;

    /// <summary>Total height in metres, both rounded ends included.</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            Reshape();
        }
    }

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            Reshape();
        }
    }

    /// <summary>Steepest ground, in degrees from level, that the capsule can walk up and stand on.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Highest ledge, in metres above the capsule's bottom, that it steps onto while walking.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Ground within this many metres below the capsule counts as touched (grounded).</summary>
    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>True when the last move ended standing on walkable ground.</summary>
    public bool IsGrounded { get; internal set; }

    /// <summary>Where the last move touched something.</summary>
    public CollisionFlags CollisionFlags { get; internal set; }

    /// <summary>Metres per second actually travelled by the last move (zero while the game is paused).</summary>
    public Vector3 Velocity { get; internal set; }

    internal float EffectiveRadius => MathF.Max(1e-3f, _radius);

    /// <summary>Half the length of the straight middle part.</summary>
    internal float HalfStraight => MathF.Max(0f, (_height * 0.5f) - EffectiveRadius);

    /// <summary>
    /// Moves by a displacement in metres (not a velocity), colliding on the way. Returns where it touched. Does nothing
    /// while the capsule is disabled or its object inactive.
    /// </summary>
    public CollisionFlags Move(Vector3 displacement)
    {
        if (World is not { } world || !float.IsFinite(displacement.X + displacement.Y + displacement.Z)) return CollisionFlags.None;
        return world.MoveCharacter(this, displacement);
    }

    internal override void BuildShapes(in ShapePose pose, List<RigidBodyShape> into) =>
        into.Add(new ColliderShape(this, new CapsuleShape(EffectiveRadius, HalfStraight * 2f), Center.ToJ(), Jitter2.LinearMath.JMatrix.Identity));

    /// <summary>A capsule moves; navigation never builds on it.</summary>
    internal override void AppendWorldTriangles(List<(Vector3 A, Vector3 B, Vector3 C)> into)
    {
    }
}
