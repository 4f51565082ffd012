namespace FiveDawns.Platform.Animation;

/// <summary>
/// Key-framed local positions, rotations and scales of an object and its named children, <see cref="Length"/>
/// seconds long. Clips are shared definitions: many animators may play one clip. Make them with <see cref="Build"/>.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = [];

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = length > 0f && float.IsFinite(length) ? length : throw new ArgumentOutOfRangeException(nameof(length), length, $"Clip '{name}' needs a positive length in seconds.");
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>Starts over at the end instead of holding the last pose.</summary>
    public bool Loop { get; }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>Starts a clip builder: <c>AnimationClip.Build("Open", 1f).Rotate("Hinge", from, to).Create()</c>.</summary>
    public static ClipBuilder Build(string name, float length) => new(name, length);

    /// <summary>The track of that path, made if missing.</summary>
    public AnimationTrack Track(string path)
    {
        foreach (var t in _tracks)
            if (t.Path == path) return t;
        var made = new AnimationTrack(path);
        _tracks.Add(made);
        return made;
    }

    /// <summary>The time inside the clip for a time since it started: wrapped when looping, else held at the end.</summary>
    public float ClipTime(float elapsed)
    {
        if (!Loop) return Math.Clamp(elapsed, 0f, Length);
        var t = elapsed % Length;
        return t < 0f ? t + Length : t;
    }
}
