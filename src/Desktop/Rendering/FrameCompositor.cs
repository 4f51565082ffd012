using System.Numerics;
using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Puts one frame together: the 3D view into the scene target (at the quality's scale), that onto the frame target
/// with the post pass, the widgets over it, and the frame onto the screen (or a capture) with overlay and gamma.
/// Needs an open window.
/// </summary>
internal sealed class FrameCompositor : IDisposable
{
    private readonly RenderTarget scene = new();
    private readonly RenderTarget frame = new();
    private readonly RenderTarget capture = new();
    private readonly ScreenPasses passes = new();
    private float seed;

    public SceneRenderer Scene { get; } = new();

    public int SceneWidth => scene.Width;

    public int SceneHeight => scene.Height;

    /// <summary>Draws the frame to the window; <paramref name="paintWidgets"/> draws over the scene in window pixels.</summary>
    public void Present(FrameInput input, int width, int height, Action paintWidgets)
    {
        if (!NeedsFinalPass(input.Environment))
        {
            // Nothing to do at the end of the frame: skip the frame target and its full-screen pass.
            DrawScene(input, width, height);
            Raylib.BeginDrawing();
            DrawContent(input, width, height, paintWidgets);
            Raylib.EndDrawing();
            return;
        }
        Compose(input, width, height, paintWidgets);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        passes.DrawFinal(frame, input.Environment, seed);
        Raylib.EndDrawing();
    }

    /// <summary>True when overlay, noise or gamma change the finished frame.</summary>
    public static bool NeedsFinalPass(in SceneEnvironment environment) =>
        environment.Overlay.W > 0f || environment.Noise > 0f || MathF.Abs(environment.Gamma - 1f) > 1e-3f;

    /// <summary>Draws the frame off screen and reads it back, top row first.</summary>
    public CapturedImage Capture(FrameInput input, int width, int height, Action paintWidgets)
    {
        Compose(input, width, height, paintWidgets);
        capture.Ensure(width, height);
        Raylib.BeginTextureMode(capture.Texture);
        passes.DrawFinal(frame, input.Environment, seed);
        Raylib.EndTextureMode();
        return ReadBack(capture);
    }

    public void Dispose()
    {
        Scene.Dispose();
        passes.Dispose();
        scene.Dispose();
        frame.Dispose();
        capture.Dispose();
    }

    private void Compose(FrameInput input, int width, int height, Action paintWidgets)
    {
        DrawScene(input, width, height);
        frame.Ensure(width, height);
        Raylib.BeginTextureMode(frame.Texture);
        DrawContent(input, width, height, paintWidgets);
        Raylib.EndTextureMode();
    }

    private void DrawScene(FrameInput input, int width, int height)
    {
        seed = (seed + 0.618f) % 97f;
        var q = input.Quality;
        scene.Ensure((int)(width * q.RenderScale), (int)(height * q.RenderScale));
        Raylib.BeginTextureMode(scene.Texture);
        Raylib.ClearBackground(ToColor(input.Environment.Background));
        if (input.HasCamera)
        {
            Scene.Draw(input, input.View(scene.Width, scene.Height), scene.Width, scene.Height);
        }
        else
        {
            Scene.ResetStats();
        }
        Raylib.EndTextureMode();
    }

    private void DrawContent(FrameInput input, int width, int height, Action paintWidgets)
    {
        Raylib.ClearBackground(Color.Black);
        // Without a camera there is no view to grain or vignette: menus over black stay black.
        if (input.HasCamera) passes.DrawScene(scene, width, height, input.Environment, input.Quality.SmoothEdges, seed);
        paintWidgets();
    }

    private static unsafe CapturedImage ReadBack(RenderTarget target)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new Color[image.Width * image.Height];
        new ReadOnlySpan<Color>(image.Data, pixels.Length).CopyTo(pixels);
        var result = new CapturedImage(image.Width, image.Height, pixels);
        Raylib.UnloadImage(image);
        return result;
    }

    private static Color ToColor(Vector3 c) =>
        new((byte)Math.Clamp(c.X * 255f, 0, 255), (byte)Math.Clamp(c.Y * 255f, 0, 255), (byte)Math.Clamp(c.Z * 255f, 0, 255), (byte)255);
}
