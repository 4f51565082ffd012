namespace FiveDawns.Platform.Navigation;

/// <summary>
/// The path-search work allowed in one frame, shared by every agent: each expanded search node uses one unit. A search
/// that runs out goes on in the next frame. Main loop only.
/// </summary>
public sealed class NavQueryBudget
{
    public NavQueryBudget(int maxExpandedNodesPerFrame)
    {
        MaxExpandedNodesPerFrame = Math.Max(maxExpandedNodesPerFrame, 1);
        Remaining = MaxExpandedNodesPerFrame;
    }

    /// <summary>Search nodes all agents together may expand in one frame (at least 1).</summary>
    public int MaxExpandedNodesPerFrame { get; set; }

    /// <summary>Units left in this frame.</summary>
    public int Remaining { get; private set; }

    /// <summary>Units used since the budget was made: for statistics.</summary>
    public long TotalUsed { get; private set; }

    /// <summary>Refills the budget; call once at the start of each frame.</summary>
    public void BeginFrame() => Remaining = Math.Max(MaxExpandedNodesPerFrame, 1);

    /// <summary>Takes one unit; false when the frame's budget is spent.</summary>
    public bool TryTake()
    {
        if (Remaining <= 0)
            return false;
        Remaining--;
        TotalUsed++;
        return true;
    }
}
