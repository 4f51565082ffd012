using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>
/// Bake steps after rasterising: read walkable cells off the solid spans, link neighbours an agent can step between,
/// and remove cells too close to walls and drops for the agent's radius.
/// </summary>
internal static class NavGridBuilder
{
    public static NavGrid Build(Heightfield field, NavBakeSettings settings)
    {
        var cells = ExtractCells(field, settings.AgentHeight);
        var links = Link(field, cells, settings);
        var keep = KeepAfterErosion(cells.Y.Length, links, settings.AgentRadius / settings.CellSize);
        return Compact(field, settings, cells, links, keep);
    }

    private static CellSet ExtractCells(Heightfield field, float agentHeight)
    {
        int columns = field.Width * field.Depth;
        var start = new int[columns + 1];
        var y = new List<float>(columns);
        var ceiling = new List<float>(columns);
        var column = new List<int>(columns);
        for (int c = 0; c < columns; c++)
        {
            start[c] = y.Count;
            for (int span = field.ColumnHead[c]; span != -1; span = field.Next(span))
            {
                int next = field.Next(span);
                float top = field.Max(span);
                float roof = next == -1 ? float.PositiveInfinity : field.Min(next);
                if (!field.Walkable(span) || roof - top < agentHeight)
                    continue;
                y.Add(top);
                ceiling.Add(roof);
                column.Add(c);
            }
        }

        start[columns] = y.Count;
        return new CellSet(start, [.. y], [.. ceiling], [.. column]);
    }

    private static int[] Link(Heightfield field, CellSet cells, NavBakeSettings settings)
    {
        int count = cells.Y.Length;
        var links = new int[count * NavDirections.Count];
        Array.Fill(links, -1);
        for (int cell = 0; cell < count; cell++)
        {
            int x = cells.Column[cell] % field.Width, z = cells.Column[cell] / field.Width;
            for (int d = 0; d < 4; d++)
            {
                int nx = x + NavDirections.Dx[d], nz = z + NavDirections.Dz[d];
                if (nx >= 0 && nz >= 0 && nx < field.Width && nz < field.Depth)
                    links[cell * NavDirections.Count + d] = BestStep(cells, cell, nz * field.Width + nx, settings);
            }
        }

        DropOneWayLinks(links, count);
        for (int cell = 0; cell < count; cell++)
            LinkDiagonals(links, cells.Y, cell, settings.ClimbLimit);
        return links;
    }

    // Where a column holds several candidate levels, two cells can pick different partners; keeping only the links
    // that agree both ways makes every step walkable back, which the search's distance estimates rely on.
    private static void DropOneWayLinks(int[] links, int count)
    {
        for (int cell = 0; cell < count; cell++)
        {
            for (int d = 0; d < 4; d++)
            {
                int next = links[cell * NavDirections.Count + d];
                if (next >= 0 && links[next * NavDirections.Count + ((d + 2) & 3)] != cell)
                    links[cell * NavDirections.Count + d] = -1;
            }
        }
    }

    /// <summary>The cell of a neighbouring column an agent steps to: within the climb limit, with head room over both, nearest in height.</summary>
    private static int BestStep(CellSet cells, int cell, int column, NavBakeSettings settings)
    {
        int best = -1;
        float bestRise = float.MaxValue;
        for (int n = cells.Start[column]; n < cells.Start[column + 1]; n++)
        {
            float rise = MathF.Abs(cells.Y[n] - cells.Y[cell]);
            float room = MathF.Min(cells.Ceiling[n], cells.Ceiling[cell]) - MathF.Max(cells.Y[n], cells.Y[cell]);
            if (rise <= settings.ClimbLimit && room >= settings.AgentHeight && rise < bestRise)
            {
                best = n;
                bestRise = rise;
            }
        }

        return best;
    }

