using FiveDawns.Platform.Rendering;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Keeps the scene's static renderers baked, and the moving ones that have come to rest (those keep their mesh's
/// texture coordinates, so nothing changes on screen when they are baked). Each frame it notices renderers that
/// appeared, vanished, moved, changed mesh or material, or were hidden or shown, and bakes only their groups again;
/// a frame where nothing changed costs one pass over the renderers and no allocation.
/// </summary>
internal sealed class StaticScene : IDisposable
{
    private readonly Dictionary<MeshRenderer, Entry> entries = [];
    private readonly Dictionary<BakeKey, StaticGroup> groups = [];
    private readonly Dictionary<string, Material> byTexture = [];
    private readonly List<StaticGroup> groupList = [];
    private readonly List<MeshRenderer> gone = [];
    private readonly RestDetector rest = new();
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
            if (!IsBaked(r) && !IsResting(r)) continue;
            seen++;
            changed |= Track(r, looks);
        }
        if (seen != entries.Count) changed |= DropUnseen();
        if (changed) RebakeDirty();
    }

    /// <summary>Static renderers are baked unless they blend (those are drawn one by one, after the opaque).</summary>
    public static bool IsBaked(MeshRenderer r) => r.IsStatic && r.Mesh is not null && !SurfaceLook.DrawsBlended(r.Material);

    /// <summary>True when the renderer's geometry is in the bake this frame (after <see cref="Sync"/>).</summary>
    public bool Holds(MeshRenderer r) => entries.ContainsKey(r);

    public void Clear()
    {
        rest.Clear();
        foreach (var g in groupList) g.Release();
        groupList.Clear();
        groups.Clear();
        byTexture.Clear();
        entries.Clear();
        Chunks.Clear();
    }

    public void Dispose() => Clear();

    private bool Track(MeshRenderer r, LookCache looks)
    {
        var drawn = r.IsDrawn;
        var signature = BakeSignature.Of(r.Material);
        if (entries.TryGetValue(r, out var e) && ReferenceEquals(e.Mesh, r.Mesh) && ReferenceEquals(e.Material, r.Material)
            && e.MeshVersion == r.Mesh!.Version && e.Signature == signature)
        {
            e.Stamp = stamp;
            if (e.Drawn == drawn) return false;
            e.Drawn = drawn;
            e.Group.Dirty = true;
            return true;
        }
        if (e is not null) Leave(r, e);
        var group = GroupFor(r, signature, looks);
        group.Members.Add(r);
        group.Dirty = true;
        entries[r] = new Entry(group, r.Mesh!, r.Material) { Drawn = drawn, Stamp = stamp, MeshVersion = r.Mesh!.Version, Signature = signature };
        return true;
    }

    // A moving renderer at rest, with a material that does not blend.
    private bool IsResting(MeshRenderer r) =>
        !r.IsStatic && r.Mesh is not null && !SurfaceLook.DrawsBlended(r.Material) && rest.IsResting(r);

    // Tints and tilings are baked into the vertices, so every material of one texture shares a batch; a glowing
    // material keeps its own, whose glow is read live (lamps flicker).
    private StaticGroup GroupFor(MeshRenderer r, BakeSignature signature, LookCache looks)
    {
        var b = r.Bounds;
        var (x, z) = StaticBatcher.RegionOf(new WorldBox(b.Min, b.Max));
        var key = new BakeKey(signature.Texture ?? "", signature.Glows ? r.Material : null, x, z);
        if (groups.TryGetValue(key, out var group)) return group;
        var source = signature.Glows ? r.Material : TextureMaterial(key.Texture);
        group = new StaticGroup(looks.Get(source, baked: true));
        groups.Add(key, group);
        groupList.Add(group);
        return group;
    }

    private Material TextureMaterial(string texture)
    {
        if (byTexture.TryGetValue(texture, out var m)) return m;
        m = new Material("Baked " + texture) { TextureName = texture.Length == 0 ? null : texture };
        byTexture.Add(texture, m);
        return m;
    }

    private readonly record struct BakeKey(string Texture, Material? Glowing, int X, int Z);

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

        public int MeshVersion { get; set; }

        public BakeSignature Signature { get; set; }

        public int Stamp { get; set; }
    }
}
