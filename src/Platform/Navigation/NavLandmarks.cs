namespace FiveDawns.Platform.Navigation;

/// <summary>
/// Walking distances from a few landmark cells to every cell of the largest region, measured once at bake. By the
/// triangle rule |d(L, goal) − d(L, n)| never exceeds the walk from n to the goal, so it is a safe and far better
/// estimate than a straight line when the goal is upstairs and the way goes round by the stairs. Obstacles only
/// lengthen walks, so the estimate stays safe while they come and go.
/// </summary>
internal sealed class NavLandmarks
{
    public const int MaxCount = 8;

    private readonly float[] distance; // cell * Count + landmark; +∞ outside the landmark's region

    private NavLandmarks(int count, float[] distance)
    {
        Count = count;
        this.distance = distance;
    }

    public int Count { get; }

    public float Distance(int cell, int landmark) => distance[cell * Count + landmark];

    /// <summary>All distances, cell-major: cell * Count + landmark. Read only.</summary>
    public float[] Distances => distance;

    /// <summary>
    /// Picks landmarks far apart (each the cell farthest from those already picked) in the largest static region;
    /// none when that region is tiny.
    /// </summary>
    public static NavLandmarks Build(NavGrid grid, int[] staticRegion)
    {
        int region = LargestRegion(staticRegion, grid.StaticRegionCount, out int size, out int seed);
        int count = size < 64 ? 0 : MaxCount;
        var field = new float[grid.CellCount];
        var nearest = new float[grid.CellCount];
        Array.Fill(nearest, float.PositiveInfinity);
        var all = new float[grid.CellCount * count];
        var heap = new NavOpenHeap(grid.CellCount, field);
        Dijkstra(grid, heap, field, seed);
        int landmark = Farthest(field, staticRegion, region, nearest, useNearest: false);
        for (int k = 0; k < count; k++)
        {
            Dijkstra(grid, heap, field, landmark);
            for (int cell = 0; cell < field.Length; cell++)
            {
                all[cell * count + k] = field[cell];
                nearest[cell] = MathF.Min(nearest[cell], field[cell]);
            }

            landmark = Farthest(field, staticRegion, region, nearest, useNearest: true);
        }

        return new NavLandmarks(count, all);
    }

    private static int LargestRegion(int[] staticRegion, int regionCount, out int size, out int seed)
    {
        var sizes = new int[Math.Max(regionCount, 1)];
        foreach (int r in staticRegion)
            sizes[r]++;
        int best = 0;
        for (int r = 1; r < sizes.Length; r++)
            best = sizes[r] > sizes[best] ? r : best;
        size = sizes[best];
        seed = Math.Max(Array.IndexOf(staticRegion, best), 0);
        return best;
    }

    private static int Farthest(float[] field, int[] staticRegion, int region, float[] nearest, bool useNearest)
    {
        int best = -1;
        float bestDistance = -1f;
        for (int cell = 0; cell < field.Length; cell++)
        {
            float d = useNearest ? nearest[cell] : field[cell];
            if (staticRegion[cell] == region && float.IsFinite(d) && d > bestDistance)
            {
                best = cell;
                bestDistance = d;
            }
        }

        return Math.Max(best, 0);
    }

    private static void Dijkstra(NavGrid grid, NavOpenHeap heap, float[] field, int source)
    {
        Array.Fill(field, float.PositiveInfinity);
        if (field.Length == 0)
            return;
        heap.Clear();
        field[source] = 0f;
        heap.Push(source);
        float straight = grid.CellSize * grid.CellSize, diagonal = 2f * straight;
        while (heap.Count > 0)
        {
            int cell = heap.Pop();
            for (int d = 0; d < NavDirections.Count; d++)
            {
                int next = grid.Neighbour(cell, d);
                if (next < 0)
                    continue;
                float rise = grid.CellHeight(next) - grid.CellHeight(cell);
                float g = field[cell] + MathF.Sqrt((d >= 4 ? diagonal : straight) + rise * rise);
                if (g >= field[next])
                    continue;
                bool queued = float.IsFinite(field[next]);
                field[next] = g;
                if (queued)
                    heap.Decreased(next);
                else
                    heap.Push(next);
            }
        }
    }
}
