using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Platform.Animation;

/// <summary>Finds the objects a clip's track paths name under an animated object, once per clip and player.</summary>
internal static class ClipBinding
{
    public static Transform?[] Bind(AnimationClip clip, Transform root, ILog log, string player)
    {
        var tracks = clip.Tracks;
        var targets = new Transform?[tracks.Count];
        for (var i = 0; i < tracks.Count; i++)
        {
            targets[i] = Resolve(root, tracks[i].Path);
            if (targets[i] is null)
                log.Warning($"{player} on '{root.GameObject.Name}': clip \"{clip.Name}\" animates \"{tracks[i].Path}\", which is not below it; that track is skipped.");
        }
        return targets;
    }

    /// <summary>"" is the object itself; "A/B" walks children by name; a single name not found directly is searched deeper.</summary>
    public static Transform? Resolve(Transform root, string path)
    {
        if (path.Length == 0) return root;
        if (!path.Contains('/')) return root.Find(path) ?? root.FindDeep(path);
        var current = root;
        foreach (var part in path.Split('/'))
        {
            current = current.Find(part);
            if (current is null) return null;
        }
        return current;
    }
}
