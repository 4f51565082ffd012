using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>Point queries: nearest walkable point, surface height, straight walkable lines.</summary>
public sealed partial class NavGrid
{
    /// <summary>
    /// The nearest free walkable point within <paramref name="maxDistance"/> metres (straight 3D distance). Among levels,
    /// the one whose room holds the point wins (its floor below the point and its ceiling above), so a point high in a
    /// room still finds that room's floor and not the floor upstairs. False when there is none.
    /// </summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out NavHit hit)
    {
        int cell = FindNearestCell(point, maxDistance, -1, out float distance);
        hit = cell < 0 ? default : new NavHit(ClosestPointInCell(cell, point), distance, cell);
        return cell >= 0;
    }

    /// <summary>Whether a free walkable point lies within <paramref name="tolerance"/> metres of the point.</summary>
    public bool IsOnGrid(Vector3 point, float tolerance) => FindNearestCell(point, tolerance, -1, out _) >= 0;

    /// <summary>
    /// Walks the grid in a straight line (seen from above) from the walkable point nearest <paramref name="from"/>
    /// toward <paramref name="to"/>. True when something (a wall, a drop, an obstacle, the edge of the grid) stops it;
    /// <paramref name="hit"/> is then the last point reached, else the end point on the surface.
    /// </summary>
    public bool Raycast(Vector3 from, Vector3 to, out NavHit hit)
    {
        int start = FindNearestCell(from, Settings.AgentHeight, -1, out _);
        if (start < 0)
        {
            hit = new NavHit(from, 0f, -1);
            return true;
        }

        var origin = ClosestPointInCell(start, from);
        bool clear = TraceLine(start, origin, to, -1, out int end, out var reached);
        var position = new Vector3(reached.X, SurfaceHeight(end, reached.X, reached.Y), reached.Y);
        hit = new NavHit(position, Vector3.Distance(origin, position), end);
        return !clear;
    }

    /// <summary>Height of the walkable surface at (x, z) seen from a cell, blended with its neighbours so stairs ramp.</summary>
    internal float SurfaceHeight(int cell, float x, float z)
    {
        float fx = (x - Origin.X) / CellSize - (CellX(cell) + 0.5f);
        float fz = (z - Origin.Z) / CellSize - (CellZ(cell) + 0.5f);
        int nx = Neighbour(cell, fx >= 0f ? 0 : 2);
        int nz = Neighbour(cell, fz >= 0f ? 1 : 3);
        int nd = Neighbour(cell, fx >= 0f ? (fz >= 0f ? 4 : 7) : (fz >= 0f ? 5 : 6));
        float h00 = cellY[cell];
        float h10 = nx >= 0 ? cellY[nx] : h00;
        float h01 = nz >= 0 ? cellY[nz] : h00;
        float h11 = nd >= 0 ? cellY[nd] : (h10 + h01) * 0.5f;
        float tx = MathF.Min(MathF.Abs(fx), 0.5f), tz = MathF.Min(MathF.Abs(fz), 0.5f);
        float near = h00 + (h10 - h00) * tx;
        float far = h01 + (h11 - h01) * tx;
        return near + (far - near) * tz;
    }

    /// <summary>The point of a cell nearest to <paramref name="point"/> seen from above, on the surface.</summary>
    internal Vector3 ClosestPointInCell(int cell, Vector3 point)
    {
        float x0 = Origin.X + CellX(cell) * CellSize, z0 = Origin.Z + CellZ(cell) * CellSize;
        // A cell owns its lower edges, not its upper ones, which belong to the next cell.
        float inset = CellSize * 0.001f;
        float x = Math.Clamp(point.X, x0, x0 + CellSize - inset);
        float z = Math.Clamp(point.Z, z0, z0 + CellSize - inset);
        if (!float.IsFinite(x) || !float.IsFinite(z))
            (x, z) = (x0 + CellSize * 0.5f, z0 + CellSize * 0.5f);
        return new Vector3(x, SurfaceHeight(cell, x, z), z);
    }

