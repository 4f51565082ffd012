using System.Numerics;
using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Puts one frame together. At window resolution with nothing to do at the end of the frame, the 3D view is drawn
/// straight into the window (its shaders add vignette and grain) and the widgets over it: no extra full-screen
/// pass, which a software rasteriser feels. Otherwise the view goes into the scene target (at the quality's scale),
/// onto the frame target through the post pass (edge smoothing, vignette, grain), the widgets over it, and the frame
/// onto the window (or a capture) through the end pass (overlay, noise, gamma). Needs an open window.
/// </summary>
internal sealed class FrameCompositor : IDisposable
{
    private readonly RenderTarget scene = new();
    private readonly RenderTarget frame = new();
    private readonly RenderTarget capture = new();
    private readonly ScreenPasses passes = new();
    private float seed;

    public SceneRenderer Scene { get; } = new();

    /// <summary>Pixel size of the last 3D view.</summary>
    public int SceneWidth { get; private set; }

    public int SceneHeight { get; private set; }

    /// <summary>Draws the frame to the window; <paramref name="paintWidgets"/> draws over the scene in window pixels.</summary>
    public void Present(FrameInput input, int width, int height, Action paintWidgets)
    {
        seed = (seed + 0.618f) % 97f;
        if (CanDrawDirect(input))
        {
            Raylib.BeginDrawing();
            DrawView(input, width, height, direct: true);
            paintWidgets();
            Raylib.EndDrawing();
            return;
        }
        Compose(input, width, height, paintWidgets);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        passes.DrawFinal(frame, input.Environment, seed);
        Raylib.EndDrawing();
    }

    /// <summary>Draws the frame as <see cref="Present"/> would, but off screen, and reads it back, top row first.</summary>
    public CapturedImage Capture(FrameInput input, int width, int height, Action paintWidgets)
    {
        seed = (seed + 0.618f) % 97f;
        capture.Ensure(width, height);
        if (CanDrawDirect(input))
        {
            Raylib.BeginTextureMode(capture.Texture);
            DrawView(input, width, height, direct: true);
            paintWidgets();
            Raylib.EndTextureMode();
            return ReadBack(capture);
        }
        Compose(input, width, height, paintWidgets);
        Raylib.BeginTextureMode(capture.Texture);
        passes.DrawFinal(frame, input.Environment, seed);
        Raylib.EndTextureMode();
        return ReadBack(capture);
    }

    /// <summary>True when overlay, noise or gamma change the finished frame.</summary>
    public static bool NeedsFinalPass(in SceneEnvironment environment) =>
        environment.Overlay.W > 0f || environment.Noise > 0f || MathF.Abs(environment.Gamma - 1f) > 1e-3f;

    public void Dispose()
    {
        Scene.Dispose();
        passes.Dispose();
        scene.Dispose();
        frame.Dispose();
        capture.Dispose();
    }

    private static bool CanDrawDirect(FrameInput input) =>
        input.Quality.RenderScale >= 1f && !input.Quality.SmoothEdges && !NeedsFinalPass(input.Environment);

    private void Compose(FrameInput input, int width, int height, Action paintWidgets)
    {
        var q = input.Quality;
        scene.Ensure((int)(width * q.RenderScale), (int)(height * q.RenderScale));
        Raylib.BeginTextureMode(scene.Texture);
        DrawView(input, scene.Width, scene.Height, direct: false);
        Raylib.EndTextureMode();
        frame.Ensure(width, height);
        Raylib.BeginTextureMode(frame.Texture);
        Raylib.ClearBackground(Color.Black);
        // Without a camera there is no view to grain or vignette: menus over black stay black.
        if (input.HasCamera) passes.DrawScene(scene, width, height, input.Environment, q.SmoothEdges, seed);
        paintWidgets();
        Raylib.EndTextureMode();
    }

    private void DrawView(FrameInput input, int width, int height, bool direct)
    {
        SceneWidth = width;
        SceneHeight = height;
        Raylib.ClearBackground(input.HasCamera ? ToColor(input.Environment.Background) : Color.Black);
        if (input.HasCamera) Scene.Draw(input, input.View(width, height), width, height, direct, seed);
        else Scene.ResetStats();
    }

    private static unsafe CapturedImage ReadBack(RenderTarget target)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new Color[image.Width * image.Height];
        new ReadOnlySpan<Color>(image.Data, pixels.Length).CopyTo(pixels);
        // Blended widgets leave the target's alpha below one; the window ignores it, and so does a screenshot.
        for (var i = 0; i < pixels.Length; i++) pixels[i].A = 255;
        var result = new CapturedImage(image.Width, image.Height, pixels);
        Raylib.UnloadImage(image);
        return result;
    }

    private static Color ToColor(Vector3 c) =>
        new((byte)Math.Clamp(c.X * 255f, 0, 255), (byte)Math.Clamp(c.Y * 255f, 0, 255), (byte)Math.Clamp(c.Z * 255f, 0, 255), (byte)255);
}
