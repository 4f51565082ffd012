/*
 * Pins down how LaunchOptions.Parse reads a command line: it returns the options, or null with a
 * reason in the out parameter.
 */
using FiveDawns.Desktop.Hosting;

namespace FiveDawns.Desktop.Tests.Hosting;

public class LaunchOptionsTests
{
    [Fact]
    public void NoArgumentsMeansPlay()
    {
        var options = LaunchOptions.Parse([], out _);
        Assert.NotNull(options);
        Assert.False(options.IsScreenshot);
    }

    [Fact]
    public void ScreenshotTakesSceneAndSeconds()
    {
        var options = LaunchOptions.Parse(["--screenshot", "out.png", "--scene", "3", "--seconds", "2.5"], out _);
        // Passes only while LaunchOptions compares by value, since Parse builds its own instance.
        Assert.Equal(new LaunchOptions("out.png", 3, 2.5), options);
    }

    [Fact]
    public void ScreenshotDefaultsToSceneZeroAtTheStart()
    {
        Assert.Equal(new LaunchOptions("a.png", 0, 0), LaunchOptions.Parse(["--screenshot", "a.png"], out _));
    }

    /// <summary>
    /// The cases cover a missing value, a scene without a screenshot, negative or unreadable
    /// numbers, NaN, a huge duration, a repeated option and words that are not accepted. NaN needs
    /// its own case because a plain "less than zero" test lets it through.
    /// </summary>
    [Theory]
    [InlineData("--screenshot")]
    [InlineData("--scene", "1")]
    [InlineData("--screenshot", "a.png", "--scene", "-1")]
    [InlineData("--screenshot", "a.png", "--scene", "x")]
    [InlineData("--screenshot", "a.png", "--seconds", "-2")]
    [InlineData("--screenshot", "a.png", "--seconds", "NaN")]
    [InlineData("--screenshot", "a.png", "--seconds", "1e9")]
    [InlineData("--screenshot", "a.png", "--screenshot", "b.png")]
    [InlineData("--fullscreen", "yes")]
    [InlineData("stray")]
    public void BadArgumentsAreRefusedWithAReason(params string[] args)
    {
        Assert.Null(LaunchOptions.Parse(args, out var error));
        Assert.NotEmpty(error);
    }
}
