/*
 * Turns particle systems and glow points into camera-facing textured quads. Two dot textures are
 * generated on construction, so raylib's window must be open by then, and Dispose unloads them.
 * Draw takes the camera's axes from the inverted view matrix and runs an alpha pass, then an
 * additive pass; a system joins the pass that matches its kind, and glows close the additive one.
 * DrawSystem and DrawGlows cull and fog each sprite on the CPU, then pass it to Quad, which writes
 * four corners into rlgl's batch.
 */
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
    /// <summary>
    /// A larger exponent gathers the light in the middle: halfway to the rim this sprite has alpha
    /// 0.5^1.2 = 0.44, the halo 0.5^2.6 = 0.16.
    /// </summary>
    private readonly Texture2D sprite = SoftDot(1.2f);
    private readonly Texture2D halo = SoftDot(2.6f);

    /// <summary>A white disc whose alpha falls from the centre to the rim as (1 - r)^<paramref name="falloff"/>.</summary>
    private static Texture2D SoftDot(float falloff)
    {
        const int size = 64;
        var image = Raylib.GenImageColor(size, size, new RayColor(255, 255, 255, 0));
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var r = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
                // Corner pixels lie outside the disc (r is about 1.39 at x = y = 0). Without the
                // clamp, Pow would get a negative base with a fractional exponent and return NaN.
                var a = MathF.Pow(MathF.Max(0f, 1f - r), falloff);
                Raylib.ImageDrawPixel(ref image, x, y, new RayColor((byte)255, (byte)255, (byte)255, (byte)(a * 255)));
            }
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>Inside the 3D view, after the opaque geometry: depth tested, not depth written.</summary>
    public void Draw(IReadOnlyList<ParticleSystem> systems, List<Glow> glows, in ViewMatrices view, in SceneEnvironment environment, in ViewFrustum frustum)
    {
        if (systems.Count == 0 && glows.Count == 0) return;
        Matrix4x4.Invert(view.View, out var cameraWorld);
        // With row vectors, the first two rows of the camera's world matrix are its right and up
        // axes.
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
            if (additive) DrawGlows(glows, view.Position, right, up, environment, frustum);
            // Queued quads must reach the GPU here, while the depth mask and culling are still
            // off; those switches act at once, but vertices wait in the batch.
            Rlgl.DrawRenderBatchActive();
            Raylib.EndBlendMode();
        }
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(sprite);
        Raylib.UnloadTexture(halo);
    }

    // Small glowing things (bulbs, eyes) get a soft halo, dimmed by the fog between them and the eye.
    private void DrawGlows(List<Glow> glows, Vector3 eye, Vector3 right, Vector3 up, in SceneEnvironment env, in ViewFrustum frustum)
    {
        if (glows.Count == 0) return;
        Rlgl.SetTexture(halo.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var g in glows)
        {
            if (!frustum.Intersects(g.Position, g.Radius)) continue;
            var fade = env.FogOn ? MathF.Exp(-env.FogDensity * Vector3.Distance(eye, g.Position)) : 1f;
            // The additive pass has no use for a lower alpha here: fog darkens the colour itself
            // and alpha stays 255. The clamp keeps bright glows within a byte.
            var c = Vector3.Clamp(g.Color * fade, Vector3.Zero, Vector3.One) * 255f;
            Quad(g.Position, right * g.Radius, up * g.Radius, new RayColor((byte)c.X, (byte)c.Y, (byte)c.Z, (byte)255));
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static bool IsAdditive(ParticleKind kind) => kind is ParticleKind.Sparks;

    private void DrawSystem(ParticleSystem system, Vector3 eye, Vector3 right, Vector3 up, in SceneEnvironment env, in ViewFrustum frustum)
    {
        Rlgl.SetTexture(sprite.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var p in system.Particles)
        {
            var half = p.Size * 0.5f;
            // The half-size serves as culling radius. The quad's corners reach further, but the
            // sprite is transparent there.
            if (half <= 0 || !frustum.Intersects(p.Position, half)) continue;
            var fade = env.FogOn ? MathF.Exp(-env.FogDensity * Vector3.Distance(eye, p.Position)) : 1f;
            Quad(p.Position, right * half, up * half, Fade(p.Color, fade));
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Corners run counter-clockwise as the camera sees them, from top left, with v = 0 at the top.
    /// The colour set first holds for all four.
    /// </summary>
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
        // rlgl stores the current texture coordinate with each vertex, so it has to be set before
        // the position.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>
    /// Only alpha fades, so distant smoke thins out instead of turning black. At density 0.08 and
    /// 10 m, exp(-0.8) leaves 45% of it.
    /// </summary>
    private static RayColor Fade(PlatformColor c, float fade) => SurfaceLook.ToBytes(c with { A = c.A * fade });
}
