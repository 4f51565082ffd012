/*
 * Opens the real house and checks that each camera marker exists once, holds a camera and is the
 * object the day manager uses.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Tests.GameFlow;

/// <summary>The day cycle in the real house, as the game scene builds it.</summary>
public class HouseDayCycleTests
{
    [Theory]
    [InlineData("StartCamera")]
    [InlineData("GameOverCam")]
    [InlineData("GameOver2")]
    public void TheDayCycleBuildsItsCamerasOnTheHouseMarkersOfTheSameName(string name)
    {
        var game = new GameFixture().Open(GameScenes.HouseIndex);

        var marker = Assert.Single(game.Scene.Objects, g => g.Name == name);
        Assert.NotNull(marker.GetComponentInChildren<Camera>(includeInactive: true));
        var days = game.Scene.FindComponent<DaysManager>()!;
        // The third entry looks for a child with the case's name, because the GameOver2 marker is
        // expected beneath the manager's object.
        Assert.Contains(marker, new[] { days.StartCamera, days.GameOverCam, days.GameOver2?.Transform.Find(name)?.GameObject });
    }
}
