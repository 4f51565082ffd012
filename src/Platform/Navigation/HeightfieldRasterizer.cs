/*
 * Turns triangles into height spans, one for each grid cell a triangle crosses. Rasterize drops
 * unusable triangles and decides walkability once per triangle; RasterizeTriangle then cuts the
 * triangle into strips along z, and each strip into cells along x. AddClippedSpan takes the lowest
 * and highest point of the piece left in a cell and hands that range to Heightfield.AddSpan, which
 * merges it with what the column already holds. The polygon buffers are allocated once in
 * Rasterize and overwritten for each triangle, row and cell.
 */
using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>
/// Writes triangles into a heightfield. Each triangle is clipped to the rows and then the columns of its own bounding
/// box, so the work grows with the area a triangle covers, not with the size of the grid.
/// </summary>
internal static class HeightfieldRasterizer
{
    // A triangle clipped by four axis planes has at most seven corners; room to spare for rounding.
    private const int MaxPolygon = 12;
    /// <summary>
    /// How far past its cell's lower edge a clipped piece must reach to count there, except in row
    /// or column 0, which have no neighbour before them.
    /// </summary>
    private const float EdgeEpsilon = 1e-5f;

    public static void Rasterize(Heightfield field, ReadOnlySpan<NavTriangle> triangles, float minWalkableNormalY, float minY, float maxY)
    {
        Span<Vector3> triangle = stackalloc Vector3[3];
        Span<Vector3> row = stackalloc Vector3[MaxPolygon];
        Span<Vector3> cell = stackalloc Vector3[MaxPolygon];
        Span<Vector3> scratch = stackalloc Vector3[MaxPolygon];
        foreach (var t in triangles)
        {
            if (!IsFinite(t))
                continue;
            var normal = t.Normal;
            float length = normal.Length();
            // A triangle without area has no direction to judge, and the division below would be
            // by zero or close to it.
            if (length <= 1e-12f)
                continue;
            // The sign of Y counts, so a face whose normal points down fails any positive
            // threshold. A threshold of 0.7 admits slopes up to about 45 degrees.
            bool walkable = normal.Y / length >= minWalkableNormalY;
            triangle[0] = t.A;
            triangle[1] = t.B;
            triangle[2] = t.C;
            RasterizeTriangle(field, triangle, walkable, minY, maxY, row, cell, scratch);
        }
    }

    private static void RasterizeTriangle(
        Heightfield field, ReadOnlySpan<Vector3> triangle, bool walkable, float minY, float maxY,
        Span<Vector3> row, Span<Vector3> cell, Span<Vector3> scratch)
    {
        float size = field.CellSize;
        Bounds2(triangle, out float triMinX, out float triMaxX, out float triMinZ, out float triMaxZ);
        int z0 = CellIndex(triMinZ, field.MinZ, size, field.Depth);
        int z1 = CellIndex(triMaxZ, field.MinZ, size, field.Depth);
        int x0 = CellIndex(triMinX, field.MinX, size, field.Width);
        int x1 = CellIndex(triMaxX, field.MinX, size, field.Width);
        // CellIndex gives -1 below the grid and the cell count beyond it, so these tests find
        // triangles wholly outside before the clamping below would pull them onto the border
        // cells.
        if (z1 < 0 || x1 < 0 || z0 >= field.Depth || x0 >= field.Width)
            return;
        z0 = Math.Max(z0, 0);
        x0 = Math.Max(x0, 0);
        z1 = Math.Min(z1, field.Depth - 1);
        x1 = Math.Min(x1, field.Width - 1);
        for (int z = z0; z <= z1; z++)
        {
            float rowMin = field.MinZ + z * size;
            int rowCount = ClipToSlab(triangle, scratch, row, rowMin, rowMin + size, axisZ: true);
            if (rowCount < 1)
                continue;
            Bounds2(row[..rowCount], out float rowMinX, out float rowMaxX, out _, out float rowMaxZ);
            if (rowMaxZ <= rowMin + EdgeEpsilon && z > 0)
                continue; // only touches the row's lower edge, which belongs to the row before
            // The strip's own x range is often narrower than the whole triangle's, so a long
            // diagonal triangle visits only the columns near it in each row.
            int cx0 = Math.Max(CellIndex(rowMinX, field.MinX, size, field.Width), x0);
            int cx1 = Math.Min(CellIndex(rowMaxX, field.MinX, size, field.Width), x1);
            for (int x = cx0; x <= cx1; x++)
            {
                float colMin = field.MinX + x * size;
                int count = ClipToSlab(row[..rowCount], scratch, cell, colMin, colMin + size, axisZ: false);
                if (count < 1)
                    continue;
                AddClippedSpan(field, cell[..count], x, z, colMin, walkable, minY, maxY);
            }
        }
    }

