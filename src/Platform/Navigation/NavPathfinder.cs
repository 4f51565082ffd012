using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>
/// A* over the grid's cells, estimating the rest of the way by the octile distance raised by landmark bounds (see
/// <see cref="NavLandmarks"/>), then string pulling into corners. All search memory is made once
/// for the grid and reset by a stamp, so a search allocates nothing. One search runs at a time; it can be spread over
/// frames with a <see cref="NavQueryBudget"/>. Main loop only.
/// </summary>
public sealed partial class NavPathfinder
{
    // A hair over 1 breaks ties toward the goal, which saves many expansions on open floors and stays near-optimal.
    private const float HeuristicWeight = 1.001f;

    private readonly float[] cost;
    private readonly float[] score;
    private readonly int[] parent;
    private readonly int[] seen;
    private readonly int[] closed;
    private readonly int[] route;
    private readonly NavOpenHeap open;
    private readonly int[] cellX, cellZ;
    private readonly float straightSquared, diagonalSquared;
    private readonly float[] landmarkDistance;
    private readonly float[] goalLandmark = new float[NavLandmarks.MaxCount];
    private readonly int landmarkCount;
    private int usedLandmarks;
    private int stamp;

    private NavPath? path;
    private int startCell, goalCell, bestCell;
    private Vector3 startPoint, goalPoint;
    private bool goalReachable;
    private int expanded;
    private int goalX, goalZ;
    private float bestRemaining;

    public NavPathfinder(NavGrid grid)
    {
        Grid = grid;
        int count = Math.Max(grid.CellCount, 1);
        cost = new float[count];
        score = new float[count];
        parent = new int[count];
        seen = new int[count];
        closed = new int[count];
        route = new int[count];
        open = new NavOpenHeap(count, score);
        cellX = grid.CellXArray;
        cellZ = grid.CellZArray;
        straightSquared = grid.CellSize * grid.CellSize;
        diagonalSquared = 2f * straightSquared;
        landmarkDistance = grid.Landmarks.Distances;
        landmarkCount = grid.Landmarks.Count;
    }

    public NavGrid Grid { get; }

    /// <summary>How far in metres the start may lie from the walkable surface and still be snapped onto it.</summary>
    public float StartSnapDistance { get; set; } = 2f;

    /// <summary>How far in metres the target may lie from the walkable surface and still count as reachable there.</summary>
    public float TargetSnapDistance { get; set; } = 3f;

    /// <summary>True while a search started by <see cref="BeginSearch"/> waits for more budget.</summary>
    public bool IsSearching => path != null;

    /// <summary>Nodes expanded by the last finished search.</summary>
    public int LastExpandedNodes { get; private set; }

    /// <summary>Searches to the end at once, without a budget.</summary>
    public NavPathStatus FindPath(Vector3 start, Vector3 target, NavPath result)
    {
        var status = BeginSearch(start, target, result);
        while (status == NavPathStatus.Pending)
            status = Run(null);
        return status;
    }

    /// <summary>
    /// Starts a search into <paramref name="result"/> (status <see cref="NavPathStatus.Pending"/> until it ends). A search
    /// still running for another path is dropped and that path's status becomes <see cref="NavPathStatus.None"/>.
    /// Trivial answers (no start, start and goal in one cell) are given at once.
    /// </summary>
    public NavPathStatus BeginSearch(Vector3 start, Vector3 target, NavPath result)
    {
        Cancel();
        result.ClearCorners();
        result.RequestedTarget = target;
        result.GridVersion = Grid.Version;
        startCell = Grid.FindNearestCell(start, StartSnapDistance, -1, out _);
        if (startCell < 0)
            return result.Status = NavPathStatus.Failed;

        startPoint = Grid.ClosestPointInCell(startCell, start);
        ChooseGoal(target);
        path = result;
        result.Status = NavPathStatus.Pending;
        if (goalCell == startCell)
            return Finish(goalCell);
        OpenSearch();
        return NavPathStatus.Pending;
    }

    /// <summary>Goes on with the running search while the budget lasts; returns its path's status.</summary>
    public NavPathStatus Continue(NavQueryBudget budget) => path == null ? NavPathStatus.None : Run(budget);

    /// <summary>Drops the running search, if any; its path's status becomes <see cref="NavPathStatus.None"/>.</summary>
    public void Cancel()
    {
        if (path != null && path.Status == NavPathStatus.Pending)
            path.Status = NavPathStatus.None;
        path = null;
    }

    /// <summary>
    /// The goal: the cell nearest the target when it lies in the start's region, else the cell of the start's region
    /// nearest to the target, so an agent walks as close as it can get. When obstacles cut the way to a goal in the
    /// start's region, the search runs dry and ends at the reached cell that estimates nearest to the goal.
    /// </summary>
    private void ChooseGoal(Vector3 target)
    {
        int near = Grid.FindNearestCell(target, TargetSnapDistance, -1, out _);
        goalReachable = near >= 0 && Grid.AreConnected(startCell, near);
        goalCell = goalReachable ? near : Grid.FindNearestCell(target, float.MaxValue, Grid.Region(startCell), out _);
        if (goalCell < 0)
        {
            goalCell = startCell;
            goalReachable = false;
        }

        goalPoint = Grid.ClosestPointInCell(goalCell, target);
    }
}
