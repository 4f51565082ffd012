using System.Globalization;

namespace FiveDawns.Desktop.Hosting;

/// <summary>What the command line asked for: a normal run, or one screenshot of a scene after simulated seconds.</summary>
internal sealed record LaunchOptions(string? ScreenshotPath, int SceneIndex, double Seconds)
{
    public const string Usage =
        "Usage: FiveDawns [--screenshot <out.png> [--scene <index>] [--seconds <simulated seconds>]]";

    public static LaunchOptions Play { get; } = new(null, 0, 0);

    public bool IsScreenshot => ScreenshotPath is not null;

    /// <summary>Parses the arguments; null with a reason for anything unknown, missing or out of range.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        error = "";
        string? path = null;
        int? scene = null;
        double? seconds = null;
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (i + 1 >= args.Count)
            {
                error = name.StartsWith("--", StringComparison.Ordinal) ? $"{name} needs a value." : $"Unknown argument \"{name}\".";
                return null;
            }
            var value = args[++i];
            switch (name)
            {
                case "--screenshot" when path is null && value.Length > 0:
                    path = value;
                    break;
                case "--scene" when scene is null && TryIndex(value, out var index):
                    scene = index;
                    break;
                case "--seconds" when seconds is null && TrySeconds(value, out var s):
                    seconds = s;
                    break;
                default:
                    error = $"Bad or repeated argument \"{name} {value}\".";
                    return null;
            }
        }
        if (path is null && (scene is not null || seconds is not null))
        {
            error = "--scene and --seconds go with --screenshot.";
            return null;
        }
        return path is null ? Play : new LaunchOptions(path, scene ?? 0, seconds ?? 0);
    }

    private static bool TryIndex(string text, out int index) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out index);

    // An hour of simulated play is far more than any screenshot needs and keeps a typo from running for days.
    private static bool TrySeconds(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds)
        && double.IsFinite(seconds) && seconds >= 0 && seconds <= 3600;
}
