using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>Turning the searched cells into corners an agent walks between in straight lines.</summary>
public sealed partial class NavPathfinder
{
    /// <summary>
    /// Whether an agent can still walk the path from corner <paramref name="fromCorner"/> on, with the obstacles present
    /// now. A path cut short by obstacles counts as unclear once obstacles changed, since the target may have become
    /// reachable (a path cut short because the target lies in another region stays as it is). A path
    /// found clear is marked checked at the grid's current version, so the walk is not repeated until obstacles change.
    /// </summary>
    public bool IsStillClear(NavPath path, int fromCorner = 0)
    {
        if (!path.HasCorners)
            return false;
        if (path.GridVersion == Grid.Version)
            return true;
        if (path.Status == NavPathStatus.Partial && path.CutByObstacles)
            return false;
        for (int i = Math.Max(fromCorner, 0); i < path.CornerCount - 1; i++)
        {
            int cell = path.GetCornerCell(i);
            if (cell < 0 || cell >= Grid.CellCount || Grid.IsBlocked(cell))
                return false;
            if (!Grid.TraceLine(cell, path.GetCorner(i), path.GetCorner(i + 1), path.GetCornerCell(i + 1), out _, out _))
                return false;
        }

        if (Grid.IsBlocked(path.GetCornerCell(path.CornerCount - 1)))
            return false;
        path.GridVersion = Grid.Version;
        return true;
    }

    private NavPathStatus Finish(int endCell)
    {
        var result = path!;
        path = null;
        LastExpandedNodes = expanded;
        int count = endCell == startCell ? StartOnlyRoute() : BuildRoute(endCell);
        bool reachedGoal = endCell == goalCell;
        var end = reachedGoal ? goalPoint : Grid.ClosestPointInCell(endCell, goalPoint);
        PullString(result, count, end);
        result.Status = reachedGoal && goalReachable ? NavPathStatus.Complete : NavPathStatus.Partial;
        result.CutByObstacles = goalReachable && !reachedGoal;
        return result.Status;
    }

    private int StartOnlyRoute()
    {
        route[0] = startCell;
        return 1;
    }

    /// <summary>Writes the searched cells start first into <see cref="route"/>; returns their count.</summary>
    private int BuildRoute(int endCell)
    {
        int count = 0;
        for (int cell = endCell; cell >= 0 && count < route.Length; cell = parent[cell])
            route[count++] = cell;
        Array.Reverse(route, 0, count);
        return count;
    }

    /// <summary>
    /// Greedy string pulling: from each corner, look ahead along the searched cells to the turning points; the last
    /// turning point still in a straight walkable line becomes the next corner.
    /// </summary>
    private void PullString(NavPath result, int count, Vector3 end)
    {
        result.AddCorner(startPoint, startCell);
        int anchorCell = startCell;
        var anchorPoint = startPoint;
        int lastVisible = 0;
        for (int i = 1; i < count; i++)
        {
            bool last = i == count - 1;
            if (!last && !IsTurn(i))
                continue;
            var point = last ? end : Grid.CellCentre(route[i]);
            if (Grid.TraceLine(anchorCell, anchorPoint, point, route[i], out _, out _))
            {
                lastVisible = i;
                continue;
            }

            int corner = lastVisible > 0 && route[lastVisible] != anchorCell ? lastVisible : i - 1;
            if (route[corner] == anchorCell)
                corner = i; // nothing nearer to fall back on: the searched step itself is walkable
            anchorCell = route[corner];
            anchorPoint = Grid.CellCentre(anchorCell);
            result.AddCorner(anchorPoint, anchorCell);
            lastVisible = corner;
            i = corner;
        }

        if (count > 1 || Vector3.DistanceSquared(end, startPoint) > 1e-8f)
            result.AddCorner(end, route[count - 1]);
    }

    private bool IsTurn(int i)
    {
        int a = route[i - 1], b = route[i], c = route[i + 1];
        return Grid.CellX(b) - Grid.CellX(a) != Grid.CellX(c) - Grid.CellX(b) ||
               Grid.CellZ(b) - Grid.CellZ(a) != Grid.CellZ(c) - Grid.CellZ(b);
    }
}
