namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// What the last drawn frame cost: mesh draw calls, lamps lit per pixel, the 3D view's resolution in pixels (half
/// the window on low quality), and widgets drawn.
/// </summary>
public readonly record struct RenderStats(int DrawCalls, int LightsUsed, int SceneWidth, int SceneHeight, int WidgetsDrawn);
