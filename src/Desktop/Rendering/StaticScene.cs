using FiveDawns.Platform.Rendering;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Keeps the scene's static renderers baked. Each frame it notices renderers that appeared, vanished, changed mesh
/// or material, or were hidden or shown, and bakes only their groups again; a frame where nothing changed costs one
/// pass over the static renderers and no allocation.
/// </summary>
internal sealed class StaticScene : IDisposable
{
    private readonly Dictionary<MeshRenderer, Entry> entries = [];
    private readonly Dictionary<(SurfaceLook, int, int), StaticGroup> groups = [];
    private readonly List<StaticGroup> groupList = [];
    private readonly List<MeshRenderer> gone = [];
    private int stamp;

    /// <summary>The baked chunks after the last <see cref="Sync"/>, all groups together.</summary>
    public List<StaticChunk> Chunks { get; } = [];

    /// <summary>Brings the bake up to date with the renderers; <paramref name="looks"/> maps materials.</summary>
    public void Sync(IReadOnlyList<MeshRenderer> renderers, LookCache looks)
    {
        stamp++;
        var seen = 0;
        var changed = false;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.IsStatic || r.Mesh is null) continue;
            seen++;
            changed |= Track(r, looks);
        }
        if (seen != entries.Count) changed |= DropUnseen();
        if (changed) RebakeDirty();
    }

    public void Clear()
    {
        foreach (var g in groupList) g.Release();
        groupList.Clear();
        groups.Clear();
        entries.Clear();
        Chunks.Clear();
    }

    public void Dispose() => Clear();

    private bool Track(MeshRenderer r, LookCache looks)
    {
        var drawn = r.IsDrawn;
        if (entries.TryGetValue(r, out var e) && ReferenceEquals(e.Mesh, r.Mesh) && ReferenceEquals(e.Material, r.Material))
        {
            e.Stamp = stamp;
            if (e.Drawn == drawn) return false;
            e.Drawn = drawn;
            e.Group.Dirty = true;
            return true;
        }
        if (e is not null) Leave(r, e);
        var group = GroupFor(r, looks);
        group.Members.Add(r);
        group.Dirty = true;
        entries[r] = new Entry(group, r.Mesh!, r.Material) { Drawn = drawn, Stamp = stamp };
        return true;
    }

    private StaticGroup GroupFor(MeshRenderer r, LookCache looks)
    {
        var look = looks.Get(r.Material, worldUv: true);
        var b = r.Bounds;
        var (x, z) = StaticBatcher.RegionOf(new WorldBox(b.Min, b.Max));
        if (groups.TryGetValue((look, x, z), out var group)) return group;
        group = new StaticGroup(look);
        groups.Add((look, x, z), group);
        groupList.Add(group);
        return group;
    }

    private bool DropUnseen()
    {
        gone.Clear();
        foreach (var (r, e) in entries)
            if (e.Stamp != stamp) gone.Add(r);
        foreach (var r in gone)
        {
            Leave(r, entries[r]);
            entries.Remove(r);
        }
        return gone.Count > 0;
    }

    private static void Leave(MeshRenderer r, Entry e)
    {
        e.Group.Members.Remove(r);
        e.Group.Dirty = true;
    }

    private void RebakeDirty()
    {
        Chunks.Clear();
        foreach (var g in groupList)
        {
            if (g.Dirty) g.Rebake();
            foreach (var chunk in g.Chunks) Chunks.Add(new StaticChunk(chunk, g.Look));
        }
    }

    private sealed class Entry(StaticGroup group, Mesh mesh, Material material)
    {
        public StaticGroup Group { get; } = group;

        public Mesh Mesh { get; } = mesh;

        public Material Material { get; } = material;

        public bool Drawn { get; set; }

        public int Stamp { get; set; }
    }
}
