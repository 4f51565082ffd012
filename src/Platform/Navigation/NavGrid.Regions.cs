namespace FiveDawns.Platform.Navigation;

/// <summary>Connectivity that respects the obstacles present now, relabelled lazily after they change.</summary>
public sealed partial class NavGrid
{
    private readonly int[] dynamicRegion;
    private readonly int[] regionQueue;
    private int dynamicRegionVersion;

    /// <summary>
    /// The region of a cell with the current obstacles, or -1 for a blocked cell. Two cells with the same region are
    /// connected. Relabels the whole grid once after obstacles changed (about a millisecond for a house).
    /// </summary>
    internal int Region(int cell)
    {
        if (dynamicRegionVersion != Version)
        {
            LabelRegions(dynamicRegion, ignoreObstacles: false);
            dynamicRegionVersion = Version;
        }

        return dynamicRegion[cell];
    }

    /// <summary>Whether an agent can walk from one cell to the other with the obstacles present now.</summary>
    public bool AreConnected(int from, int to)
    {
        int region = Region(from);
        return region >= 0 && region == Region(to);
    }
}
