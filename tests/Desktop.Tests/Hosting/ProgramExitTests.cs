using System.Diagnostics;
using FiveDawns.Desktop.Hosting;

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
        var (code, error) = RunProgram(["--screenshot"], withDisplay: false);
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
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        // The program must not touch the developer's own data folders when it gets that far.
        var home = Directory.CreateTempSubdirectory("fivedawns-exit-").FullName;
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["XDG_STATE_HOME"] = home;
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, error.Result);
    }
}
