using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>Destinations and paths: straight walks at once, small target moves by moving the end, the rest by search.</summary>
public sealed partial class NavMeshAgent
{
    private NavPath path = new();
    private NavPath found = new();
    private int nextCorner;
    private Vector3 destination;
    private bool hasDestination;

    /// <summary>
    /// Sends the agent to a point. A straight walkable line is taken at once; otherwise a search is queued and the
    /// agent keeps its current path until it ends. False (and nothing changes) when the agent is disabled, not on the
    /// grid, or the point is not finite.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        if (!float.IsFinite(target.X + target.Y + target.Z))
        {
            ReportOnce("ignored a destination that is not a finite point");
            return false;
        }

        if (!IsActiveAndEnabled || system?.Grid == null || !EnsureOnGrid())
            return false;
        bool unchanged = hasDestination && Vector3.DistanceSquared(target, destination) < 1e-6f;
        destination = target;
        hasDestination = true;
        if (!unchanged || (!HasPath && !PathPending))
            Plan(target, force: false);
        return true;
    }

    /// <summary>Drops the path and the destination; the agent brakes to a stand.</summary>
    public void ResetPath()
    {
        ForgetPath();
        hasDestination = false;
    }

    /// <summary>
    /// Puts the agent at the walkable point nearest <paramref name="position"/> (within <see cref="SnapDistance"/>) and
    /// finds its way to the destination again. False when disabled or there is no such point; the agent stays.
    /// </summary>
    public bool Warp(Vector3 position)
    {
        if (!IsActiveAndEnabled || system?.Grid == null || !float.IsFinite(position.X + position.Y + position.Z))
            return false;
        var grid = system.Grid;
        int snapped = grid.FindNearestCell(position - new Vector3(0f, BaseOffset, 0f), SnapDistance, -1, out _);
        if (snapped < 0)
            return false;
        PlaceOn(grid, snapped, position);
        WriteTransform();
        ForgetPath();
        if (hasDestination)
            Plan(destination, force: true);
        return true;
    }

    /// <summary>Called by the system when this agent's turn in the search queue comes: false when nothing is left to search.</summary>
    internal bool TryBeginSearch(NavPathfinder finder)
    {
        if (!IsActiveAndEnabled || !onGrid || !hasDestination)
        {
            PathPending = false;
            return false;
        }

        if (finder.BeginSearch(navPosition, destination, found) == NavPathStatus.Pending)
            return true;
        OnSearchDone();
        return false;
    }

    internal void OnSearchDone()
    {
        PathPending = SearchQueued;
        if (found.HasCorners)
        {
            (path, found) = (found, path);
            nextCorner = FirstCornerToWalkTo();
        }
        else if (found.Status == NavPathStatus.Failed)
        {
            path.Clear();
        }

        // The destination may have moved on while the search ran.
        if (hasDestination && Vector3.Distance(path.RequestedTarget, destination) > RetargetDistance)
            Plan(destination, force: true);
    }

    // The path starts where the agent stood when the search began. Usually it has walked on since and heads straight
    // for the second corner; from a cell an obstacle has just covered, it first steps back to the path's start.
    private int FirstCornerToWalkTo()
    {
        var grid = system?.Grid;
        if (grid == null || path.CornerCount < 2 || grid.IsBlocked(cell))
            return 0;
        return grid.TraceLine(cell, navPosition, path.GetCorner(1), path.GetCornerCell(1), out _, out _) ? 1 : 0;
    }

    private void Plan(Vector3 target, bool force)
    {
        var grid = system?.Grid;
        if (grid == null || !onGrid)
            return;
        if (TryStraightPath(grid, target) || (!force && (TryMoveEnd(grid, target) || KeepsPartialPath(target))))
            return;
        PathPending = true;
        system!.RequestSearch(this);
    }

    private bool TryStraightPath(NavGrid grid, Vector3 target)
    {
        if (!TrySnapTarget(grid, target, out int end, out var point))
            return false;
        if (!grid.TraceLine(cell, navPosition, point, end, out _, out _))
            return false;
        path.SetStraight(navPosition, cell, point, end, target, grid.Version);
        nextCorner = 1;
        CancelSearch();
        return true;
    }

    // The path's last leg is re-aimed when the destination moved a little and the second-to-last corner still sees it.
    private bool TryMoveEnd(NavGrid grid, Vector3 target)
    {
        int last = path.CornerCount - 1;
        if (path.Status != NavPathStatus.Complete || last < 1 || nextCorner > last - 1)
            return false;
        if (Vector3.Distance(target, path.RequestedTarget) > RetargetDistance || !TrySnapTarget(grid, target, out int end, out var point))
            return false;
        if (!grid.TraceLine(path.GetCornerCell(last - 1), path.GetCorner(last - 1), point, end, out _, out _))
            return false;
        path.MoveEnd(point, end);
        CancelSearch();
        return true;
    }

    // A target that stays out of reach and moves only a little would otherwise cost a search every frame.
    private bool KeepsPartialPath(Vector3 target) =>
        path.Status == NavPathStatus.Partial && Vector3.Distance(target, path.RequestedTarget) <= RetargetDistance;

    private bool TrySnapTarget(NavGrid grid, Vector3 target, out int end, out Vector3 point)
    {
        end = grid.FindNearestCell(target, system!.Pathfinder!.TargetSnapDistance, -1, out _);
        point = end >= 0 ? grid.ClosestPointInCell(end, target) : default;
        return end >= 0 && grid.AreConnected(cell, end);
    }

    private void CancelSearch()
    {
        if (PathPending)
            system?.CancelSearch(this);
        PathPending = false;
    }

    private void ForgetPath()
    {
        CancelSearch();
        path.Clear();
        found.Clear();
        nextCorner = 0;
        currentSpeed = 0f;
        Velocity = Vector3.Zero;
    }

    private float RemainingOnPath()
    {
        if (nextCorner >= path.CornerCount)
            return 0f;
        float total = Vector3.Distance(navPosition, path.GetCorner(nextCorner));
        for (int i = nextCorner; i + 1 < path.CornerCount; i++)
            total += Vector3.Distance(path.GetCorner(i), path.GetCorner(i + 1));
        return total;
    }
}
