using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Animation;

/// <summary>
/// Turns a head toward a target after animation has posed it: by <see cref="Weight"/>, and never more than
/// <see cref="MaxAngle"/> away from the pose the animation gave. It fades in over <see cref="BlendTime"/> when enabled
/// and gives the head back its own pose when disabled.
/// </summary>
public sealed class LookAtController : Component
{
    private Quaternion _basePose = Quaternion.Identity;
    private Quaternion _written;
    private bool _hasWritten;
    private float _blend;
    private float _weight = 1f;

    /// <summary>The bone to turn; its forward (-z) is what looks. Defaults to this object.</summary>
    public Transform? Head { get; set; }

    public Transform? Target { get; set; }

    /// <summary>0 leaves the pose alone, 1 looks fully (within the clamp).</summary>
    public float Weight
    {
        get => _weight;
        set => _weight = float.IsNaN(value) ? _weight : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Degrees the head may turn away from its animated pose.</summary>
    public float MaxAngle { get; set; } = 70f;

    /// <summary>Seconds to fade in after being enabled (0: at once).</summary>
    public float BlendTime { get; set; } = 0.25f;

    protected override void OnEnable()
    {
        _blend = BlendTime > 0f ? 0f : 1f;
        _hasWritten = false;
    }

    protected override void OnDisable()
    {
        if (_hasWritten && HeadOrSelf is { } head && head.LocalRotation == _written) head.LocalRotation = _basePose;
        _hasWritten = false;
    }

    protected override void LateUpdate()
    {
        if (Target is null || HeadOrSelf is not { } head) return;
        _blend = BlendTime > 0f ? MathF.Min(1f, _blend + (Time.DeltaTime / BlendTime)) : 1f;
        // The animation rewrites the pose each frame it runs; if nothing did, start again from the remembered pose.
        if (!_hasWritten || head.LocalRotation != _written) _basePose = head.LocalRotation;
        var parent = head.Parent?.Rotation ?? Quaternion.Identity;
        var baseWorld = Quaternion.Concatenate(_basePose, parent);
        var look = LookRotation(baseWorld, Target.Position - head.Position);
        head.Rotation = Quaternion.Slerp(baseWorld, look, _weight * _blend);
        _written = head.LocalRotation;
        _hasWritten = true;
    }

    private Transform? HeadOrSelf => Head ?? (GameObject is null ? null : Transform);

    private Quaternion LookRotation(Quaternion baseWorld, Vector3 toTarget)
    {
        if (toTarget.LengthSquared() < 1e-10f) return baseWorld;
        var forward = Vector3.Transform(-Vector3.UnitZ, baseWorld);
        var wanted = Vector3.Normalize(toTarget);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(forward, wanted), -1f, 1f));
        var limit = Math.Clamp(MaxAngle, 0f, 180f) * MathF.PI / 180f;
        var axis = Vector3.Cross(forward, wanted);
        if (axis.LengthSquared() < 1e-12f)
        {
            if (angle < 1e-3f) return baseWorld;
            axis = Vector3.Transform(Vector3.UnitY, baseWorld);
        }
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Min(angle, limit));
        return Quaternion.Normalize(Quaternion.Concatenate(baseWorld, turn));
    }
}
