using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>
/// A found path as corner points from the start to the end, on the walkable surface. Reused between searches: it
/// grows once to the longest path seen and then allocates no more.
/// </summary>
public sealed class NavPath
{
    private Vector3[] corners = new Vector3[64];
    private int[] cornerCells = new int[64];

    public NavPathStatus Status { get; internal set; }

    public int CornerCount { get; private set; }

    /// <summary>The corners, start first; valid until the path is searched again or cleared.</summary>
    public ReadOnlySpan<Vector3> Corners => corners.AsSpan(0, CornerCount);

    /// <summary>The point the search was asked to reach (before snapping to the grid); an agent that re-aims the end keeps it.</summary>
    public Vector3 RequestedTarget { get; internal set; }

    /// <summary>Last corner: where an agent following the path stops; zero when there is no corner.</summary>
    public Vector3 End => CornerCount > 0 ? corners[CornerCount - 1] : Vector3.Zero;

    /// <summary>Length along the corners in metres.</summary>
    public float Length { get; private set; }

    /// <summary>True for a partial path that obstacles cut short: the target's region is the start's, so it may open up again.</summary>
    public bool CutByObstacles { get; internal set; }

    /// <summary>The grid's obstacle version when the path was found.</summary>
    public int GridVersion { get; internal set; }

    /// <summary>True for a finished search, whole or partial.</summary>
    public bool HasCorners => CornerCount > 0 && Status is NavPathStatus.Complete or NavPathStatus.Partial;

    public Vector3 GetCorner(int index) => corners[index];

    internal int GetCornerCell(int index) => cornerCells[index];

    public void Clear()
    {
        ClearCorners();
        Status = NavPathStatus.None;
    }

    internal void ClearCorners()
    {
        CornerCount = 0;
        Length = 0f;
        CutByObstacles = false;
    }

    /// <summary>Makes this a straight two-corner path, whole, found at the given grid version.</summary>
    internal void SetStraight(Vector3 start, int startCell, Vector3 end, int endCell, Vector3 requestedTarget, int gridVersion)
    {
        ClearCorners();
        AddCorner(start, startCell);
        AddCorner(end, endCell);
        RequestedTarget = requestedTarget;
        GridVersion = gridVersion;
        Status = NavPathStatus.Complete;
    }

    /// <summary>Moves the last corner, keeping <see cref="Length"/> right; the target searched for stays.</summary>
    internal void MoveEnd(Vector3 point, int cell)
    {
        int last = CornerCount - 1;
        Length += Vector3.Distance(corners[last - 1], point) - Vector3.Distance(corners[last - 1], corners[last]);
        corners[last] = point;
        cornerCells[last] = cell;
    }

    internal void AddCorner(Vector3 point, int cell)
    {
        if (CornerCount == corners.Length)
        {
            Array.Resize(ref corners, corners.Length * 2);
            Array.Resize(ref cornerCells, cornerCells.Length * 2);
        }

        if (CornerCount > 0)
            Length += Vector3.Distance(corners[CornerCount - 1], point);
        corners[CornerCount] = point;
        cornerCells[CornerCount] = cell;
        CornerCount++;
    }
}