    /// <summary>
    /// The free cell nearest to a point within maxDistance metres (3D), searched in rings of columns outward so the
    /// answer costs the area searched. Cells are ranked by <see cref="LevelDistance"/>, ties by the straight distance
    /// returned. With region ≥ 0 only cells of that region count, ranked by straight distance alone: that search looks
    /// for the reachable point nearest to a target on another level, where the target's room says nothing.
    /// -1 when there is none.
    /// </summary>
    internal int FindNearestCell(Vector3 point, float maxDistance, int region, out float distance)
    {
        distance = float.MaxValue;
        if (!float.IsFinite(point.X + point.Y + point.Z) || !(maxDistance >= 0f))
            return -1;
        int cx = ColumnIndex(point.X - Origin.X, Width), cz = ColumnIndex(point.Z - Origin.Z, Depth);
        int maxRing = Math.Max(Math.Max(cx, Width - 1 - cx), Math.Max(cz, Depth - 1 - cz));
        var best = new Nearest(maxDistance);
        for (int ring = 0; ring <= maxRing; ring++)
        {
            float nearest = Math.Max(ring - 1, 0) * CellSize;
            if (nearest > maxDistance || nearest > best.Rank)
                break;
            SearchRing(point, cx, cz, ring, region, ref best);
        }

        distance = best.Distance;
        return best.Cell;
    }

    /// <summary>
    /// Distance from a point to a cell's level: flat distance combined with the height above the floor, which counts
    /// as nothing while the point is inside the room over the cell (below its ceiling).
    /// </summary>
    private float LevelDistance(float flatSquared, float pointY, int cell)
    {
        float above = pointY - cellY[cell];
        float rise = above < 0f ? -above : pointY <= cellCeiling[cell] ? 0f : above;
        return MathF.Sqrt(flatSquared + rise * rise);
    }

    private void SearchRing(Vector3 point, int cx, int cz, int ring, int region, ref Nearest best)
    {
        int side = ring == 0 ? 1 : ring * 2;
        for (int i = 0; i < side; i++)
        {
            // Four edges of the ring, each `side` columns long, walked counter-clockwise from the corner.
            SearchColumn(point, cx - ring + i, cz - ring, region, ref best);
            if (ring == 0)
                return;
            SearchColumn(point, cx + ring, cz - ring + i, region, ref best);
            SearchColumn(point, cx + ring - i, cz + ring, region, ref best);
            SearchColumn(point, cx - ring, cz + ring - i, region, ref best);
        }
    }

    private void SearchColumn(Vector3 point, int x, int z, int region, ref Nearest best)
    {
        if (x < 0 || z < 0 || x >= Width || z >= Depth)
            return;
        int column = z * Width + x;
        float x0 = Origin.X + x * CellSize, z0 = Origin.Z + z * CellSize;
        float dx = point.X - Math.Clamp(point.X, x0, x0 + CellSize);
        float dz = point.Z - Math.Clamp(point.Z, z0, z0 + CellSize);
        float flat = dx * dx + dz * dz;
        if (flat >= best.Rank * best.Rank || flat > best.MaxDistance * best.MaxDistance)
            return; // every rank here is at least the flat distance
        for (int cell = columnStart[column]; cell < columnStart[column + 1]; cell++)
        {
            if (blockedCount[cell] > 0 || (region >= 0 && Region(cell) != region))
                continue;
            float dy = point.Y - cellY[cell];
            float straight = MathF.Sqrt(flat + dy * dy);
            if (straight <= best.MaxDistance)
                best.Offer(cell, region >= 0 ? straight : LevelDistance(flat, point.Y, cell), straight);
        }
    }

    private struct Nearest(float maxDistance)
    {
        public readonly float MaxDistance = maxDistance;
        public int Cell = -1;
        public float Rank = float.MaxValue;
        public float Distance = float.MaxValue;

        public void Offer(int cell, float rank, float distance)
        {
            if (rank > Rank || (rank == Rank && distance >= Distance))
                return;
            Cell = cell;
            Rank = rank;
            Distance = distance;
        }
    }
}
