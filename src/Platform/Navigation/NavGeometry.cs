using System.Numerics;

namespace FiveDawns.Platform.Navigation;

/// <summary>Turns simple solids into navigation triangles, facing outward.</summary>
public static class NavGeometry
{
    // Corner i has bit 0 = +x, bit 1 = +y, bit 2 = +z. Each face is listed counter-clockwise seen from outside.
    private static readonly int[] FaceCorners =
    [
        1, 3, 7, 5, // +x
        0, 4, 6, 2, // -x
        2, 6, 7, 3, // +y
        0, 1, 5, 4, // -y
        4, 5, 7, 6, // +z
        0, 2, 3, 1, // -z
    ];

    /// <summary>Appends the 12 triangles of an axis-aligned box given by its centre and half extents.</summary>
    public static void AddBox(List<NavTriangle> output, Vector3 centre, Vector3 halfExtents) =>
        AddBox(output, centre, halfExtents, Quaternion.Identity);

    /// <summary>Appends the 12 triangles of an oriented box given by its centre, half extents and rotation.</summary>
    public static void AddBox(List<NavTriangle> output, Vector3 centre, Vector3 halfExtents, Quaternion rotation)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            var local = new Vector3(
                (i & 1) != 0 ? halfExtents.X : -halfExtents.X,
                (i & 2) != 0 ? halfExtents.Y : -halfExtents.Y,
                (i & 4) != 0 ? halfExtents.Z : -halfExtents.Z);
            corners[i] = centre + Vector3.Transform(local, rotation);
        }

        for (int face = 0; face < 6; face++)
        {
            int o = face * 4;
            Vector3 a = corners[FaceCorners[o]], b = corners[FaceCorners[o + 1]];
            Vector3 c = corners[FaceCorners[o + 2]], d = corners[FaceCorners[o + 3]];
            output.Add(new NavTriangle(a, b, c));
            output.Add(new NavTriangle(a, c, d));
        }
    }

    /// <summary>Appends the box spanning <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static void AddBoxMinMax(List<NavTriangle> output, Vector3 min, Vector3 max) =>
        AddBox(output, (min + max) * 0.5f, (max - min) * 0.5f);
}
