using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>Bakes a <see cref="NavGrid"/> from static level triangles. Allocates; run at scene load, not per frame.</summary>
public static class NavBaker
{
    /// <summary>
    /// Bakes the triangles with the settings. Non-finite and degenerate triangles are skipped.
    /// Throws <see cref="ArgumentException"/> for settings that cannot be baked with (see
    /// <see cref="NavBakeSettings.Validate"/>) or a grid of more than <see cref="NavBakeSettings.MaxColumns"/> columns.
    /// </summary>
    public static NavGrid Bake(ReadOnlySpan<NavTriangle> triangles, NavBakeSettings settings)
    {
        string? problem = settings.Validate();
        if (problem != null)
            throw new ArgumentException("Navigation bake settings: " + problem, nameof(settings));
        float size = settings.CellSize;
        var bounds = settings.Bounds ?? Measure(triangles, size);
        // Columns start on whole multiples of the cell size, so a wall or door laid out on that raster meets cell
        // edges exactly and gaps do not shrink by a chance offset.
        var min = new Vector3(MathF.Floor(bounds.Min.X / size) * size, bounds.Min.Y, MathF.Floor(bounds.Min.Z / size) * size);
        bounds = bounds with { Min = min };
        long width = Math.Max((long)MathF.Ceiling((bounds.Max.X - bounds.Min.X) / size), 1);
        long depth = Math.Max((long)MathF.Ceiling((bounds.Max.Z - bounds.Min.Z) / size), 1);
        if (width * depth > settings.MaxColumns)
        {
            throw new ArgumentException(
                "Navigation bake: " + width + " x " + depth + " columns exceed the limit of " + settings.MaxColumns +
                "; set bounds or a larger cell size", nameof(settings));
        }

        var field = new Heightfield((int)width, (int)depth, bounds.Min.X, bounds.Min.Z, size, settings.ClimbLimit);
        float minNormalY = MathF.Cos(settings.MaxSlopeDegrees * MathF.PI / 180f);
        HeightfieldRasterizer.Rasterize(field, triangles, minNormalY, bounds.Min.Y, bounds.Max.Y);
        return NavGridBuilder.Build(field, settings);
    }

    /// <summary>Bakes the triangles of all the sources, in order.</summary>
    public static NavGrid Bake(IEnumerable<INavGeometrySource> sources, NavBakeSettings settings)
    {
        var triangles = new List<NavTriangle>();
        foreach (var source in sources)
            source.CollectTriangles(triangles);
        return Bake(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(triangles), settings);
    }

    /// <summary>The bounds of the finite triangles, one cell wider around so edge cells have neighbours; y unbounded.</summary>
    private static NavBounds Measure(ReadOnlySpan<NavTriangle> triangles, float margin)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var t in triangles)
        {
            if (!float.IsFinite(t.A.X + t.A.Y + t.A.Z + t.B.X + t.B.Y + t.B.Z + t.C.X + t.C.Y + t.C.Z))
                continue;
            min = Vector3.Min(min, Vector3.Min(t.A, Vector3.Min(t.B, t.C)));
            max = Vector3.Max(max, Vector3.Max(t.A, Vector3.Max(t.B, t.C)));
        }

        if (min.X > max.X)
            return new NavBounds(Vector3.Zero, Vector3.Zero);
        var pad = new Vector3(margin, 0f, margin);
        return new NavBounds(
            new Vector3(min.X, float.MinValue, min.Z) - pad,
            new Vector3(max.X, float.MaxValue, max.Z) + pad);
    }
}
