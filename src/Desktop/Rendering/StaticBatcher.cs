using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Bakes static renderers into a few large world-space meshes, one set per material and region of the level, so
/// that a house of hundreds of boxes costs tens of draw calls and whole regions can still be culled. Runs at scene
/// load (and again for a group whose members change); allocation here is fine.
/// </summary>
internal static class StaticBatcher
{
    /// <summary>Side of the square floor regions in metres: big enough for few batches, small enough to cull.</summary>
    public const float RegionSize = 16f;

    /// <summary>The floor region a world box belongs to, by its centre.</summary>
    public static (int X, int Z) RegionOf(WorldBox box) =>
        ((int)MathF.Floor(box.Center.X / RegionSize), (int)MathF.Floor(box.Center.Z / RegionSize));

    /// <summary>Groups by material and region, then bakes each group.</summary>
    public static List<StaticBatch<TMaterial>> Build<TMaterial>(IReadOnlyList<StaticPiece<TMaterial>> pieces, int maxVertices = GpuMesh.MaxVertices)
        where TMaterial : class
    {
        var groups = new Dictionary<(TMaterial, int, int), List<StaticPiece<TMaterial>>>();
        var order = new List<(TMaterial, int, int)>();
        foreach (var piece in pieces)
        {
            var (x, z) = RegionOf(piece.WorldBounds);
            var key = (piece.Material, x, z);
            if (!groups.TryGetValue(key, out var list))
            {
                groups[key] = list = [];
                order.Add(key);
            }
            list.Add(piece);
        }
        var batches = new List<StaticBatch<TMaterial>>();
        foreach (var key in order)
            foreach (var mesh in Bake(groups[key], maxVertices)) batches.Add(new StaticBatch<TMaterial>(key.Item1, mesh));
        return batches;
    }

    /// <summary>Merges pieces (of one material) into world-space meshes of at most <paramref name="maxVertices"/> each.</summary>
    public static List<MeshData> Bake<TMaterial>(IEnumerable<StaticPiece<TMaterial>> pieces, int maxVertices = GpuMesh.MaxVertices)
    {
        var meshes = new List<MeshData>();
        var builder = new MergedMeshBuilder();
        foreach (var piece in pieces)
        {
            var parts = piece.Mesh.VertexCount > maxVertices ? MeshSplitter.Split(piece.Mesh, maxVertices) : [piece.Mesh];
            foreach (var part in parts)
            {
                if (builder.VertexCount + part.VertexCount > maxVertices)
                {
                    meshes.Add(builder.Finish());
                    builder = new MergedMeshBuilder();
                }
                builder.Add(part, piece.World);
            }
        }
        if (builder.VertexCount > 0) meshes.Add(builder.Finish());
        return meshes;
    }
}

/// <summary>One static renderer to bake: its mesh, world matrix (System.Numerics layout) and material.</summary>
internal readonly record struct StaticPiece<TMaterial>(MeshData Mesh, Matrix4x4 World, TMaterial Material)
{
    public WorldBox WorldBounds => Mesh.LocalBounds.Transformed(World);
}

/// <summary>A baked world-space mesh of one material; its bounds are its vertices' box.</summary>
internal sealed record StaticBatch<TMaterial>(TMaterial Material, MeshData Mesh);
