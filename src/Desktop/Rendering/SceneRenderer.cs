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
    private readonly List<DrawItem> opaque = [];
    private readonly DepthPrepass depth = new();
    private readonly SurfaceLightFilter surfaceLights = new();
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

    /// <summary>Moving renderers inside the view in the last <see cref="Draw"/>.</summary>
    public int MovingInView => opaque.Count + blended.Count;

    /// <summary>Lamps uploaded by the last <see cref="Draw"/>.</summary>
    public int LightsUsed { get; private set; }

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
        surfaceLights.BeginFrame(lights, picked.AsSpan(0, LightsUsed));
        current = null;
        var statics = order.NearestFirst(frame.Statics, view.Position, frustum);
        SortMoving(frame.Moving, frustum);
        // The baked geometry (the big occluders) lays down its depth first, so it shades only where it is nearest;
        // moving renderers are small and many, and a second draw each would cost more than it saves.
        DrawCalls += depth.Draw(statics);
        Rlgl.DisableDepthMask();
        foreach (var chunk in statics) DrawOne(chunk.Mesh, chunk.Look, Matrix4x4.Identity, chunk.Mesh.LocalBounds);
        Rlgl.EnableDepthMask();
        foreach (var item in opaque) DrawOne(item.Mesh, item.Look, item.World, item.WorldBounds);
        sky.Draw(frame, width, height);
        particles.Draw(frame.Particles, frame.Glows, view, environment, frustum);
        DrawBlended(view.Position);
        End3D();
    }

    /// <summary>For a frame that draws no 3D view (no camera).</summary>
    public void ResetStats()
    {
        DrawCalls = 0;
        LightsUsed = 0;
        opaque.Clear();
        blended.Clear();
    }

    public void Dispose()
    {
        // The shader belongs to LitShader; keep the default material from unloading it.
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
        Shader.Dispose();
        particles.Dispose();
        sky.Dispose();
        depth.Dispose();
    }

    private void SortMoving(List<DrawItem> moving, in ViewFrustum frustum)
    {
        opaque.Clear();
        blended.Clear();
        foreach (var item in moving)
        {
            if (!frustum.Intersects(item.WorldBounds)) continue;
            if (item.Look.IsTransparent) blended.Add(item);
            else opaque.Add(item);
        }
    }

    private void DrawBlended(Vector3 eye)
    {
        if (blended.Count == 0) return;
        FarthestFirst(blended, eye);
        Rlgl.DisableDepthMask();
        foreach (var item in blended) DrawOne(item.Mesh, item.Look, item.World, item.WorldBounds);
        Rlgl.EnableDepthMask();
    }

    // Blended surfaces cover each other correctly only back to front; insertion sort: few, and no allocation.
    private static void FarthestFirst(List<DrawItem> items, Vector3 eye)
    {
        for (var i = 1; i < items.Count; i++)
        {
            var item = items[i];
            var d = Vector3.DistanceSquared(item.WorldBounds.Center, eye);
            var j = i - 1;
            while (j >= 0 && Vector3.DistanceSquared(items[j].WorldBounds.Center, eye) < d)
            {
                items[j + 1] = items[j];
                j--;
            }
            items[j + 1] = item;
        }
    }

    private void DrawOne(GpuMesh mesh, SurfaceLook look, Matrix4x4 world, WorldBox worldBox)
    {
        surfaceLights.Apply(Shader, worldBox);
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
