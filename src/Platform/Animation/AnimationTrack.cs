using System.Numerics;

namespace FiveDawns.Platform.Animation;

/// <summary>
/// The keys of one object of an animated hierarchy: <see cref="Path"/> names it from the animated object ("" the
/// object itself, "Hinge" a child, "Arm/Hand" a grandchild). Only the kinds of key it has are written.
/// </summary>
public sealed class AnimationTrack(string path)
{
    private readonly List<Vector3Key> _positions = [];
    private readonly List<RotationKey> _rotations = [];
    private readonly List<Vector3Key> _scales = [];

    public string Path { get; } = path;

    public IReadOnlyList<Vector3Key> PositionKeys => _positions;

    public IReadOnlyList<RotationKey> RotationKeys => _rotations;

    public IReadOnlyList<Vector3Key> ScaleKeys => _scales;

    public void AddPosition(Vector3Key key) => Insert(_positions, key, static k => k.Time);

    public void AddRotation(RotationKey key) => Insert(_rotations, key with { Value = Quaternion.Normalize(key.Value) }, static k => k.Time);

    public void AddScale(Vector3Key key) => Insert(_scales, key, static k => k.Time);

    /// <summary>Writes the keyed values at a clip time (seconds) into the transform's local position, rotation, scale.</summary>
    public void Apply(Core.Transform target, float time)
    {
        if (_positions.Count > 0) target.LocalPosition = Sample(_positions, time);
        if (_rotations.Count > 0) target.LocalRotation = Sample(_rotations, time);
        if (_scales.Count > 0) target.LocalScale = Sample(_scales, time);
    }

    internal static Vector3 Sample(List<Vector3Key> keys, float time)
    {
        var i = SegmentEnd(keys, time, static k => k.Time);
        if (i == 0) return keys[0].Value;
        if (i == keys.Count) return keys[^1].Value;
        var (a, b) = (keys[i - 1], keys[i]);
        return Vector3.Lerp(a.Value, b.Value, Fraction(a.Time, b.Time, time, b.In));
    }

    internal static Quaternion Sample(List<RotationKey> keys, float time)
    {
        var i = SegmentEnd(keys, time, static k => k.Time);
        if (i == 0) return keys[0].Value;
        if (i == keys.Count) return keys[^1].Value;
        var (a, b) = (keys[i - 1], keys[i]);
        return Quaternion.Slerp(a.Value, b.Value, Fraction(a.Time, b.Time, time, b.In));
    }

    private static float Fraction(float t0, float t1, float time, Interpolation mode)
    {
        var u = t1 > t0 ? Math.Clamp((time - t0) / (t1 - t0), 0f, 1f) : 1f;
        return mode switch
        {
            Interpolation.Smooth => u * u * (3f - (2f * u)),
            Interpolation.Step => u >= 1f ? 1f : 0f,
            _ => u,
        };
    }

    /// <summary>Index of the first key later than the time (0: before all keys; Count: after all).</summary>
    private static int SegmentEnd<T>(List<T> keys, float time, Func<T, float> timeOf)
    {
        var i = 0;
        while (i < keys.Count && timeOf(keys[i]) <= time) i++;
        return i;
    }

    private static void Insert<T>(List<T> keys, T key, Func<T, float> timeOf)
    {
        var i = keys.Count;
        while (i > 0 && timeOf(keys[i - 1]) > timeOf(key)) i--;
        keys.Insert(i, key);
    }
}
