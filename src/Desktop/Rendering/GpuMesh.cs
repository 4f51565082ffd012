using System.Numerics;
using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// A mesh living on the graphics card. Raylib's meshes index with 16 bits, so a mesh holds at most
/// <see cref="MaxVertices"/> vertices; the batcher splits larger sets. Needs an open window; dispose before closing it.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    public const int MaxVertices = ushort.MaxValue;

    private Mesh mesh;

    private GpuMesh(Mesh mesh, WorldBox bounds)
    {
        this.mesh = mesh;
        LocalBounds = bounds;
    }

    public Mesh Mesh => mesh;

    public WorldBox LocalBounds { get; }

    public int TriangleCount => mesh.TriangleCount;

    public static GpuMesh Upload(MeshData data)
    {
        if (data.VertexCount > MaxVertices)
            throw new ArgumentException($"A mesh of {data.VertexCount} vertices exceeds the 16-bit index limit.", nameof(data));
        var mesh = new Mesh
        {
            VertexCount = data.VertexCount,
            TriangleCount = data.Indices.Length / 3,
        };
        // Raylib frees these with its own allocator when the mesh is unloaded, so they come from it.
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(data.VertexCount * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(data.VertexCount * 3 * sizeof(float)));
        mesh.TexCoords = (float*)Raylib.MemAlloc((uint)(data.VertexCount * 2 * sizeof(float)));
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(data.Indices.Length * sizeof(ushort)));
        Copy(data, mesh);
        Raylib.UploadMesh(ref mesh, false);
        return new GpuMesh(mesh, data.LocalBounds);
    }

    public void Dispose()
    {
        if (mesh.VaoId == 0 && mesh.Vertices == null) return;
        Raylib.UnloadMesh(mesh);
        mesh = default;
    }

    private static void Copy(MeshData data, Mesh mesh)
    {
        new ReadOnlySpan<Vector3>(data.Positions).CopyTo(new Span<Vector3>(mesh.Vertices, data.VertexCount));
        new ReadOnlySpan<Vector3>(data.Normals).CopyTo(new Span<Vector3>(mesh.Normals, data.VertexCount));
        new ReadOnlySpan<Vector2>(data.Uvs).CopyTo(new Span<Vector2>(mesh.TexCoords, data.VertexCount));
        var indices = new Span<ushort>(mesh.Indices, data.Indices.Length);
        for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)data.Indices[i];
    }
}
