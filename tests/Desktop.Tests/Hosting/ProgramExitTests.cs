/*
 * Runs the built program through dotnet and checks its exit code and error output: 0 for success,
 * 1 for no display, 2 for bad arguments. RunProgram does the starting and waiting, and each test
 * decides whether the child may see the display variables. The screenshot test needs a real
 * display and also inspects the file written.
 */
using System.Diagnostics;
using System.Globalization;
using FiveDawns.Desktop.Hosting;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Desktop.Tests.Hosting;

/// <summary>Starts the built program as its own process, as a player or a script would.</summary>
public class ProgramExitTests
{
    [Fact]
    public void WithoutADisplayTheProgramSaysSoAndExitsWithOne()
    {
        var (code, error) = RunProgram([], withDisplay: false);
        Assert.Equal(1, code);
        Assert.Contains(DisplayCheck.NoDisplayMessage, error, StringComparison.Ordinal);
    }

    [Fact]
    public void BadArgumentsPrintUsageAndExitWithTwo()
    {
        // With the display taken away as well, exit code 2 rather than 1 shows that arguments are
        // judged before the display.
        var (code, error) = RunProgram(["--screenshot"], withDisplay: false);
        Assert.Equal(2, code);
        Assert.Contains("Usage:", error, StringComparison.Ordinal);
    }

    [Fact]
    public void AScreenshotRunWritesThePngAndExitsWithZero()
    {
        Assert.True(DisplayCheck.HasDisplay(), "run the tests under xvfb-run -a");
        var png = Path.Combine(Directory.CreateTempSubdirectory("fivedawns-shot-").FullName, "demo.png");

        // Registers the scenes in an engine of its own just to look up the demo's index by name,
        // so reordering the catalog does not break the test.
        var engine = new Engine(new MemorySettingsStore(), new MemoryLog());
        SceneCatalog.Register(engine);
        var demo = engine.Scenes.IndexOf(SceneCatalog.DemoName).ToString(CultureInfo.InvariantCulture);

        var (code, error) = RunProgram(["--screenshot", png, "--scene", demo, "--seconds", "0.5"], withDisplay: true);

        Assert.True(code == 0, error);
        // The first eight bytes of a PNG are its fixed signature, enough to show that an image was
        // written and not an empty or foreign file.
        var header = File.ReadAllBytes(png).AsSpan(0, 8).ToArray();
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }, header);
    }

    [Fact]
    public void AScreenshotOfASceneThatDoesNotExistExitsWithTwo()
    {
        var (code, error) = RunProgram(["--screenshot", "never.png", "--scene", "99"], withDisplay: true);
        Assert.Equal(2, code);
        Assert.Contains("Usage:", error, StringComparison.Ordinal);
    }

    private static (int Code, string Error) RunProgram(string[] args, bool withDisplay)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "FiveDawns.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        if (!withDisplay)
        {
            // Changes the child's copy of the environment; the test process keeps its own display
            // for the window tests.
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        // The program must not touch the developer's own data folders when it gets that far.
        var home = Directory.CreateTempSubdirectory("fivedawns-exit-").FullName;
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["XDG_STATE_HOME"] = home;
        using var process = Process.Start(start)!;
        // Standard error is read in the background while standard output is drained. Reading one
        // to its end before the other could hang, because the child blocks once the unread pipe is
        // full.
        var error = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, error.Result);
    }
}