    // A diagonal exists only where both ways round its corner lead to the same cell, so it never cuts a wall's corner.
    private static void LinkDiagonals(int[] links, float[] y, int cell, float climbLimit)
    {
        for (int d = 4; d < NavDirections.Count; d++)
        {
            var (a, b) = NavDirections.Parts(d);
            int sideA = links[cell * NavDirections.Count + a], sideB = links[cell * NavDirections.Count + b];
            int viaA = sideA >= 0 ? links[sideA * NavDirections.Count + b] : -1;
            int viaB = sideB >= 0 ? links[sideB * NavDirections.Count + a] : -1;
            bool same = viaA >= 0 && viaA == viaB && MathF.Abs(y[viaA] - y[cell]) <= climbLimit;
            links[cell * NavDirections.Count + d] = same ? viaA : -1;
        }
    }

    /// <summary>
    /// Chamfer distance (2 per straight step, 3 per diagonal) from the cells that miss any neighbour, over the links so
    /// each level is measured on its own. A boundary cell's centre is about half a cell from the wall, so a cell at
    /// distance d stands about (d / 2 + 0.5) cells clear; cells with less than the agent radius go.
    /// </summary>
    private static bool[] KeepAfterErosion(int count, int[] links, float radiusInCells)
    {
        var distance = new int[count];
        for (int cell = 0; cell < count; cell++)
        {
            bool boundary = false;
            for (int d = 0; d < NavDirections.Count && !boundary; d++)
                boundary = links[cell * NavDirections.Count + d] < 0;
            distance[cell] = boundary ? 0 : int.MaxValue / 2;
        }

        // Cells are stored column by column, z then x, so index order visits the −x and −z sides first.
        for (int cell = 0; cell < count; cell++)
            Relax(distance, links, cell, 2, 3, 6, 7);
        for (int cell = count - 1; cell >= 0; cell--)
            Relax(distance, links, cell, 0, 1, 4, 5);

        float threshold = 2f * (radiusInCells - 0.5f);
        var keep = new bool[count];
        for (int cell = 0; cell < count; cell++)
            keep[cell] = distance[cell] >= threshold;
        return keep;
    }

    private static void Relax(int[] distance, int[] links, int cell, int straight1, int straight2, int diagonal1, int diagonal2)
    {
        int best = distance[cell];
        best = Math.Min(best, Through(distance, links, cell, straight1, 2));
        best = Math.Min(best, Through(distance, links, cell, straight2, 2));
        best = Math.Min(best, Through(distance, links, cell, diagonal1, 3));
        best = Math.Min(best, Through(distance, links, cell, diagonal2, 3));
        distance[cell] = best;
    }

    private static int Through(int[] distance, int[] links, int cell, int direction, int cost)
    {
        int next = links[cell * NavDirections.Count + direction];
        return next < 0 ? int.MaxValue : distance[next] + cost;
    }

    private static NavGrid Compact(Heightfield field, NavBakeSettings settings, CellSet cells, int[] links, bool[] keep)
    {
        int count = cells.Y.Length;
        var newIndex = new int[count];
        int kept = 0;
        for (int cell = 0; cell < count; cell++)
            newIndex[cell] = keep[cell] ? kept++ : -1;

        var y = new float[kept];
        var ceiling = new float[kept];
        var column = new int[kept];
        var newLinks = new int[kept * NavDirections.Count];
        var start = new int[cells.Start.Length];
        for (int cell = 0; cell < count; cell++)
        {
            int n = newIndex[cell];
            if (n < 0)
                continue;
            y[n] = cells.Y[cell];
            ceiling[n] = cells.Ceiling[cell];
            column[n] = cells.Column[cell];
            for (int d = 0; d < NavDirections.Count; d++)
            {
                int old = links[cell * NavDirections.Count + d];
                newLinks[n * NavDirections.Count + d] = old >= 0 ? newIndex[old] : -1;
            }
        }

        for (int c = 0, cell = 0; c < start.Length; c++)
        {
            while (cell < kept && column[cell] < c)
                cell++;
            start[c] = cell;
        }

        for (int cell = 0; cell < kept; cell++)
            LinkDiagonals(newLinks, y, cell, settings.ClimbLimit);
        var origin = new Vector3(field.MinX, 0f, field.MinZ);
        return new NavGrid(settings, field.Width, field.Depth, origin, start, y, ceiling, column, newLinks);
    }

    private sealed record CellSet(int[] Start, float[] Y, float[] Ceiling, int[] Column);
}
