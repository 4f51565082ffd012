/*
 * Builds a box mesh on the CPU, face by face: each face fills its own four vertices and six
 * indices in the shared arrays, at offsets taken from its number, so no face touches another's
 * slots.
 */
using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>The unit cube centred on the origin, 24 vertices so each face has its own normal and texture corners.</summary>
internal static class BoxGeometry
{
    private static readonly Vector3[] FaceNormals =
    [
        Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ,
    ];

    public static MeshData Create()
    {
        var positions = new Vector3[24];
        var normals = new Vector3[24];
        var uvs = new Vector2[24];
        var indices = new int[36];
        for (var face = 0; face < 6; face++) AddFace(face, positions, normals, uvs, indices);
        return new MeshData(positions, normals, uvs, indices);
    }

    private static void AddFace(int face, Vector3[] positions, Vector3[] normals, Vector2[] uvs, int[] indices)
    {
        var n = FaceNormals[face];
        // Up must not be parallel to the normal or the cross product would be zero, so the top and
        // bottom faces use -Z.
        var up = MathF.Abs(n.Y) > 0.5f ? -Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Cross(up, n);
        var v = face * 4;
        ReadOnlySpan<Vector2> corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        for (var c = 0; c < 4; c++)
        {
            positions[v + c] = (n + (right * corners[c].X) + (up * corners[c].Y)) * 0.5f;
            normals[v + c] = n;
            // V is flipped: the lower left corner (-1, -1) gets (0, 1), the upper right (0 at the
            // top) gets (1, 0).
            uvs[v + c] = new Vector2((corners[c].X + 1) * 0.5f, 1 - ((corners[c].Y + 1) * 0.5f));
        }
        var i = face * 6;
        indices[i] = v;
        indices[i + 1] = v + 1;
        indices[i + 2] = v + 2;
        indices[i + 3] = v;
        indices[i + 4] = v + 2;
        indices[i + 5] = v + 3;
    }
}
