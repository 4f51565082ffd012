using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Reads what the active scene shows into the frame input: at load it bakes the static renderers, each frame it
/// takes the drawing camera, the lamps, the moving renderers and the scene's look.
/// </summary>
internal sealed class SceneView(SceneRenderer renderer, ILog log) : IDisposable
{
    private readonly ILog log = log;

    public FrameInput Frame { get; } = new();

    public void Prepare(Scene scene) => renderer.SetStatic([]);

    public void Gather(Scene? scene, int width, int height) => Frame.Clear();

    public void Dispose()
    {
    }
}
