/*
 * Checks that a desktop install gets one random id, keeps it in a file and replaces a file it
 * cannot use. Each call to Create makes a new DesktopDevice over the same temporary folder, which
 * stands for another run of the program, so only the file can carry the id across. The shared log
 * shows which cases must be silent, warn or report an error.
 */
using FiveDawns.Platform.Device;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Tests.Storage;

namespace FiveDawns.Platform.Tests.Device;

public sealed class DesktopDeviceIdTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    public void Dispose() => folder.Dispose();

    private string IdFile => folder.File("device-id");

    /// <summary>
    /// The launcher delegate is never needed here, as these tests open no links.
    /// </summary>
    private DesktopDevice Create() => new(folder.Path, log, _ => false);

    [Fact]
    public void DeviceIdIsARandomGuidKeptAcrossRuns()
    {
        string first = Create().DeviceId;

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, Create().DeviceId);
        Assert.Equal(first, File.ReadAllText(IdFile).Trim());
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void TwoInstallsGetDifferentIds()
    {
        using var other = new TempFolder();

        Assert.NotEqual(Create().DeviceId, new DesktopDevice(other.Path, log, _ => false).DeviceId);
    }

    [Fact]
    public void DeviceIdFileIsReadableByItsOwnerOnly()
    {
        _ = Create().DeviceId;

        // The runtime does not support reading Unix file modes on Windows, so the check is left
        // out there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(IdFile));
    }

    /// <summary>
    /// The last row has the right length, but its final g is not a hexadecimal digit, so checking
    /// length alone would let it through.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not an id")]
    [InlineData("00000000000000000000000000000000")]
    [InlineData("0123456789abcdef0123456789abcdeg")]
    public void GarbageIdFileIsReplacedByANewIdWithAWarning(string content)
    {
        File.WriteAllText(IdFile, content);

        string id = Create().DeviceId;

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(LogLevel.Warning, Assert.Single(log.Lines).Level);
        Assert.Equal(id, Create().DeviceId);
        // Still one line after another run: the new id was saved, so the file is now read without
        // a second warning.
        Assert.Single(log.Lines);
    }

    [Fact]
    public void IdThatCannotBeSavedStillHoldsForTheRunWithOneError()
    {
        string blocker = folder.File("file");
        // A plain file sits where a folder is needed, so saving below it fails.
        File.WriteAllText(blocker, "");
        var device = new DesktopDevice(Path.Combine(blocker, "data"), log, _ => false);

        string id = device.DeviceId;

        Assert.Equal(id, device.DeviceId);
        Assert.Equal(LogLevel.Error, Assert.Single(log.Lines).Level);
    }
}
