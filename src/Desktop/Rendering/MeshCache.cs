using FiveDawns.Platform.Logging;
using PlatformMesh = FiveDawns.Platform.Rendering.Mesh;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// The uploaded copy of each platform mesh, uploaded again when its geometry version changes. A mesh too large for
/// 16-bit indices is not drawn moving (static batching splits such sets); the log says so once.
/// </summary>
internal sealed class MeshCache(ILog log) : IDisposable
{
    private readonly Dictionary<PlatformMesh, (GpuMesh? Gpu, int Version)> uploaded = [];

    public GpuMesh? Get(PlatformMesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var entry) && entry.Version == mesh.Version) return entry.Gpu;
        entry.Gpu?.Dispose();
        GpuMesh? gpu = null;
        if (mesh.Vertices.Length > GpuMesh.MaxVertices)
            log.Warning($"Mesh '{mesh.Name}' has {mesh.Vertices.Length} vertices, more than a moving renderer can draw; it stays hidden.");
        else if (mesh.Indices.Length > 0)
            gpu = GpuMesh.Upload(ToData(mesh));
        uploaded[mesh] = (gpu, mesh.Version);
        return gpu;
    }

    /// <summary>The platform geometry seen as CPU mesh data, without copying.</summary>
    public static MeshData ToData(PlatformMesh mesh) => new(mesh.Vertices, mesh.Normals, mesh.Uvs, mesh.Indices);

    /// <summary>Frees every upload (at scene load: the old scene's meshes go, the new one's come back on first use).</summary>
    public void Clear()
    {
        foreach (var (gpu, _) in uploaded.Values) gpu?.Dispose();
        uploaded.Clear();
    }

    public void Dispose() => Clear();
}
