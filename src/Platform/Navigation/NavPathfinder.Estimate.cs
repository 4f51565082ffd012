using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace FiveDawns.Platform.Navigation;

/// <summary>The search's estimate of the walk left from a cell to the goal; it never overestimates.</summary>
public sealed partial class NavPathfinder
{
    /// <summary>max over the eight landmarks of |d(L, goal) − d(L, cell)|, four at a time.</summary>
    private float LandmarkBound(int cell)
    {
        ref float goal = ref MemoryMarshal.GetArrayDataReference(goalLandmark);
        ref float here = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(landmarkDistance), cell * NavLandmarks.MaxCount);
        var low = Vector128.Abs(Vector128.LoadUnsafe(ref goal) - Vector128.LoadUnsafe(ref here));
        var high = Vector128.Abs(Vector128.LoadUnsafe(ref goal, 4) - Vector128.LoadUnsafe(ref here, 4));
        var m = Vector128.Max(low, high);
        m = Vector128.Max(m, Vector128.Shuffle(m, Vector128.Create(2, 3, 0, 1)));
        m = Vector128.Max(m, Vector128.Shuffle(m, Vector128.Create(1, 0, 3, 2)));
        return m.ToScalar();
    }

    /// <summary>The larger of the octile distance and the landmark bounds: both never overestimate the walk.</summary>
    private float Heuristic(int cell)
    {
        int dx = Math.Abs(cellX[cell] - goalX);
        int dz = Math.Abs(cellZ[cell] - goalZ);
        int diagonal = Math.Min(dx, dz);
        float h = (dx + dz - 2 * diagonal) + NavDirections.Diagonal * diagonal;
        h *= Grid.CellSize;
        if (usedLandmarks == NavLandmarks.MaxCount)
            h = MathF.Max(h, LandmarkBound(cell));
        return h * HeuristicWeight;
    }
}
