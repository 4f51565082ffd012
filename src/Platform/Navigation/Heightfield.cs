/*
 * Stores, for each grid column, a linked list of solid height ranges, held as indices into four
 * parallel arrays that the columns share. AddSpan absorbs the spans a new one touches and relinks
 * the column, so its list stays in ascending order with a gap between neighbours. Readers start at
 * ColumnHead and follow Next until -1. A span index holds only until the next AddSpan, which may
 * release it and reuse it for another column.
 */
namespace FiveDawns.Platform.Navigation;

/// <summary>
/// Solid spans per grid column, kept sorted bottom-up and merged where they touch: the voxel form of the level from
/// which walkable cells are read. Bake time only.
/// </summary>
internal sealed class Heightfield
{
    private const float TouchTolerance = 0.001f;

    private float[] spanMin = new float[1024];
    private float[] spanMax = new float[1024];
    private bool[] spanWalkable = new bool[1024];
    private int[] spanNext = new int[1024];
    private int spanCount;
    /// <summary>
    /// Head of the chain of released slots, linked through spanNext; -1 when there are none.
    /// </summary>
    private int freeList = -1;

    public Heightfield(int width, int depth, float minX, float minZ, float cellSize, float walkableMergeHeight)
    {
        Width = width;
        Depth = depth;
        MinX = minX;
        MinZ = minZ;
        CellSize = cellSize;
        WalkableMergeHeight = walkableMergeHeight;
        ColumnHead = new int[width * depth];
        // An empty column needs -1, since 0 is a valid span index.
        Array.Fill(ColumnHead, -1);
    }

    public int Width { get; }

    public int Depth { get; }

    public float MinX { get; }

    public float MinZ { get; }

    public float CellSize { get; }

    /// <summary>Two merged tops closer than this keep the walkable flag of either, so a wall's edge does not hide the floor.</summary>
    public float WalkableMergeHeight { get; }

    /// <summary>First (lowest) span of each column, or -1.</summary>
    public int[] ColumnHead { get; }

    public float Min(int span) => spanMin[span];

    public float Max(int span) => spanMax[span];

    public bool Walkable(int span) => spanWalkable[span];

    public int Next(int span) => spanNext[span];

    public void AddSpan(int column, float min, float max, bool walkable)
    {
        int previous = -1;
        int current = ColumnHead[column];
        while (current != -1)
        {
            if (spanMin[current] > max + TouchTolerance)
                break;
            if (spanMax[current] < min - TouchTolerance)
            {
                previous = current;
                current = spanNext[current];
                continue;
            }

            // Must run before max is raised below, because it compares the top merged so far with
            // the top of the span being absorbed.
            walkable = MergedWalkable(max, walkable, spanMax[current], spanWalkable[current]);
            min = MathF.Min(min, spanMin[current]);
            max = MathF.Max(max, spanMax[current]);
            // Read before Release, which overwrites this link with the free list's.
            int following = spanNext[current];
            Release(current);
            if (previous == -1)
                ColumnHead[column] = following;
            else
                spanNext[previous] = following;
            current = following;
        }

        int span = Allocate(min, max, walkable);
        spanNext[span] = current;
        if (previous == -1)
            ColumnHead[column] = span;
        else
            spanNext[previous] = span;
    }

    /// <summary>
    /// With a merge height of 0.5, a walkable floor top at 1.0 and an unwalkable top at 1.2 give a
    /// walkable span; with the unwalkable top at 2.0, the higher one decides and the result is
    /// unwalkable.
    /// </summary>
    private bool MergedWalkable(float topA, bool walkableA, float topB, bool walkableB)
    {
        if (topA > topB + WalkableMergeHeight)
            return walkableA;
        if (topB > topA + WalkableMergeHeight)
            return walkableB;
        return walkableA || walkableB;
    }

    /// <summary>
    /// The returned slot's spanNext is stale, so the caller must link it.
    /// </summary>
    private int Allocate(float min, float max, bool walkable)
    {
        int span;
        if (freeList != -1)
        {
            span = freeList;
            freeList = spanNext[span];
        }
        else
        {
            if (spanCount == spanMin.Length)
                Grow();
            span = spanCount++;
        }

        spanMin[span] = min;
        spanMax[span] = max;
        spanWalkable[span] = walkable;
        return span;
    }

    private void Release(int span)
    {
        spanNext[span] = freeList;
        freeList = span;
    }

    private void Grow()
    {
        int size = spanMin.Length * 2;
        Array.Resize(ref spanMin, size);
        Array.Resize(ref spanMax, size);
        Array.Resize(ref spanWalkable, size);
        Array.Resize(ref spanNext, size);
    }
}
