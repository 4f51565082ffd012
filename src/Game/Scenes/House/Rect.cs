namespace FiveDawns.Game.Scenes.House;

/// <summary>A rectangle of the floor plan, x0..x1 by z0..z1.</summary>
public readonly record struct Rect(float X0, float Z0, float X1, float Z1)
{
    public float Width => X1 - X0;

    public float Depth => Z1 - Z0;

    public static Rect Of(Area area) => new(area.Min.X, area.Min.Z, area.Max.X, area.Max.Z);

    /// <summary>
    /// The rectangle minus the holes, as a few rectangles: a grid over every hole edge, with the free cells of each
    /// row merged into strips and equal strips of neighbouring rows merged again.
    /// </summary>
    public List<Rect> Subtract(IReadOnlyList<Rect> holes)
    {
        var xs = Cuts(X0, X1, holes, h => h.X0, h => h.X1);
        var zs = Cuts(Z0, Z1, holes, h => h.Z0, h => h.Z1);
        var strips = new List<Rect>();
        for (var j = 0; j + 1 < zs.Count; j++)
        {
            var start = -1;
            for (var i = 0; i + 1 <= xs.Count; i++)
            {
                var free = i + 1 < xs.Count && !InHole((xs[i] + xs[i + 1]) * 0.5f, (zs[j] + zs[j + 1]) * 0.5f, holes);
                if (free && start < 0) start = i;
                if (free || start < 0) continue;
                AddStrip(strips, new Rect(xs[start], zs[j], xs[i], zs[j + 1]));
                start = -1;
            }
        }
        return strips;
    }

    // Grows the strip above when it has the same span, so a plain floor stays one piece.
    private static void AddStrip(List<Rect> strips, Rect strip)
    {
        for (var k = 0; k < strips.Count; k++)
        {
            var s = strips[k];
            if (s.X0 != strip.X0 || s.X1 != strip.X1 || s.Z1 != strip.Z0) continue;
            strips[k] = s with { Z1 = strip.Z1 };
            return;
        }
        strips.Add(strip);
    }

    private static List<float> Cuts(float a, float b, IReadOnlyList<Rect> holes, Func<Rect, float> lo, Func<Rect, float> hi)
    {
        var cuts = new SortedSet<float> { a, b };
        foreach (var h in holes)
        {
            if (lo(h) > a && lo(h) < b) cuts.Add(lo(h));
            if (hi(h) > a && hi(h) < b) cuts.Add(hi(h));
        }
        return [.. cuts];
    }

    private static bool InHole(float x, float z, IReadOnlyList<Rect> holes)
    {
        foreach (var h in holes)
            if (x > h.X0 && x < h.X1 && z > h.Z0 && z < h.Z1) return true;
        return false;
    }
}
