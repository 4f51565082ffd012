using System.Numerics;

namespace FiveDawns.Desktop.Assets.Icons;

/// <summary>
/// Signed distances (negative inside) for icon shapes, in icon units: the icon spans [-1, 1] on both axes, y down.
/// </summary>
public static class Sdf
{
    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    public static float Ring(Vector2 p, Vector2 centre, float radius, float halfThickness) =>
        MathF.Abs(Vector2.Distance(p, centre) - radius) - halfThickness;

    /// <summary>A stroke of the given radius around the segment from a to b.</summary>
    public static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        Vector2 ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(1e-6f, ab.LengthSquared()), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - radius;
    }

    public static float RoundBox(Vector2 p, Vector2 centre, Vector2 halfSize, float cornerRadius)
    {
        Vector2 q = Vector2.Abs(p - centre) - halfSize + new Vector2(cornerRadius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - cornerRadius;
    }

    /// <summary>A triangle given clockwise or anticlockwise; exact inside, close enough outside for a soft edge.</summary>
    public static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float sign = Cross(b - a, c - a) > 0f ? 1f : -1f;
        return MathF.Max(MathF.Max(Edge(p, a, b, sign), Edge(p, b, c, sign)), Edge(p, c, a, sign));
    }

    public static float Union(float a, float b) => MathF.Min(a, b);

    public static float Subtract(float shape, float hole) => MathF.Max(shape, -hole);

    public static float Intersect(float a, float b) => MathF.Max(a, b);

    private static float Edge(Vector2 p, Vector2 a, Vector2 b, float sign)
    {
        Vector2 e = Vector2.Normalize(b - a);
        return -sign * Cross(e, p - a);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
