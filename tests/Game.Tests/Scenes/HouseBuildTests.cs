using FiveDawns.Platform.Logging;

namespace FiveDawns.Game.Tests.Scenes;

public sealed class HouseBuildTests
{
    [Fact]
    public void HouseBuildsAndRunsFramesWithoutWarnings()
    {
        var house = new HouseFixture();
        house.Frames(30);
        Assert.DoesNotContain(house.Log.Lines, l => l.Level != LogLevel.Info);
    }
}
