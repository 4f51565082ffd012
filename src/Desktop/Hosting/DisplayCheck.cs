namespace FiveDawns.Desktop.Hosting;

/// <summary>
/// Opening a window without a display server kills the process inside the native library, beyond any handler, so
/// the host looks for one first and stops with a message instead.
/// </summary>
internal static class DisplayCheck
{
    public const string NoDisplayMessage =
        "Five Dawns needs a graphical display: neither DISPLAY nor WAYLAND_DISPLAY is set (run it on a desktop, or under xvfb-run).";

    public static bool HasDisplay() => HasDisplay(Environment.GetEnvironmentVariable);

    /// <summary>True when an X11 or Wayland display is named; only Linux-like systems need one named.</summary>
    public static bool HasDisplay(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        return !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
    }
}
