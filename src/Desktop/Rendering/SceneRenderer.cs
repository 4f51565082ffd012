using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Draws the 3D view into the bound target: the baked static batches and the moving renderers that the frustum
/// keeps, opaque first, then blended ones, all through the one lit shader.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private readonly List<DrawItem> blended = [];
    private readonly int[] picked = new int[ShaderSource.MaxLights];
    private readonly LightPicker lightPicker = new();
    private readonly ParticlePainter particles = new();
    private readonly SkyPass sky = new();
    private readonly StaticOrder order = new();
    private Material material;
    private SurfaceLook? current;

    public SceneRenderer()
    {
        Shader = new LitShader();
        material = Raylib.LoadMaterialDefault();
        material.Shader = Shader.Shader;
    }

    public LitShader Shader { get; }

    /// <summary>Mesh draws issued by the last <see cref="Draw"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Lamps uploaded by the last <see cref="Draw"/>.</summary>
    public int LightsUsed { get; private set; }

    /// <summary>Draws the frame's 3D view into the bound target with that view.</summary>
    /// <summary>
    /// Draws the frame's 3D view into the bound target of that size; <paramref name="direct"/> when it is the window
    /// itself, so the shaders add vignette and grain (no post pass follows).
    /// </summary>
    public void Draw(FrameInput frame, in ViewMatrices view, int width, int height, bool direct, float seed)
    {
        Shader.Effects.Set(frame.Environment, direct, seed, width, height);
        sky.Effects.Set(frame.Environment, direct, seed, width, height);
        var lights = CollectionsMarshal.AsSpan(frame.Lights);
        ref readonly var environment = ref frame.Environment;
        var lightBudget = frame.Quality.LightBudget;
        DrawCalls = 0;
        var frustum = ViewFrustum.FromViewProjection(view.ViewProjection);
        LightsUsed = lightPicker.Pick(lights, view.Position, frustum, picked.AsSpan(0, Math.Min(lightBudget, picked.Length)));
        Begin3D(view);
        Shader.SetFrame(environment, view.Position, lights, picked.AsSpan(0, LightsUsed));
        current = null;
        // Near chunks first, so the depth test spares the lamp work on whatever they hide.
        foreach (var chunk in order.NearestFirst(frame.Statics, view.Position, frustum))
            DrawOne(chunk.Mesh, chunk.Look, Matrix4x4.Identity);
        blended.Clear();
        foreach (var item in frame.Moving)
        {
            if (!frustum.Intersects(item.WorldBounds)) continue;
            if (item.Look.IsTransparent) blended.Add(item);
            else DrawOne(item.Mesh, item.Look, item.World);
        }
        sky.Draw(frame, width, height);
        particles.Draw(frame.Particles, frame.Glows, view, environment, frustum);
        DrawBlended();
        End3D();
    }

    /// <summary>For a frame that draws no 3D view (no camera).</summary>
    public void ResetStats()
    {
        DrawCalls = 0;
        LightsUsed = 0;
    }

    public void Dispose()
    {
        // The shader belongs to LitShader; keep the default material from unloading it.
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
        Shader.Dispose();
        particles.Dispose();
        sky.Dispose();
    }

    private void DrawBlended()
    {
        if (blended.Count == 0) return;
        Rlgl.DisableDepthMask();
        foreach (var item in blended) DrawOne(item.Mesh, item.Look, item.World);
        Rlgl.EnableDepthMask();
    }

    private void DrawOne(GpuMesh mesh, SurfaceLook look, Matrix4x4 world)
    {
        if (!ReferenceEquals(look, current))
        {
            current = look;
            material.Maps[(int)MaterialMapIndex.Albedo].Texture = look.Texture;
            material.Maps[(int)MaterialMapIndex.Albedo].Color = look.Tint;
            Shader.SetSurface(look);
        }
        // Raylib keeps matrices transposed relative to System.Numerics.
        Raylib.DrawMesh(mesh.Mesh, material, Matrix4x4.Transpose(world));
        DrawCalls++;
    }

    private static void Begin3D(in ViewMatrices view)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.Projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.View));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }

    private static void End3D()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PopMatrix();
        Rlgl.DisableDepthTest();
    }
}
