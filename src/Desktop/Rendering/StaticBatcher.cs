using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Bakes the static renderers of a scene into a few large world-space meshes, one set per material and region of the
/// level, so that a house of hundreds of boxes costs tens of draw calls and whole regions can still be culled.
/// Runs once per scene load; allocation here is fine.
/// </summary>
internal static class StaticBatcher
{
    /// <summary>Side of the square floor regions in metres: big enough for few batches, small enough to cull.</summary>
    public const float RegionSize = 16f;

    public static List<StaticBatch<TMaterial>> Build<TMaterial>(IReadOnlyList<StaticPiece<TMaterial>> pieces, int maxVertices = GpuMesh.MaxVertices)
        where TMaterial : class
    {
        var groups = new Dictionary<(TMaterial, int, int), List<StaticPiece<TMaterial>>>();
        var order = new List<(TMaterial, int, int)>();
        foreach (var piece in pieces)
        {
            var key = (piece.Material, Region(piece.WorldBounds.Center.X), Region(piece.WorldBounds.Center.Z));
            if (!groups.TryGetValue(key, out var list))
            {
                groups[key] = list = [];
                order.Add(key);
            }
            list.Add(piece);
        }
        var batches = new List<StaticBatch<TMaterial>>();
        foreach (var key in order) Chunk(key.Item1, groups[key], maxVertices, batches);
        return batches;
    }

    private static int Region(float coordinate) => (int)MathF.Floor(coordinate / RegionSize);

    private static void Chunk<TMaterial>(TMaterial material, List<StaticPiece<TMaterial>> pieces, int maxVertices, List<StaticBatch<TMaterial>> into)
        where TMaterial : class
    {
        var builder = new MergedMeshBuilder();
        foreach (var piece in pieces)
        {
            if (piece.Mesh.VertexCount > maxVertices) continue;
            if (builder.VertexCount + piece.Mesh.VertexCount > maxVertices)
            {
                into.Add(new StaticBatch<TMaterial>(material, builder.Finish()));
                builder = new MergedMeshBuilder();
            }
            builder.Add(piece.Mesh, piece.World);
        }
        if (builder.VertexCount > 0) into.Add(new StaticBatch<TMaterial>(material, builder.Finish()));
    }
}

/// <summary>One static renderer to bake: its mesh, world matrix (System.Numerics layout) and material.</summary>
internal readonly record struct StaticPiece<TMaterial>(MeshData Mesh, Matrix4x4 World, TMaterial Material)
{
    public Bounds WorldBounds => Mesh.LocalBounds.Transformed(World);
}

/// <summary>A baked world-space mesh of one material; its bounds are its vertices' box.</summary>
internal sealed record StaticBatch<TMaterial>(TMaterial Material, MeshData Mesh);
