using System.Numerics;
using FiveDawns.Platform.Rendering;
using Raylib_cs;
using PlatformColor = FiveDawns.Platform.Rendering.Color;
using RayColor = Raylib_cs.Color;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Draws particle effects as soft round sprites facing the camera, unlit, faded by the fog, in raylib's batched
/// quads (one draw per blend mode, not one per particle). Sparks and muzzle flashes add light; smoke, dust and blood
/// blend over.
/// </summary>
internal sealed class ParticlePainter : IDisposable
{
    private readonly Texture2D sprite;

    public ParticlePainter()
    {
        var image = Raylib.GenImageGradientRadial(64, 64, 0f, RayColor.White, new RayColor(255, 255, 255, 0));
        sprite = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(sprite, TextureFilter.Bilinear);
    }

    /// <summary>Inside the 3D view, after the opaque geometry: depth tested, not depth written.</summary>
    public void Draw(IReadOnlyList<ParticleSystem> systems, in ViewMatrices view, in SceneEnvironment environment, in ViewFrustum frustum)
    {
        if (systems.Count == 0) return;
        Matrix4x4.Invert(view.View, out var cameraWorld);
        var right = Vector3.Normalize(new Vector3(cameraWorld.M11, cameraWorld.M12, cameraWorld.M13));
        var up = Vector3.Normalize(new Vector3(cameraWorld.M21, cameraWorld.M22, cameraWorld.M23));
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        for (var pass = 0; pass < 2; pass++)
        {
            var additive = pass == 1;
            Raylib.BeginBlendMode(additive ? BlendMode.Additive : BlendMode.Alpha);
            for (var i = 0; i < systems.Count; i++)
            {
                var s = systems[i];
                if (!s.IsActiveAndEnabled || s.ParticleCount == 0 || IsAdditive(s.Kind) != additive) continue;
                DrawSystem(s, view.Position, right, up, environment, frustum);
            }
            Rlgl.DrawRenderBatchActive();
            Raylib.EndBlendMode();
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public void Dispose() => Raylib.UnloadTexture(sprite);

    private static bool IsAdditive(ParticleKind kind) => kind is ParticleKind.Sparks;

    private void DrawSystem(ParticleSystem system, Vector3 eye, Vector3 right, Vector3 up, in SceneEnvironment env, in ViewFrustum frustum)
    {
        Rlgl.SetTexture(sprite.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var p in system.Particles)
        {
            var half = p.Size * 0.5f;
            if (half <= 0 || !frustum.Intersects(p.Position, half)) continue;
            var fade = env.FogOn ? MathF.Exp(-env.FogDensity * Vector3.Distance(eye, p.Position)) : 1f;
            Quad(p.Position, right * half, up * half, Fade(p.Color, fade));
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Quad(Vector3 c, Vector3 r, Vector3 u, RayColor color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Corner(c - r + u, 0, 0);
        Corner(c - r - u, 0, 1);
        Corner(c + r - u, 1, 1);
        Corner(c + r + u, 1, 0);
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private static RayColor Fade(PlatformColor c, float fade) => SurfaceLook.ToBytes(c with { A = c.A * fade });
}
