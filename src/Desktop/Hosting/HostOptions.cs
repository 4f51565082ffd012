namespace FiveDawns.Desktop.Hosting;

/// <summary>How the host opens its window: size in pixels, and hidden for tests and screenshots.</summary>
public sealed record HostOptions(int Width = 1280, int Height = 720, bool Hidden = false)
{
    public static HostOptions Windowed { get; } = new();

    public static HostOptions Offscreen(int width = 1280, int height = 720) => new(width, height, true);
}
