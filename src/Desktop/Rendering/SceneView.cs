/*
 * Copies what one frame needs from the scene into a single reused FrameInput. Prepare runs at
 * scene load: it empties the caches and bakes the static renderers. Gather then runs per frame: it
 * clears Frame and fills in quality, static chunks, particles and environment, and goes on to
 * camera, lamps and moving renderers only when a camera is active. The look cache is shared by the
 * static bake and the moving renderers, so it is refreshed before either reads it.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Reads what the active scene shows into the frame input each frame: the drawing camera, the scene's look, the lamps,
/// the moving renderers and the particle effects, and keeps the static renderers baked.
/// </summary>
internal sealed class SceneView(ITextureSource textures, ILog log) : IDisposable
{
    private readonly StaticScene statics = new();
    private readonly LookCache looks = new(textures);
    private readonly MeshCache meshes = new(log);

    /// <summary>
    /// The same instance is refilled by each Gather, so its contents hold only until the next call.
    /// </summary>
    public FrameInput Frame { get; } = new();

    /// <summary>At scene load: forgets the old scene's looks and meshes and bakes the new one's static renderers.</summary>
    public void Prepare(Scene scene)
    {
        statics.Clear();
        looks.Clear();
        meshes.Clear();
        statics.Sync(scene.GetSystem<RenderSystem>().Renderers, looks);
    }

    /// <summary>Fills <see cref="Frame"/> for a view of that size in pixels.</summary>
    public void Gather(Scene? scene, int width, int height)
    {
        Frame.Clear();
        var engine = scene?.Engine;
        // Quality is read before the early return below, so a scene without a render system still
        // applies its quality level and vsync.
        if (engine is not null) ReadQuality(QualitySettings.For(engine));
        var system = scene?.FindSystem<RenderSystem>();
        if (scene is null || system is null) return;
        looks.RefreshAll();
        statics.Sync(system.Renderers, looks);
        Frame.Statics = statics.Chunks;
        Frame.Particles = system.ParticleSystems;
        ReadEnvironment(scene.GetSystem<RenderSettings>());
        var camera = system.ActiveCamera;
        // Without a camera the frame keeps its statics, particles and environment, but gets no
        // lamps, glows or moving items.
        if (camera is null) return;
        ReadCamera(camera, width, height);
        ReadLights(system.Lights);
        ReadMoving(system.Renderers);
    }

    public void Dispose()
    {
        statics.Dispose();
        meshes.Dispose();
    }

    private void ReadQuality(QualitySettings quality)
    {
        Frame.Quality = QualityProfile.ForLevel(quality.Level);
        Frame.VSync = quality.VSyncCount > 0;
    }

    private void ReadCamera(Camera camera, int width, int height)
    {
        // This writes to the scene's own camera, so its aspect follows the view: 1920 by 1080
        // gives 1.78. A height of 0 counts as 1 to avoid dividing by zero.
        camera.Aspect = width / (float)Math.Max(1, height);
        Frame.HasCamera = true;
        Frame.CameraPosition = camera.Transform.Position;
        Frame.CameraRotation = camera.Transform.Rotation;
        Frame.FieldOfView = camera.FieldOfView;
        Frame.NearClip = camera.NearClip;
        // Keeps the far plane at least 1 cm beyond the near one, since equal planes would make the
        // projection divide by zero. Near 0.3 with far 0.1 becomes 0.31.
        Frame.FarClip = MathF.Max(camera.FarClip, camera.NearClip + 0.01f);
        Frame.Environment.Background = Rgb(camera.BackgroundColor);
    }

    private void ReadEnvironment(RenderSettings settings)
    {
        ref var env = ref Frame.Environment;
        var ambient = Rgb(settings.AmbientColor);
        env.AmbientSky = ambient;
        env.AmbientGround = ambient * 0.45f;
        env.FogOn = settings.Fog && settings.FogDensity > 0;
        env.FogColor = Rgb(settings.FogColor);
        env.FogDensity = settings.FogDensity;
        env.Overlay = settings.OverlayColor.ToVector4();
        // Zero, negative, NaN and infinite gamma all fall back to 1, which leaves colours
        // unchanged.
        env.Gamma = settings.Gamma > 0 && float.IsFinite(settings.Gamma) ? settings.Gamma : 1f;
        var sky = settings.Sky;
        Frame.Sky = new SkyColors(Rgb(sky.TopColor), Rgb(sky.HorizonColor), Rgb(sky.BottomColor), sky.Rotation);
    }

    private void ReadLights(IReadOnlyList<Light> lights)
    {
        for (var i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (!l.IsActiveAndEnabled || l.Intensity <= 0) continue;
            // Intensity is folded into the colour, so components may exceed 1.
            var color = Rgb(l.Color) * l.Intensity;
            var t = l.Transform;
            Frame.Lights.Add(l.Kind switch
            {
                LightKind.Spot => LightData.Spot(t.Position, l.Range, color, t.Forward, l.SpotAngle),
                LightKind.Directional => LightData.Directional(t.Forward, color),
                _ => LightData.Point(t.Position, l.Range, color),
            });
        }
    }

    private void ReadMoving(IReadOnlyList<MeshRenderer> renderers)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.IsDrawn) continue;
            // Comes before the static check, so baked bulbs get a halo too.
            AddGlow(r);
            if (r.IsStatic) continue;
            // The null-forgiving operator relies on IsDrawn having ruled out a renderer without a
            // mesh.
            var gpu = meshes.Get(r.Mesh!);
            if (gpu is null) continue;
            var b = r.Bounds;
            // Texture coordinates come from the mesh, not the world position; otherwise the
            // texture would slide over the surface as the object moves.
            Frame.Moving.Add(new DrawItem(gpu, looks.Get(r.Material, worldUv: false), r.Transform.LocalToWorld, new WorldBox(b.Min, b.Max)));
        }
    }

    /// <summary>Glowing things this small or smaller (largest half-size in metres) get a halo.</summary>
    public const float HaloMaxExtent = 0.4f;

    private void AddGlow(MeshRenderer r)
    {
        var m = r.Material;
        if (m.EmissionStrength <= 0f) return;
        var b = r.Bounds;
        var extent = MathF.Max(b.Extents.X, MathF.Max(b.Extents.Y, b.Extents.Z));
        if (extent > HaloMaxExtent || extent <= 0f) return;
        // Strength 2 gives 0.6 of the emission colour; from about 3.3 upwards the factor stays at
        // 1.
        var glow = Rgb(m.EmissionColor) * MathF.Min(1f, m.EmissionStrength * 0.3f);
        if (glow.LengthSquared() < 1e-4f) return;
        // The halo's radius is ten times the half-size: a 5 cm extent glows 0.5 m wide each way,
        // and the largest allowed, 0.4 m, reaches 4 m.
        Frame.Glows.Add(new Glow(b.Center, extent * 10f, glow));
    }

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
