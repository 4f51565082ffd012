using System.Numerics;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// The camera's view and projection in System.Numerics row-vector layout, with OpenGL's clip depth of -w..w (the
/// System.Numerics perspective helper maps depth to 0..w, which would waste half the depth buffer here).
/// </summary>
internal readonly record struct ViewMatrices(Matrix4x4 View, Matrix4x4 Projection, Vector3 Position)
{
    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>From a camera pose, vertical field of view in degrees, aspect (width/height) and clip distances in metres.</summary>
    public static ViewMatrices Perspective(Vector3 position, Quaternion rotation, float fovYDegrees, float aspect, float near, float far)
    {
        var forward = Vector3.Transform(-Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var view = Matrix4x4.CreateLookAt(position, position + forward, up);
        return new ViewMatrices(view, GlPerspective(fovYDegrees, aspect, near, far), position);
    }

    private static Matrix4x4 GlPerspective(float fovYDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(float.DegreesToRadians(Math.Clamp(fovYDegrees, 1f, 179f)) * 0.5f);
        var depth = near - far;
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / depth, -1,
            0, 0, 2 * far * near / depth, 0);
    }
}
