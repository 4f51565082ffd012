using FiveDawns.Platform.Rendering;

namespace FiveDawns.Desktop.Rendering;

/// <summary>The static renderers of one material in one region, and their baked chunks.</summary>
internal sealed class StaticGroup(SurfaceLook look)
{
    public SurfaceLook Look { get; } = look;

    public List<MeshRenderer> Members { get; } = [];

    public List<GpuMesh> Chunks { get; } = [];

    /// <summary>Set when a member appeared, vanished, was hidden or shown: the group bakes again before drawing.</summary>
    public bool Dirty { get; set; } = true;

    public void Rebake()
    {
        foreach (var chunk in Chunks) chunk.Dispose();
        Chunks.Clear();
        var pieces = new List<StaticPiece<SurfaceLook>>();
        foreach (var r in Members)
            if (r.IsDrawn) pieces.Add(new StaticPiece<SurfaceLook>(MeshCache.ToData(r.Mesh!), r.Transform.LocalToWorld, Look));
        foreach (var mesh in StaticBatcher.Bake(pieces)) Chunks.Add(GpuMesh.Upload(mesh));
        Dirty = false;
    }

    public void Release()
    {
        foreach (var chunk in Chunks) chunk.Dispose();
        Chunks.Clear();
    }
}
