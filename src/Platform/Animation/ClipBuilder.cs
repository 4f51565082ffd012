using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Animation;

/// <summary>
/// Writes clips in code. Rotations are given as Euler degrees (x pitches down, y turns right); long turns are cut
/// into short arcs so they follow the angles given rather than the shortest way round.
/// </summary>
public sealed class ClipBuilder
{
    private const float MaxArcDegrees = 30f;
    private readonly string _name;
    private readonly float _length;
    private readonly List<Action<AnimationClip>> _steps = [];
    private bool _loop;
    private Interpolation _mode = Interpolation.Linear;

    internal ClipBuilder(string name, float length)
    {
        _name = name;
        _length = length;
    }

    public ClipBuilder Looping(bool loop = true)
    {
        _loop = loop;
        return this;
    }

    /// <summary>Eases the keys and motions added after this call in and out.</summary>
    public ClipBuilder Smooth()
    {
        _mode = Interpolation.Smooth;
        return this;
    }

    public ClipBuilder Linear()
    {
        _mode = Interpolation.Linear;
        return this;
    }

    public ClipBuilder PositionKey(string path, float time, Vector3 value) => Add(c => c.Track(path).AddPosition(new Vector3Key(time, value, _mode)));

    public ClipBuilder RotationKey(string path, float time, Vector3 eulerDegrees) =>
        Add(c => c.Track(path).AddRotation(new RotationKey(time, Rotations.Euler(eulerDegrees), _mode)));

    public ClipBuilder ScaleKey(string path, float time, Vector3 value) => Add(c => c.Track(path).AddScale(new Vector3Key(time, value, _mode)));

    /// <summary>Moves from one local position to another between two times (default: the whole clip).</summary>
    public ClipBuilder Move(string path, Vector3 from, Vector3 to, float start = 0f, float? end = null)
    {
        var mode = _mode;
        var stop = end ?? _length;
        return Add(c =>
        {
            c.Track(path).AddPosition(new Vector3Key(start, from));
            c.Track(path).AddPosition(new Vector3Key(stop, to, mode));
        });
    }

    /// <summary>Turns from one local Euler rotation (degrees) to another between two times.</summary>
    public ClipBuilder Rotate(string path, Vector3 fromEuler, Vector3 toEuler, float start = 0f, float? end = null)
    {
        var mode = _mode;
        var stop = end ?? _length;
        return Add(c => AddArc(c.Track(path), fromEuler, toEuler, start, stop, mode));
    }

    public ClipBuilder Scale(string path, Vector3 from, Vector3 to, float start = 0f, float? end = null)
    {
        var mode = _mode;
        var stop = end ?? _length;
        return Add(c =>
        {
            c.Track(path).AddScale(new Vector3Key(start, from));
            c.Track(path).AddScale(new Vector3Key(stop, to, mode));
        });
    }

    public AnimationClip Create()
    {
        var clip = new AnimationClip(_name, _length, _loop);
        foreach (var step in _steps) step(clip);
        return clip;
    }

    private ClipBuilder Add(Action<AnimationClip> step)
    {
        _steps.Add(step);
        return this;
    }

    private static void AddArc(AnimationTrack track, Vector3 from, Vector3 to, float start, float end, Interpolation mode)
    {
        var delta = to - from;
        var widest = MathF.Max(MathF.Abs(delta.X), MathF.Max(MathF.Abs(delta.Y), MathF.Abs(delta.Z)));
        var pieces = Math.Max(1, (int)MathF.Ceiling(widest / MaxArcDegrees));
        track.AddRotation(new RotationKey(start, Rotations.Euler(from)));
        for (var i = 1; i <= pieces; i++)
        {
            var u = (float)i / pieces;
            // With several pieces the easing is baked into where the keys sit, and each piece runs linearly.
            var eased = pieces > 1 && mode == Interpolation.Smooth ? u * u * (3f - (2f * u)) : u;
            var keyMode = pieces > 1 ? Interpolation.Linear : mode;
            var time = start + ((end - start) * u);
            track.AddRotation(new RotationKey(time, Rotations.Euler(from + (delta * eased)), keyMode));
        }
    }
}
