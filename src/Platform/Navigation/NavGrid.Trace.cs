using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>Straight walks over the cells, stepping through neighbour links so levels and stairs are followed.</summary>
public sealed partial class NavGrid
{
    /// <summary>
    /// Walks from a point on <paramref name="startCell"/> toward <paramref name="to"/> seen from above, one column
    /// boundary at a time; a corner is crossed only when both cells beside it are free too. True when the column of
    /// <paramref name="to"/> is reached (on <paramref name="expectedEnd"/>, when that is ≥ 0); otherwise
    /// <paramref name="reached"/> is (x, z) just before the boundary that stopped it. With
    /// <paramref name="throughObstacles"/> obstacles do not stop it (an agent walking out from under one).
    /// </summary>
    internal bool TraceLine(int startCell, Vector3 from, Vector3 to, int expectedEnd, out int endCell, out Vector2 reached, bool throughObstacles = false)
    {
        float u0 = (from.X - Origin.X) / CellSize, v0 = (from.Z - Origin.Z) / CellSize;
        float du = (to.X - Origin.X) / CellSize - u0, dv = (to.Z - Origin.Z) / CellSize - v0;
        int ix = CellX(startCell), iz = CellZ(startCell);
        int ex = ColumnIndex(to.X - Origin.X, Width), ez = ColumnIndex(to.Z - Origin.Z, Depth);
        int stepX = du > 0f ? 1 : -1, stepZ = dv > 0f ? 1 : -1;
        float deltaX = du != 0f ? 1f / MathF.Abs(du) : float.PositiveInfinity;
        float deltaZ = dv != 0f ? 1f / MathF.Abs(dv) : float.PositiveInfinity;
        float nextX = du > 0f ? (ix + 1 - u0) * deltaX : du < 0f ? (u0 - ix) * deltaX : float.PositiveInfinity;
        float nextZ = dv > 0f ? (iz + 1 - v0) * deltaZ : dv < 0f ? (v0 - iz) * deltaZ : float.PositiveInfinity;
        int cell = startCell;
        int budget = Math.Abs(ex - ix) + Math.Abs(ez - iz) + 2;
        while ((ix != ex || iz != ez) && budget-- > 0)
        {
            bool moveX = ix != ex && (iz == ez || nextX <= nextZ + 1e-6f);
            bool moveZ = iz != ez && (ix == ex || nextZ <= nextX + 1e-6f);
            float t = moveX ? nextX : nextZ;
            int next = Step(cell, moveX ? stepX : 0, moveZ ? stepZ : 0, throughObstacles);
            if (next < 0)
            {
                endCell = cell;
                float back = MathF.Max(t - 0.001f * MathF.Min(deltaX, deltaZ), 0f);
                reached = new Vector2(from.X + (to.X - from.X) * back, from.Z + (to.Z - from.Z) * back);
                return false;
            }

            cell = next;
            if (moveX)
            {
                ix += stepX;
                nextX += deltaX;
            }

            if (moveZ)
            {
                iz += stepZ;
                nextZ += deltaZ;
            }
        }

        endCell = cell;
        reached = new Vector2(to.X, to.Z);
        return ix == ex && iz == ez && (expectedEnd < 0 || cell == expectedEnd);
    }

    /// <summary>The free neighbour one step away, or -1; a diagonal step needs both straight cells beside it free.</summary>
    internal int Step(int cell, int dx, int dz, bool throughObstacles = false)
    {
        int direction = NavDirections.Of(dx, dz);
        if (direction < 0)
            return -1;
        int next = Neighbour(cell, direction);
        if (next < 0 || (!throughObstacles && blockedCount[next] > 0))
            return -1;
        if (NavDirections.IsDiagonal(direction))
        {
            var (a, b) = NavDirections.Parts(direction);
            int side1 = Neighbour(cell, a), side2 = Neighbour(cell, b);
            if (side1 < 0 || side2 < 0 || (!throughObstacles && (blockedCount[side1] > 0 || blockedCount[side2] > 0)))
                return -1;
        }

        return next;
    }
}
