using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>
/// The baked walkable surface: square cells of <see cref="CellSize"/> metres in columns over the xz plane, several
/// levels per column (floors, stairs, basement, roof), each cell linked to up to eight neighbours an agent can step to.
/// Obstacles block cells while they are present. Main loop only.
/// </summary>
public sealed partial class NavGrid
{
    private readonly int[] columnStart;
    private readonly float[] cellY;
    private readonly float[] cellCeiling;
    private readonly int[] cellX;
    private readonly int[] cellZ;
    private readonly int[] links;
    private readonly int[] staticRegion;

    internal NavGrid(NavBakeSettings settings, int width, int depth, Vector3 origin, int[] columnStart, float[] cellY, float[] cellCeiling, int[] cellColumn, int[] links)
    {
        Settings = settings;
        Width = width;
        Depth = depth;
        Origin = origin;
        CellSize = settings.CellSize;
        this.columnStart = columnStart;
        this.cellY = cellY;
        this.cellCeiling = cellCeiling;
        cellX = new int[cellColumn.Length];
        cellZ = new int[cellColumn.Length];
        for (int cell = 0; cell < cellColumn.Length; cell++)
            (cellZ[cell], cellX[cell]) = Math.DivRem(cellColumn[cell], width);
        this.links = links;
        blockedCount = new int[cellY.Length];
        staticRegion = new int[cellY.Length];
        StaticRegionCount = LabelRegions(staticRegion);
        Landmarks = NavLandmarks.Build(this, staticRegion);
    }

    public NavBakeSettings Settings { get; }

    /// <summary>Columns along x.</summary>
    public int Width { get; }

    /// <summary>Columns along z.</summary>
    public int Depth { get; }

    /// <summary>World position of the grid's minimum x and z corner (y is 0).</summary>
    public Vector3 Origin { get; }

    /// <summary>Edge of one cell in metres.</summary>
    public float CellSize { get; }

    /// <summary>Walkable cells over all levels.</summary>
    public int CellCount => cellY.Length;

    /// <summary>Walking distances from a few far-apart cells, for the path search's estimate.</summary>
    internal NavLandmarks Landmarks { get; }

    /// <summary>Groups of cells connected to each other when no obstacle stands anywhere.</summary>
    public int StaticRegionCount { get; }

    internal int CellX(int cell) => cellX[cell];

    internal int CellZ(int cell) => cellZ[cell];

    // Raw arrays for the path search's inner loop; read only.
    internal int[] LinkArray => links;

    internal int[] BlockedArray => blockedCount;

    internal float[] HeightArray => cellY;

    internal int[] CellXArray => cellX;

    internal int[] CellZArray => cellZ;

    internal float CellHeight(int cell) => cellY[cell];

    /// <summary>The neighbour in a direction, or -1 when an agent cannot step there.</summary>
    internal int Neighbour(int cell, int direction) => links[cell * NavDirections.Count + direction];

    /// <summary>Centre of a cell on its floor.</summary>
    internal Vector3 CellCentre(int cell) =>
        new(Origin.X + (CellX(cell) + 0.5f) * CellSize, cellY[cell], Origin.Z + (CellZ(cell) + 0.5f) * CellSize);

    internal int ColumnOf(float x, float z, out int columnX, out int columnZ)
    {
        columnX = (int)MathF.Floor((x - Origin.X) / CellSize);
        columnZ = (int)MathF.Floor((z - Origin.Z) / CellSize);
        if (!float.IsFinite(x) || !float.IsFinite(z) || columnX < 0 || columnZ < 0 || columnX >= Width || columnZ >= Depth)
            return -1;
        return columnZ * Width + columnX;
    }

    /// <summary>The column index of an offset from the origin, kept within -1..count so far-off values cannot overflow.</summary>
    internal int ColumnIndex(float offset, int count) => (int)Math.Clamp(MathF.Floor(offset / CellSize), -1f, count);

    internal int FirstCell(int column) => columnStart[column];

    internal int EndCell(int column) => columnStart[column + 1];

    /// <summary>
    /// Whether an agent could walk from one cell to the other (<see cref="NavHit.Cell"/>) if no obstacle stood in the
    /// way; false for an unknown cell. Obstacles come and go too often to keep this up to date with them: a search
    /// finds out when they cut the way.
    /// </summary>
    public bool AreConnected(int from, int to) =>
        (uint)from < (uint)CellCount && (uint)to < (uint)CellCount && staticRegion[from] == staticRegion[to];

    /// <summary>The static region of a cell: cells in different regions are never connected.</summary>
    internal int Region(int cell) => staticRegion[cell];

    private int LabelRegions(int[] labels)
    {
        Array.Fill(labels, -1);
        var queue = new int[labels.Length];
        int regions = 0;
        for (int seed = 0; seed < labels.Length; seed++)
        {
            if (labels[seed] == -1)
                FloodRegion(labels, queue, seed, regions++);
        }

        return regions;
    }

    private void FloodRegion(int[] labels, int[] queue, int seed, int region)
    {
        int head = 0, tail = 0;
        labels[seed] = region;
        queue[tail++] = seed;
        while (head < tail)
        {
            int cell = queue[head++];
            for (int d = 0; d < NavDirections.Count; d++)
            {
                int next = links[cell * NavDirections.Count + d];
                if (next < 0 || labels[next] != -1)
                    continue;
                labels[next] = region;
                queue[tail++] = next;
            }
        }
    }
}
