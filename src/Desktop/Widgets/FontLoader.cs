using System.Diagnostics;
using FiveDawns.Platform.Logging;
using Raylib_cs;

namespace FiveDawns.Desktop.Widgets;

/// <summary>
/// Finds a TrueType font on the system (fontconfig first, then the usual folders) and loads it with every printable
/// ASCII and Latin-1 letter (and the usual typographic punctuation), so accented menu text does not turn into '?'. Falls back to raylib's built-in font.
/// </summary>
internal static class FontLoader
{
    /// <summary>Pixel size the glyphs are rasterised at; text is scaled from it.</summary>
    public const int AtlasSize = 48;

    private static readonly string[] KnownFiles =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSans.ttf",
    ];

    /// <summary>The codepoints loaded: space to tilde, the Latin-1 supplement's printable part, common punctuation.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) list.Add(c);
        // Typographic dashes, quotes, the ellipsis, the bullet and the euro sign turn up in menu and story text.
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return [.. list];
    }

    /// <summary>Loads the system font or the default one; needs an open window. Says in the log which it took.</summary>
    public static Font Load(ILog log)
    {
        var path = FindFontFile();
        if (path is not null)
        {
            var codepoints = Codepoints();
            var font = Raylib.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
            if (Raylib.IsFontValid(font) && font.GlyphCount > 0)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                log.Info("Text font: " + path + ".");
                return font;
            }
        }
        log.Warning("No TrueType font found; text uses the built-in font.");
        return Raylib.GetFontDefault();
    }

    /// <summary>A regular sans-serif TrueType file, or null.</summary>
    public static string? FindFontFile() => FromFontconfig() ?? Array.Find(KnownFiles, File.Exists) ?? FirstUnderSystemFonts();

    private static string? FromFontconfig()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add("sans-serif:style=Regular:fontformat=TrueType");
            using var process = Process.Start(start);
            if (process is null) return null;
            var file = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(3000)) return null;
            return IsTrueType(file) && File.Exists(file) ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // No fontconfig on this system: the folders are searched instead.
            return null;
        }
    }

    private static string? FirstUnderSystemFonts()
    {
        const string root = "/usr/share/fonts";
        if (!Directory.Exists(root)) return null;
        try
        {
            foreach (var file in Directory.EnumerateFiles(root, "*.ttf", SearchOption.AllDirectories)) return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return null;
    }

    private static bool IsTrueType(string file) => file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase);
}
