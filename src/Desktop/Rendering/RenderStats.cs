namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// What the last drawn frame cost: mesh draw calls, lamps lit per pixel, the 3D view's resolution in pixels (half
/// the window on low quality), widgets drawn, and moving renderers that passed the view test.
/// </summary>
public readonly record struct RenderStats(int DrawCalls, int LightsUsed, int SceneWidth, int SceneHeight, int WidgetsDrawn, int MovingInView);