    private static void AddClippedSpan(Heightfield field, ReadOnlySpan<Vector3> polygon, int x, int z, float colMin, bool walkable, float minY, float maxY)
    {
        float maxX = float.MinValue, low = float.MaxValue, high = float.MinValue;
        foreach (var p in polygon)
        {
            maxX = MathF.Max(maxX, p.X);
            low = MathF.Min(low, p.Y);
            high = MathF.Max(high, p.Y);
        }

        if (maxX <= colMin + EdgeEpsilon && x > 0)
            return; // only touches the column's lower edge, which belongs to the column before
        // Rejecting ranges wholly outside first keeps the clamped minimum below from exceeding the
        // clamped maximum.
        if (high < minY || low > maxY)
            return;
        field.AddSpan(z * field.Width + x, MathF.Max(low, minY), MathF.Min(high, maxY), walkable);
    }

    /// <summary>Clips a convex polygon to lo ≤ axis ≤ hi; returns the corner count written to output.</summary>
    private static int ClipToSlab(ReadOnlySpan<Vector3> input, Span<Vector3> scratch, Span<Vector3> output, float lo, float hi, bool axisZ)
    {
        // Scratch must not overlap input or output, as each pass reads one buffer while writing
        // another.
        int count = ClipToPlane(input, scratch, lo, axisZ, keepAbove: true);
        return count < 1 ? 0 : ClipToPlane(scratch[..count], output, hi, axisZ, keepAbove: false);
    }

    /// <summary>
    /// Walks the edges in order, keeping each corner on the inner side and adding a point where an
    /// edge crosses the plane. Distances of 1 and -3 put that point a quarter of the way from a to
    /// b. A corner exactly on the plane is kept but adds no crossing, so it is not written twice.
    /// One edge can write two corners, hence the loop stops while two places remain free.
    /// </summary>
    private static int ClipToPlane(ReadOnlySpan<Vector3> input, Span<Vector3> output, float plane, bool axisZ, bool keepAbove)
    {
        int written = 0;
        int n = input.Length;
        for (int i = 0; i < n && written < output.Length - 1; i++)
        {
            var a = input[i];
            var b = input[(i + 1) % n];
            float da = Side(a, plane, axisZ, keepAbove);
            float db = Side(b, plane, axisZ, keepAbove);
            if (da >= 0f)
                output[written++] = a;
            if ((da > 0f && db < 0f) || (da < 0f && db > 0f))
                output[written++] = Vector3.Lerp(a, b, da / (da - db));
        }

        return written;
    }

    /// <summary>
    /// Signed distance to the plane, positive on the side to keep, so one clipping loop serves both
    /// the lower and the upper bound.
    /// </summary>
    private static float Side(Vector3 p, float plane, bool axisZ, bool keepAbove)
    {
        float value = axisZ ? p.Z : p.X;
        return keepAbove ? value - plane : plane - value;
    }

    private static void Bounds2(ReadOnlySpan<Vector3> polygon, out float minX, out float maxX, out float minZ, out float maxZ)
    {
        minX = minZ = float.MaxValue;
        maxX = maxZ = float.MinValue;
        foreach (var p in polygon)
        {
            minX = MathF.Min(minX, p.X);
            maxX = MathF.Max(maxX, p.X);
            minZ = MathF.Min(minZ, p.Z);
            maxZ = MathF.Max(maxZ, p.Z);
        }
    }

    /// <summary>The cell index of a coordinate, kept within -1..count so that far-off values cannot overflow.</summary>
    private static int CellIndex(float value, float origin, float size, int count) =>
        (int)Math.Clamp(MathF.Floor((value - origin) / size), -1f, count);

    /// <summary>
    /// One NaN or infinity among the nine coordinates makes the whole sum non-finite, so a single
    /// test covers them. Finite coordinates large enough to overflow the sum are rejected too.
    /// </summary>
    private static bool IsFinite(in NavTriangle t) =>
        float.IsFinite(t.A.X + t.A.Y + t.A.Z + t.B.X + t.B.Y + t.B.Z + t.C.X + t.C.Y + t.C.Z);
}
