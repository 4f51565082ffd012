using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Chooses the lamps that light this frame when there are more than the quality level allows: those whose reach
/// touches the view, nearest to the camera first (directional lights before all). Works in place on preallocated arrays.
/// </summary>
internal sealed class LightPicker(int capacity = 256)
{
    private readonly int[] candidates = new int[capacity];
    private readonly float[] distances = new float[capacity];

    /// <summary>Writes the indices of up to <paramref name="picked"/>.Length lights into it and returns how many.</summary>
    public int Pick(ReadOnlySpan<LightData> lights, Vector3 camera, in ViewFrustum view, Span<int> picked)
    {
        var count = 0;
        for (var i = 0; i < lights.Length && count < candidates.Length; i++)
        {
            var light = lights[i];
            if (light.IsDirectional)
            {
                // The moon lights everything in view: it always takes a slot, ahead of the lamps.
                candidates[count] = i;
                distances[count++] = -1f;
                continue;
            }
            if (light.Range == 0 || !view.Intersects(light.Position, light.Range)) continue;
            candidates[count] = i;
            // A lamp the camera stands inside its reach counts as nearest; beyond that, by the distance to its reach.
            distances[count] = MathF.Max(0, Vector3.Distance(light.Position, camera) - light.Range);
            distances[count] += Vector3.Distance(light.Position, camera) * 0.01f;
            count++;
        }
        var take = Math.Min(count, picked.Length);
        for (var slot = 0; slot < take; slot++)
        {
            var best = slot;
            for (var j = slot + 1; j < count; j++)
                if (distances[j] < distances[best]) best = j;
            (candidates[slot], candidates[best]) = (candidates[best], candidates[slot]);
            (distances[slot], distances[best]) = (distances[best], distances[slot]);
            picked[slot] = candidates[slot];
        }
        return take;
    }
}
