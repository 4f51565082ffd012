/*
 * Flattens a box to its outline on the xz plane plus its axis-aligned ranges, so grid cells can be
 * tested against it. Of projects the eight corners, gathers the ranges and has ConvexHull fill the
 * corner storage. NavGrid.CollectCovered then uses the ranges to limit columns and compare
 * heights, and calls IsWithin with each remaining cell's centre and the agent radius.
 */
using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>The shadow of a box on the xz plane (a convex polygon) and its height range, for finding the cells it blocks.</summary>
internal struct NavFootprint
{
    private Corners corners;

    /// <summary>
    /// Corners in use; slots from here up are not part of the hull and must not be read.
    /// </summary>
    public int Count;
    public float MinX, MaxX, MinY, MaxY, MinZ, MaxZ;

    public static NavFootprint Of(in NavBox box)
    {
        var footprint = new NavFootprint { MinX = float.MaxValue, MinY = float.MaxValue, MinZ = float.MaxValue, MaxX = float.MinValue, MaxY = float.MinValue, MaxZ = float.MinValue };
        Span<Vector2> points = stackalloc Vector2[8];
        for (int i = 0; i < 8; i++)
        {
            var c = box.Corner(i);
            points[i] = new Vector2(c.X, c.Z);
            footprint.MinX = MathF.Min(footprint.MinX, c.X);
            footprint.MaxX = MathF.Max(footprint.MaxX, c.X);
            footprint.MinY = MathF.Min(footprint.MinY, c.Y);
            footprint.MaxY = MathF.Max(footprint.MaxY, c.Y);
            footprint.MinZ = MathF.Min(footprint.MinZ, c.Z);
            footprint.MaxZ = MathF.Max(footprint.MaxZ, c.Z);
        }

        footprint.Count = ConvexHull(points, footprint.corners);
        return footprint;
    }

    /// <summary>Whether the point lies inside the polygon or within <paramref name="margin"/> of it.</summary>
    public bool IsWithin(Vector2 point, float margin)
    {
        ReadOnlySpan<Vector2> hull = ((ReadOnlySpan<Vector2>)corners)[..Count];
        // A box seen edge-on has no area, so only the distance to its segment counts.
        if (Count < 3)
            return Count > 0 && DistanceToEdges(hull, point) <= margin;
        bool inside = true;
        for (int i = 0; i < Count; i++)
        {
            var a = hull[i];
            var b = hull[(i + 1) % Count];
            // The hull runs counter-clockwise, so a negative cross product puts the point outside
            // this edge; zero, on the edge line, still counts as inside.
            if (Cross(b - a, point - a) < 0f)
            {
                inside = false;
                break;
            }
        }

        return inside || DistanceToEdges(hull, point) <= margin;
    }

    private static float DistanceToEdges(ReadOnlySpan<Vector2> hull, Vector2 point)
    {
        float best = float.MaxValue;
        for (int i = 0; i < hull.Length; i++)
        {
            var a = hull[i];
            var b = hull[(i + 1) % hull.Length];
            var ab = b - a;
            float lengthSquared = ab.LengthSquared();
            // Clamping keeps the nearest point on the edge: from (0,0) to (2,0), point (3,1) gives
            // 6/4, clamped to 1. A zero-length edge uses its start, avoiding division by zero.
            float t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(point - a, ab) / lengthSquared, 0f, 1f) : 0f;
            best = MathF.Min(best, Vector2.Distance(point, a + ab * t));
        }

        return best;
    }

    /// <summary>Andrew's monotone chain; writes the hull counter-clockwise and returns its corner count.</summary>
    private static int ConvexHull(Span<Vector2> points, Span<Vector2> hull)
    {
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        Span<Vector2> chain = stackalloc Vector2[16];
        int k = 0;
        for (int i = 0; i < points.Length; i++)
        {
            // Popping on zero also drops collinear and duplicate points, such as the coinciding
            // top and bottom corners of an upright box.
            while (k >= 2 && Cross(chain[k - 1] - chain[k - 2], points[i] - chain[k - 2]) <= 0f)
                k--;
            chain[k++] = points[i];
        }

        // The limit k + 1 keeps this return pass from popping the finished lower chain.
        for (int i = points.Length - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(chain[k - 1] - chain[k - 2], points[i] - chain[k - 2]) <= 0f)
                k--;
            chain[k++] = points[i];
        }

        // The return pass ends on the starting point again, so the last entry is left out.
        int count = Math.Min(Math.Max(k - 1, 1), hull.Length);
        chain[..count].CopyTo(hull);
        return count;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    [System.Runtime.CompilerServices.InlineArray(8)]
    private struct Corners
    {
        private Vector2 element;
    }
}
