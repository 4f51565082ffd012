using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>The visible static chunks of a frame sorted nearest first, in a reused list.</summary>
internal sealed class StaticOrder
{
    private readonly List<(float Distance, StaticChunk Chunk)> visible = new(256);
    private readonly List<StaticChunk> sorted = new(256);

    public List<StaticChunk> NearestFirst(List<StaticChunk> chunks, Vector3 eye, in ViewFrustum frustum)
    {
        visible.Clear();
        foreach (var chunk in chunks)
        {
            var box = chunk.Mesh.LocalBounds;
            if (!frustum.Intersects(box)) continue;
            var nearest = Vector3.Clamp(eye, box.Min, box.Max);
            Insert((Vector3.DistanceSquared(eye, nearest), chunk));
        }
        sorted.Clear();
        foreach (var (_, chunk) in visible) sorted.Add(chunk);
        return sorted;
    }

    // Insertion keeps it allocation-free; a frame has tens of chunks.
    private void Insert((float Distance, StaticChunk Chunk) entry)
    {
        var i = visible.Count;
        visible.Add(entry);
        while (i > 0 && visible[i - 1].Distance > entry.Distance)
        {
            visible[i] = visible[i - 1];
            i--;
        }
        visible[i] = entry;
    }
}
