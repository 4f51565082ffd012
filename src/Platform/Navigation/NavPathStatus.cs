namespace FiveDawns.Platform.Navigation;

/// <summary>Where a path search stands.</summary>
public enum NavPathStatus
{
    /// <summary>No path asked for, or it was cleared.</summary>
    None,

    /// <summary>The search is still running; it goes on in a later frame.</summary>
    Pending,

    /// <summary>The path reaches the walkable point nearest the target.</summary>
    Complete,

    /// <summary>The target cannot be reached; the path ends at the reachable point nearest to it.</summary>
    Partial,

    /// <summary>No path: the start is not on the grid.</summary>
    Failed,
}
