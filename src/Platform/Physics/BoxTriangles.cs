using System.Numerics;

namespace FiveDawns.Platform.Physics;

/// <summary>The twelve triangles of a box's surface, wound so their normals point out of it.</summary>
internal static class BoxTriangles
{
    // Corner i has x = bit 0, y = bit 1, z = bit 2 (0 = minus side, 1 = plus side).
    private static readonly int[] Faces =
    [
        0, 2, 3, 0, 3, 1, // -z
        4, 5, 7, 4, 7, 6, // +z
        0, 4, 6, 0, 6, 2, // -x
        1, 3, 7, 1, 7, 5, // +x
        0, 1, 5, 0, 5, 4, // -y
        2, 6, 7, 2, 7, 3, // +y
    ];

    public static void Append(in Matrix4x4 localToWorld, Vector3 center, Vector3 size, List<(Vector3 A, Vector3 B, Vector3 C)> into)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        var half = size * 0.5f;
        for (var i = 0; i < 8; i++)
        {
            var local = center + new Vector3((i & 1) != 0 ? half.X : -half.X, (i & 2) != 0 ? half.Y : -half.Y, (i & 4) != 0 ? half.Z : -half.Z);
            corners[i] = Vector3.Transform(local, localToWorld);
        }
        for (var f = 0; f < Faces.Length; f += 3)
            into.Add((corners[Faces[f]], corners[Faces[f + 1]], corners[Faces[f + 2]]));
    }
}
