using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// One lamp as the shader sees it: world position, reach in metres, linear colour times intensity, and for a spot
/// its direction and the cosines of its inner and outer half-angles (a point lamp has outer cosine -1). A directional
/// light keeps the direction toward it in Position and a negative Range.
/// </summary>
internal readonly record struct LightData(Vector3 Position, float Range, Vector3 Color, Vector3 Direction, float CosInner, float CosOuter)
{
    public static LightData Point(Vector3 position, float range, Vector3 color) =>
        new(position, range, color, -Vector3.UnitY, -1f, -1.0001f);

    /// <summary>Parallel light shining along <paramref name="direction"/>; it has no position or reach.</summary>
    public static LightData Directional(Vector3 direction, Vector3 color) =>
        new(-Vector3.Normalize(direction), -1f, color, Vector3.Normalize(direction), -1f, -1.0001f);

    public bool IsDirectional => Range < 0;

    public static LightData Spot(Vector3 position, float range, Vector3 color, Vector3 direction, float angleDegrees) =>
        new(position, range, color, Vector3.Normalize(direction),
            MathF.Cos(float.DegreesToRadians(angleDegrees * 0.35f)), MathF.Cos(float.DegreesToRadians(angleDegrees * 0.5f)));
}
