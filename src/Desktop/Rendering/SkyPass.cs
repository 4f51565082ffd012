/*
 * Draws the sky as one full-screen quad whose fragment shader rebuilds a view ray for each pixel
 * and colours it by direction. The constructor compiles the shader, uploads the quad and looks up
 * the uniform locations once; Draw then sends the frame's camera, sky and fog values and issues
 * the mesh. Construction, drawing and disposal make Raylib graphics calls, so they need a live
 * graphics context.
 */
using System.Numerics;
using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Paints the sky behind the scene: the gradient by view direction, a sparse star field turned by the sky's rotation,
/// and in fog the fog colour over most of it (the fog is thick enough to hide the horizon).
/// </summary>
internal sealed unsafe class SkyPass : IDisposable
{
    // The quad sits just inside the far plane, so after the opaque geometry only uncovered pixels run the sky.
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        void main()
        {
            gl_Position = vec4(vertexPosition.xy, 0.99999, 1.0);
        }
        """;

    /// <summary>
    /// The gradient depends only on dir.y, so the rotation moves just the stars. Directions are cut
    /// into cells 1/160 wide, and a cell whose hash reaches 0.996, roughly one in 250, holds a star
    /// that fades in between dir.y 0.05 and 0.3. Fog is mixed in after the stars and so dims them
    /// too: density 0.05 gives a 0.6 mix, and the cap of 0.92 leaves at least 8% of the sky.
    /// </summary>
    private const string Fragment = """
        #version 330
        uniform vec3 camRight;
        uniform vec3 camUp;
        uniform vec3 camForward;
        uniform vec2 halfExtent;
        uniform vec2 targetSize;
        uniform vec3 top;
        uniform vec3 horizon;
        uniform vec3 bottom;
        uniform float rotation;
        uniform vec4 fog;
        out vec4 finalColor;
        //SCREEN_EFFECTS
        void main()
        {
            vec2 ndc = gl_FragCoord.xy / targetSize * 2.0 - 1.0;
            vec3 dir = normalize(camForward + camRight * ndc.x * halfExtent.x + camUp * ndc.y * halfExtent.y);
            vec3 c = dir.y >= 0.0 ? mix(horizon, top, pow(dir.y, 0.6)) : mix(horizon, bottom, pow(-dir.y, 0.6));
            float a = radians(rotation);
            vec3 turned = vec3(cos(a) * dir.x - sin(a) * dir.z, dir.y, sin(a) * dir.x + cos(a) * dir.z);
            vec3 cell = floor(turned * 160.0);
            float star = fract(sin(dot(cell, vec3(12.9898, 78.233, 37.719))) * 43758.5453);
            c += vec3(0.8, 0.85, 1.0) * step(0.996, star) * smoothstep(0.05, 0.3, dir.y) * 0.6;
            if (fog.a > 0.0) c = mix(c, fog.rgb, clamp(fog.a * 12.0, 0.0, 0.92));
            finalColor = vec4(screenEffects(c), 1.0);
        }
        """;

    private readonly Shader shader;

    public ScreenEffectSlots Effects { get; }

    private readonly GpuMesh quad;
    private Material material;
    /// <summary>
    /// A uniform the linker drops gets location -1, and setting a value there has no effect.
    /// </summary>
    private readonly int right, up, forward, halfExtent, targetSize, top, horizon, bottom, rotation, fog;

    public SkyPass()
    {
        // The marker must match the text in Fragment exactly, because main calls screenEffects and
        // the inserted source has to define it.
        shader = Raylib.LoadShaderFromMemory(Vertex, Fragment.Replace("//SCREEN_EFFECTS", ShaderSource.ScreenEffects, StringComparison.Ordinal));
        Effects = new ScreenEffectSlots(shader);
        // Corners are already in clip space and the vertex shader applies no matrix, so the quad
        // covers the target whatever the camera or the transform passed to DrawMesh.
        quad = GpuMesh.Upload(new MeshData(
            [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)],
            [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY],
            [0, 1, 2, 0, 2, 3]));
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        right = Raylib.GetShaderLocation(shader, "camRight");
        up = Raylib.GetShaderLocation(shader, "camUp");
        forward = Raylib.GetShaderLocation(shader, "camForward");
        halfExtent = Raylib.GetShaderLocation(shader, "halfExtent");
        targetSize = Raylib.GetShaderLocation(shader, "targetSize");
        top = Raylib.GetShaderLocation(shader, "top");
        horizon = Raylib.GetShaderLocation(shader, "horizon");
        bottom = Raylib.GetShaderLocation(shader, "bottom");
        rotation = Raylib.GetShaderLocation(shader, "rotation");
        fog = Raylib.GetShaderLocation(shader, "fog");
    }

    /// <summary>Inside the 3D view after the opaque geometry: fills the pixels nothing covered with the sky.</summary>
    public void Draw(FrameInput frame, int width, int height)
    {
        var q = frame.CameraRotation;
        var tanHalf = MathF.Tan(float.DegreesToRadians(frame.FieldOfView) * 0.5f);
        Set(right, Vector3.Transform(Vector3.UnitX, q));
        Set(up, Vector3.Transform(Vector3.UnitY, q));
        Set(forward, Vector3.Transform(-Vector3.UnitZ, q));
        // Half the view's size at distance 1: at 60 degrees and 1600x900, tanHalf is 0.577 and x
        // is about 1.026. Max avoids dividing by a zero height.
        Raylib.SetShaderValue(shader, halfExtent, new Vector2(tanHalf * width / Math.Max(1, height), tanHalf), ShaderUniformDataType.Vec2);
        // Must be the render target's size in pixels, since gl_FragCoord is divided by it.
        Raylib.SetShaderValue(shader, targetSize, new Vector2(width, height), ShaderUniformDataType.Vec2);
        Set(top, frame.Sky.Top);
        Set(horizon, frame.Sky.Horizon);
        Set(bottom, frame.Sky.Bottom);
        Raylib.SetShaderValue(shader, rotation, frame.Sky.RotationDegrees, ShaderUniformDataType.Float);
        var env = frame.Environment;
        // Zero density makes the shader skip the fog mix.
        var fogValue = env.FogOn ? new Vector4(env.FogColor, env.FogDensity) : Vector4.Zero;
        Raylib.SetShaderValue(shader, fog, fogValue, ShaderUniformDataType.Vec4);
        Rlgl.DisableBackfaceCulling();
        // With depth writes off, later draws are tested against the scene's geometry and not the
        // sky quad.
        Rlgl.DisableDepthMask();
        Raylib.DrawMesh(quad.Mesh, material, Matrix4x4.Identity);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        quad.Dispose();
        // UnloadMaterial also unloads a non-default shader, so the default is swapped in first and
        // UnloadShader releases ours exactly once.
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
        Raylib.UnloadShader(shader);
    }

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);
}
