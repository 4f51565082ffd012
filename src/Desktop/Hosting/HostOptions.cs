namespace FiveDawns.Desktop.Hosting;

/// <summary>
/// How the host opens its window: size in pixels, hidden for tests and screenshots, and whether every generated
/// texture is made at start (about a second and a half; play does it so nothing is made mid-game, the rest make
/// what their scenes use when they load).
/// </summary>
public sealed record HostOptions(int Width = 1280, int Height = 720, bool Hidden = false, bool PrewarmTextures = false)
{
    public static HostOptions Windowed { get; } = new(PrewarmTextures: true);

    public static HostOptions Offscreen(int width = 1280, int height = 720) => new(width, height, true);
}
