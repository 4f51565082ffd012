/*
 * Checks which links a desktop device opens and exactly what it hands to the system launcher. A
 * delegate takes the place of process start and records each ProcessStartInfo, so no test launches
 * anything. Accepted links must produce one start and no log line; refused links must produce no
 * start and one warning; a launcher failure must give false and one error.
 */
using System.Diagnostics;
using FiveDawns.Platform.Device;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Tests.Storage;

namespace FiveDawns.Platform.Tests.Device;

public sealed class DesktopDeviceLinkTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();
    private readonly List<ProcessStartInfo> started = [];

    public void Dispose() => folder.Dispose();

    private DesktopDevice Create() => new(folder.Path, log, start =>
    {
        started.Add(start);
        // Returning true reports a started process, so OpenLink takes its success path.
        return true;
    });

    [Theory]
    [InlineData("https://www.example.com/channel")]
    [InlineData("http://example.com/")]
    [InlineData("https://chat.example.org/invite/AbC123?x=1&y=2")]
    public void HttpAndHttpsLinksStartTheLauncherWithTheLinkAsItsOnlyArgument(string url)
    {
        Assert.True(Create().OpenLink(url));

        var start = Assert.Single(started);
        Assert.Equal(DesktopDevice.Launcher, start.FileName);
        Assert.False(start.UseShellExecute);
        // ArgumentList passes the link as one argument without any command-line splitting.
        // Arguments has to stay empty, because ProcessStartInfo does not allow both to be filled.
        Assert.Equal([url], start.ArgumentList);
        Assert.Empty(start.Arguments);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("javascript:alert(1)", "javascript")]
    [InlineData("file:///etc/passwd", "file")]
    [InlineData("ftp://example.com/file", "ftp")]
    [InlineData("mailto:someone@example.com", "mailto")]
    public void OtherSchemesAreRefusedWithAWarningNamingTheScheme(string url, string scheme)
    {
        Assert.False(Create().OpenLink(url));

        Assert.Empty(started);
        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        // The scheme must appear in quotes in the warning, so the log tells which kind of link was
        // turned away.
        Assert.Contains("\"" + scheme + "\"", warning.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The first four rows lack an http or https scheme. The others begin with one but contain a
    /// space, tab or line break, and must be refused whole, not trimmed or cut at the gap.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("www.example.com/channel")]
    [InlineData("/channel")]
    [InlineData("//example.com/channel")]
    [InlineData("https://example.com/ --new-window file:///etc/passwd")]
    [InlineData("https://example.com/\t-v")]
    [InlineData("https://example.com/\nhttps://evil.example/")]
    [InlineData("https:// -e calc")]
    public void RelativeOrArgumentInjectingLinksAreRefusedWithAWarning(string url)
    {
        Assert.False(Create().OpenLink(url));

        Assert.Empty(started);
        Assert.Equal(LogLevel.Warning, Assert.Single(log.Lines).Level);
    }

    [Fact]
    public void QuotesInALinkReachTheLauncherEscaped()
    {
        Assert.True(Create().OpenLink("https://example.com/a\"b"));

        // A quote is percent-encoded, not refused: the launcher receives %22 in its place, so the
        // argument differs from the text passed in.
        Assert.Equal(["https://example.com/a%22b"], Assert.Single(started).ArgumentList);
    }

    [Fact]
    public void LauncherThatFailsToStartGivesFalseAndOneError()
    {
        // Process.Start throws this exception type when the program cannot be found. OpenLink has
        // to catch it and not let it reach the caller.
        var device = new DesktopDevice(folder.Path, log, _ => throw new System.ComponentModel.Win32Exception(2, "No such file"));

        Assert.False(device.OpenLink("https://example.com/"));

        Assert.Equal(LogLevel.Error, Assert.Single(log.Lines).Level);
    }

    [Fact]
    public void LauncherThatReportsNoProcessGivesFalseAndOneError()
    {
        // Here nothing is thrown; the delegate just reports that no process came up, which must
        // count as the same failure.
        var device = new DesktopDevice(folder.Path, log, _ => false);

        Assert.False(device.OpenLink("https://example.com/"));

        Assert.Equal(LogLevel.Error, Assert.Single(log.Lines).Level);
    }
}
