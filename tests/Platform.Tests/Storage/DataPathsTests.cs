/*
 * Checks where the game's data and state folders are placed. Resolve picks the path from an XDG
 * value, a home folder and a fallback below home, and falls back to the temporary folder when
 * neither base is usable. DataDirectory and StateDirectory look up their own variable through a
 * function passed in and also create the folder.
 */
using FiveDawns.Platform.Storage;

namespace FiveDawns.Platform.Tests.Storage;

public sealed class DataPathsTests
{
    private static readonly string Share = Path.Combine(".local", "share");

    [Theory]
    [InlineData("/xdg/data", "/home/ann", "/xdg/data/five-dawns")]
    [InlineData("/xdg/data/", "/home/ann", "/xdg/data/five-dawns")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/five-dawns")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/five-dawns")]
    [InlineData("relative/data", "/home/ann", "/home/ann/.local/share/five-dawns")]
    [InlineData("./data", "/home/ann", "/home/ann/.local/share/five-dawns")]
    [InlineData("~/data", "/home/ann", "/home/ann/.local/share/five-dawns")]
    public void XdgVariableIsUsedOnlyWhenItIsAnAbsolutePath(string? xdg, string home, string expected)
    {
        // Null, empty and relative values count as unset. "~/data" is among them because the tilde
        // is expanded by a shell and is not a path root.
        Assert.Equal(expected, DataPaths.Resolve(xdg, home, Share));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative-home")]
    public void WithoutAUsableHomeTheTemporaryFolderIsUsed(string? home) =>
        Assert.Equal(Path.Combine(Path.GetTempPath(), Share, "five-dawns"), DataPaths.Resolve(null, home, Share));

    [Fact]
    public void DataAndStateFoldersFollowTheirOwnVariablesAndAreCreated()
    {
        using var root = new TempFolder();
        string data = root.File("data");
        string state = root.File("state");
        // Stands in for the process environment, so the test neither reads nor changes the real
        // variables.
        string? Environment(string name) => name == "XDG_DATA_HOME" ? data : name == "XDG_STATE_HOME" ? state : null;

        // The home "/nowhere" must not matter here, because both variables hold absolute paths.
        // Neither root exists yet, so the calls have to create the parent folders too.
        string dataFolder = DataPaths.DataDirectory(Environment, "/nowhere");
        string stateFolder = DataPaths.StateDirectory(Environment, "/nowhere");

        Assert.Equal(Path.Combine(data, "five-dawns"), dataFolder);
        Assert.Equal(Path.Combine(state, "five-dawns"), stateFolder);
        Assert.True(Directory.Exists(dataFolder));
        Assert.True(Directory.Exists(stateFolder));
    }

    [Fact]
    public void StateFolderDefaultsUnderLocalState()
    {
        using var home = new TempFolder();

        // The lookup finds no variable, which forces the default below home.
        string folder = DataPaths.StateDirectory(_ => null, home.Path);

        Assert.Equal(Path.Combine(home.Path, ".local", "state", "five-dawns"), folder);
        Assert.True(Directory.Exists(folder));
    }
}
