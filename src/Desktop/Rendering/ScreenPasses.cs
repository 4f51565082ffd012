/*
 * Owns two shader programs that redraw a whole off-screen target through a fragment shader. The
 * constructor compiles both and looks up their uniform locations once, so it needs raylib's window
 * to be open. DrawScene stretches the 3D view to the wanted size, and DrawFinal draws the finished
 * frame at its own size. Both set their uniforms first and then draw between BeginShaderMode and
 * EndShaderMode.
 */
using System.Numerics;
using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>The two full-screen passes: scene to screen (anti-aliasing, vignette, grain) and the end-of-frame pass.</summary>
internal sealed class ScreenPasses : IDisposable
{
    private readonly Shader post;
    private readonly Shader final;
    private readonly int texel, antiAlias, vignette, grain, postSeed, overlay, noise, gamma, finalSeed;

    public ScreenPasses()
    {
        post = Raylib.LoadShaderFromMemory(ShaderSource.ScreenVertex, ShaderSource.PostFragment);
        final = Raylib.LoadShaderFromMemory(ShaderSource.ScreenVertex, ShaderSource.FinalFragment);
        texel = Raylib.GetShaderLocation(post, "texel");
        antiAlias = Raylib.GetShaderLocation(post, "antiAlias");
        vignette = Raylib.GetShaderLocation(post, "vignette");
        grain = Raylib.GetShaderLocation(post, "grain");
        // Both programs name this uniform "seed", but a location belongs to one program, so each
        // needs its own field.
        postSeed = Raylib.GetShaderLocation(post, "seed");
        overlay = Raylib.GetShaderLocation(final, "overlay");
        noise = Raylib.GetShaderLocation(final, "noiseAmount");
        gamma = Raylib.GetShaderLocation(final, "gammaValue");
        finalSeed = Raylib.GetShaderLocation(final, "seed");
    }

    /// <summary>Draws the scene target over the bound target at that size.</summary>
    public void DrawScene(RenderTarget scene, int width, int height, in SceneEnvironment environment, bool smoothEdges, float seed)
    {
        // One texel of the source, not of the destination: a 960 by 540 scene gives 1/960 and
        // 1/540, so edge smoothing samples real neighbours even when the picture is scaled up. The
        // target must have been sized with Ensure before this, or the division has a zero below
        // it.
        Raylib.SetShaderValue(post, texel, new Vector2(1f / scene.Width, 1f / scene.Height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(post, antiAlias, smoothEdges ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(post, vignette, environment.Vignette, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(post, grain, environment.Grain, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(post, postSeed, seed, ShaderUniformDataType.Float);
        Raylib.BeginShaderMode(post);
        scene.DrawStretched(0, 0, width, height);
        // Ending shader mode flushes the batch, so the quad is drawn with this program and not the
        // default one.
        Raylib.EndShaderMode();
    }

    /// <summary>Draws the finished frame with overlay, noise and gamma onto the bound target.</summary>
    public void DrawFinal(RenderTarget frame, in SceneEnvironment environment, float seed)
    {
        Raylib.SetShaderValue(final, overlay, environment.Overlay, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(final, noise, environment.Noise, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(final, gamma, environment.Gamma, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(final, finalSeed, seed, ShaderUniformDataType.Float);
        Raylib.BeginShaderMode(final);
        // The bound target should match the frame's size, because nothing is scaled here.
        frame.DrawStretched(0, 0, frame.Width, frame.Height);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(post);
        Raylib.UnloadShader(final);
    }
}
