namespace FiveDawns.Platform.Navigation;

/// <summary>The A* loop itself: open list by score, closed and seen cells marked with the search's stamp.</summary>
public sealed partial class NavPathfinder
{
    private void OpenSearch()
    {
        if (++stamp == int.MaxValue)
        {
            Array.Clear(seen);
            Array.Clear(closed);
            stamp = 1;
        }

        open.Clear();
        expanded = 0;
        seen[startCell] = stamp;
        cost[startCell] = 0f;
        parent[startCell] = -1;
        goalX = cellX[goalCell];
        goalZ = cellZ[goalCell];
        // Landmark distances hold only inside their region; elsewhere the straight estimate is all there is.
        usedLandmarks = landmarkCount > 0 && float.IsFinite(landmarkDistance[goalCell * landmarkCount]) ? landmarkCount : 0;
        for (int k = 0; k < usedLandmarks; k++)
            goalLandmark[k] = landmarkDistance[goalCell * landmarkCount + k];
        score[startCell] = Heuristic(startCell);
        bestCell = startCell;
        bestRemaining = score[startCell];
        open.Push(startCell);
    }

    private NavPathStatus Run(NavQueryBudget? budget)
    {
        while (open.Count > 0)
        {
            if (budget != null && !budget.TryTake())
                return NavPathStatus.Pending;
            int cell = open.Pop();
            if (cell == goalCell)
                return Finish(cell);
            closed[cell] = stamp;
            expanded++;
            Expand(cell);
        }

        // Every cell the start reaches is searched and the goal is not among them: obstacles cut it off.
        return Finish(bestCell);
    }

    // The hot loop: raw arrays, no calls per neighbour beyond the heap.
    private void Expand(int cell)
    {
        int[] links = Grid.LinkArray, blocked = Grid.BlockedArray;
        float[] height = Grid.HeightArray;
        float baseCost = cost[cell], y = height[cell];
        int row = cell * NavDirections.Count;
        for (int d = 0; d < NavDirections.Count; d++)
        {
            int next = links[row + d];
            if (next < 0 || blocked[next] > 0 || closed[next] == stamp)
                continue;
            if (d >= 4 && !DiagonalSidesFree(links, blocked, row, d))
                continue;
            float flat = d >= 4 ? diagonalSquared : straightSquared;
            float rise = height[next] - y;
            float g = baseCost + MathF.Sqrt(flat + rise * rise);
            if (seen[next] == stamp)
            {
                if (g >= cost[next])
                    continue;
                cost[next] = g;
                parent[next] = cell;
                score[next] = g + Heuristic(next);
                open.Decreased(next); // seen and not closed: it is still open
                continue;
            }

            seen[next] = stamp;
            cost[next] = g;
            parent[next] = cell;
            float h = Heuristic(next);
            score[next] = g + h;
            if (h < bestRemaining)
            {
                bestCell = next;
                bestRemaining = h;
            }

            open.Push(next);
        }
    }

    private static bool DiagonalSidesFree(int[] links, int[] blocked, int row, int diagonal)
    {
        int a = links[row + diagonal - 4], b = links[row + ((diagonal - 3) & 3)];
        return a >= 0 && b >= 0 && blocked[a] == 0 && blocked[b] == 0;
    }
}
