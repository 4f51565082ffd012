namespace FiveDawns.Platform.Navigation;

/// <summary>
/// The eight neighbour directions of a cell: 0..3 are +x, +z, −x, −z; 4..7 the diagonals between them, each diagonal d
/// lying between the straight directions d − 4 and (d − 3) mod 4.
/// </summary>
internal static class NavDirections
{
    public const int Count = 8;
    public const float Diagonal = 1.41421356f;

    public static readonly int[] Dx = [1, 0, -1, 0, 1, -1, -1, 1];
    public static readonly int[] Dz = [0, 1, 0, -1, 1, 1, -1, -1];

    public static bool IsDiagonal(int direction) => direction >= 4;

    /// <summary>The two straight directions a diagonal is made of.</summary>
    public static (int First, int Second) Parts(int diagonal) => (diagonal - 4, (diagonal - 3) & 3);

    /// <summary>The direction of a step, or -1 when dx and dz are not a single step.</summary>
    public static int Of(int dx, int dz)
    {
        for (int d = 0; d < Count; d++)
        {
            if (Dx[d] == dx && Dz[d] == dz)
                return d;
        }

        return -1;
    }
}
