using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>Obstacles: boxes that block the cells under them while they are present.</summary>
public sealed partial class NavGrid
{
    private readonly int[] blockedCount;
    private readonly List<ObstacleSlot> obstacles = [];
    private readonly Stack<int> freeObstacles = new();

    /// <summary>Goes up by one whenever an obstacle blocks or frees a cell; paths made at an older version may cross it.</summary>
    public int Version { get; private set; }

    /// <summary>Obstacles present now.</summary>
    public int ObstacleCount => obstacles.Count - freeObstacles.Count;

    /// <summary>
    /// Blocks the cells an agent could not stand on without touching the box (the box widened by the agent radius,
    /// over the agent's height above each cell). Returns the handle for <see cref="MoveObstacle"/> and
    /// <see cref="RemoveObstacle"/>; a box with non-finite values blocks nothing.
    /// </summary>
    public int AddObstacle(NavBox box)
    {
        int handle;
        if (freeObstacles.Count > 0)
        {
            handle = freeObstacles.Pop();
        }
        else
        {
            handle = obstacles.Count;
            obstacles.Add(new ObstacleSlot());
        }

        obstacles[handle].InUse = true;
        Reblock(obstacles[handle], box);
        return handle;
    }

    /// <summary>Moves a present obstacle; an unknown or removed handle is ignored.</summary>
    public void MoveObstacle(int handle, NavBox box)
    {
        if (TryGetSlot(handle, out var slot))
            Reblock(slot, box);
    }

    /// <summary>Frees the obstacle's cells; an unknown or removed handle is ignored.</summary>
    public void RemoveObstacle(int handle)
    {
        if (!TryGetSlot(handle, out var slot))
            return;
        if (Unblock(slot.Cells))
            Version++;
        slot.Cells.Clear();
        slot.InUse = false;
        freeObstacles.Push(handle);
    }

    /// <summary>Cells the obstacle blocks now; empty for an unknown handle.</summary>
    public int BlockedCellCount(int handle) => TryGetSlot(handle, out var slot) ? slot.Cells.Count : 0;

    internal bool IsBlocked(int cell) => blockedCount[cell] > 0;

    private bool TryGetSlot(int handle, out ObstacleSlot slot)
    {
        slot = null!;
        if (handle < 0 || handle >= obstacles.Count || !obstacles[handle].InUse)
            return false;
        slot = obstacles[handle];
        return true;
    }

    // New cells are counted before the old ones are let go, so a cell covered before and after never looks free and
    // a small move does not bump the version.
    private void Reblock(ObstacleSlot slot, NavBox box)
    {
        slot.Spare.Clear();
        if (box.IsFinite)
            CollectCovered(box, slot.Spare);
        bool changed = false;
        foreach (int cell in slot.Spare)
            changed |= blockedCount[cell]++ == 0;
        changed |= Unblock(slot.Cells);
        (slot.Cells, slot.Spare) = (slot.Spare, slot.Cells);
        if (changed)
            Version++;
    }

    private bool Unblock(List<int> cells)
    {
        bool changed = false;
        foreach (int cell in cells)
            changed |= --blockedCount[cell] == 0;
        return changed;
    }

    private void CollectCovered(in NavBox box, List<int> output)
    {
        var footprint = NavFootprint.Of(box);
        float radius = Settings.AgentRadius, height = Settings.AgentHeight;
        int x0 = Math.Max(ColumnIndex(footprint.MinX - radius - Origin.X, Width), 0);
        int x1 = Math.Min(ColumnIndex(footprint.MaxX + radius - Origin.X, Width), Width - 1);
        int z0 = Math.Max(ColumnIndex(footprint.MinZ - radius - Origin.Z, Depth), 0);
        int z1 = Math.Min(ColumnIndex(footprint.MaxZ + radius - Origin.Z, Depth), Depth - 1);
        for (int z = z0; z <= z1; z++)
        {
            for (int x = x0; x <= x1; x++)
            {
                int column = z * Width + x;
                var centre = new Vector2(Origin.X + (x + 0.5f) * CellSize, Origin.Z + (z + 0.5f) * CellSize);
                for (int cell = columnStart[column]; cell < columnStart[column + 1]; cell++)
                {
                    float floor = cellY[cell];
                    if (floor < footprint.MaxY && floor + height > footprint.MinY && footprint.IsWithin(centre, radius))
                        output.Add(cell);
                }
            }
        }
    }

    private sealed class ObstacleSlot
    {
        public bool InUse;
        public List<int> Cells = [];
        public List<int> Spare = [];
    }
}
