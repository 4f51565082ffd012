namespace FiveDawns.Platform.Core;

/// <summary>The game's scenes by build index and by name; each entry builds its scene in code.</summary>
public sealed class SceneList
{
    private readonly List<(string Name, Action<Scene> Build)> _entries = [];

    public int Count => _entries.Count;

    /// <summary>Adds a scene at the next build index and returns that index.</summary>
    public int Add(string name, Action<Scene> build)
    {
        _entries.Add((name, build));
        return _entries.Count - 1;
    }

    public bool TryGet(int index, out string name, out Action<Scene> build)
    {
        if (index >= 0 && index < _entries.Count)
        {
            (name, build) = _entries[index];
            return true;
        }
        name = "";
        build = null!;
        return false;
    }

    public int IndexOf(string name)
    {
        for (var i = 0; i < _entries.Count; i++)
            if (_entries[i].Name == name) return i;
        return -1;
    }
}
