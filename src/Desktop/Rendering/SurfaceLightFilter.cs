using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Per draw, the frame's lamp slots whose reach touches the draw's box (and every directional lamp), so a surface
/// evaluates only the lamps that can light it. Uploads only when the set changes from the previous draw.
/// </summary>
internal sealed class SurfaceLightFilter
{
    private readonly Vector4[] spheres = new Vector4[ShaderSource.MaxLights];
    private readonly int[] slots = new int[ShaderSource.MaxLights];
    private readonly int[] uploaded = new int[ShaderSource.MaxLights];
    private int slotCount;
    private int uploadedCount = -1;

    /// <summary>The frame's picked lamps in slot order; a negative w marks a directional one.</summary>
    public void BeginFrame(ReadOnlySpan<LightData> lights, ReadOnlySpan<int> picked)
    {
        slotCount = picked.Length;
        for (var i = 0; i < picked.Length; i++)
        {
            var l = lights[picked[i]];
            spheres[i] = new Vector4(l.Position, l.IsDirectional ? -1f : l.Range);
        }
        uploadedCount = -1;
    }

    public void Apply(LitShader shader, WorldBox box)
    {
        var count = 0;
        for (var i = 0; i < slotCount; i++)
        {
            var s = spheres[i];
            if (s.W < 0 || Touches(box, new Vector3(s.X, s.Y, s.Z), s.W)) slots[count++] = i;
        }
        if (count == uploadedCount && slots.AsSpan(0, count).SequenceEqual(uploaded.AsSpan(0, count))) return;
        slots.AsSpan(0, count).CopyTo(uploaded);
        uploadedCount = count;
        shader.SetSurfaceLights(slots, count);
    }

    private static bool Touches(WorldBox box, Vector3 center, float radius) =>
        Vector3.DistanceSquared(Vector3.Clamp(center, box.Min, box.Max), center) <= radius * radius;
}
