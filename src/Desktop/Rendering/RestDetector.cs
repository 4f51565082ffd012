using FiveDawns.Platform.Rendering;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Notices moving renderers that have stopped: a door left open, a drawer, a book on a shelf. One that kept its
/// transform for <see cref="RestFrames"/> drawn frames may be baked like static geometry until it moves again.
/// </summary>
internal sealed class RestDetector
{
    /// <summary>About a second and a half of stillness at 60 frames a second.</summary>
    public const int RestFrames = 90;

    private readonly Dictionary<MeshRenderer, State> states = [];

    public bool IsResting(MeshRenderer r)
    {
        var version = r.Transform.Version;
        var meshVersion = r.Mesh?.Version ?? -1;
        if (!states.TryGetValue(r, out var s))
        {
            states.Add(r, new State { Version = version, MeshVersion = meshVersion });
            return false;
        }
        if (s.Version != version || s.MeshVersion != meshVersion)
        {
            s.Version = version;
            s.MeshVersion = meshVersion;
            s.Still = 0;
            return false;
        }
        if (s.Still < RestFrames) s.Still++;
        return s.Still >= RestFrames;
    }

    public void Clear() => states.Clear();

    private sealed class State
    {
        public int Version;
        public int MeshVersion;
        public int Still;
    }
}
