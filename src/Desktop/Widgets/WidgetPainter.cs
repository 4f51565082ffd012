using FiveDawns.Platform.Core;
using Raylib_cs;

namespace FiveDawns.Desktop.Widgets;

/// <summary>Draws the scene's canvases over the 3D view, in canvas order, in window pixels.</summary>
internal sealed class WidgetPainter(Font font) : IDisposable
{
    public Font Font { get; } = font;

    public void Prepare(Scene? scene, int width, int height)
    {
    }

    public void Paint()
    {
    }

    public void Dispose()
    {
    }
}
