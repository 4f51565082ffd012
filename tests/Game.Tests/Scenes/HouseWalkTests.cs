/*
 * Plays the house scene through the joystick to show that its colliders leave a way from the bed
 * to the yard and that the fence keeps the player in. Each test opens a fresh game, skips the
 * wake-up and hands the player to a JoystickPilot, which moves him by touches and engine steps.
 * Results are then read from his position and from the notice object.
 */
using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Core;
using Xunit.Abstractions;

namespace FiveDawns.Game.Tests.Scenes;

public class HouseWalkTests(ITestOutputHelper output)
{
    [Fact]
    public void ThePlayerWalksFromHisBedDownTheStairsThroughTheHallAndTheGarageOutIntoTheYard()
    {
        // A walk, not a chase: on Practice no chaser is in the house to meet him in the hall.
        var game = new GameFixture();
        // Set before the scene is opened, so that the house starts with this difficulty already in
        // the settings.
        game.Settings.SetInt(SettingsKeys.Difficulty, DifficultyCode.Practice);
        game.Open(GameScenes.HouseIndex).SkipWakeUp();
        OpenDoors(game.Scene, 6, 3, 4, 5);
        // The garage door goes up when the lever is pulled; until the locks land, the test lifts it away.
        game.Scene.FindIncludingInactive("GarageDoor")!.SetActive(false);
        var pilot = Pilot(game);
        // The pilot steers and measures on X and Z only. The heights (3 upstairs, 1.5 on the way
        // down, 0 below) show the reader the floor and are not checked at each point.
        Vector3[] route =
        [
            new(-5.0f, 3f, 4.65f), new(-3.0f, 3f, 4.65f), new(-2.375f, 3f, 4.2f), new(-2.375f, 1.5f, 0f), new(-3.425f, 1.5f, 0f),
            new(-3.425f, 0f, 3.6f), new(-1.0f, 0f, 3.85f), new(2.0f, 0f, 3.85f), new(3.75f, 0f, 2.8f), new(3.75f, 0f, 1.0f),
            new(4.2f, 0f, -3.75f), new(6.0f, 0f, -3.75f), new(11.0f, 0f, -3.0f), new(11.0f, 0f, 5.0f), new(9.0f, 0f, 8.5f),
        ];

        // Each leg may take 8 s, which is 480 steps. On failure, reached is also the index of the
        // point that was missed.
        var arrived = pilot.Walk(route, 8.0, out var reached);

        output.WriteLine($"reached {reached} of {route.Length}, at {pilot.Position}");
        Assert.True(arrived);
        Assert.True(HouseLayout.Yard.Contains(pilot.Position));
        // The pilot ignores height, so this is what proves he came down to ground level.
        Assert.InRange(pilot.Position.Y, -0.05f, 0.1f);
    }

    /// <summary>
    /// Each row gives a start on the ground (x, z) and a level unit direction to push in; the first
    /// starts at x -5, z 12 and pushes toward +Z.
    /// </summary>
    [Theory]
    [InlineData(-5f, 12f, 0f, 1f)]
    [InlineData(-14f, 0f, -1f, 0f)]
    [InlineData(16f, -12f, 0f, -1f)]
    public void TheFenceStopsHimAndTheNoticeShowsWhileHeIsAtIt(float x, float z, float towardX, float towardZ)
    {
        var game = new GameFixture().Open(GameScenes.HouseIndex).SkipWakeUp();
        var player = game.Scene.FindWithTag(PlayerTags.Player)!;
        player.Transform.Position = new Vector3(x, 0.05f, z);
        // Lets the scene run from the new place, so that the hidden notice below is judged there
        // and not where he woke.
        game.Frames(2);
        // The notice is hidden at this point, so the search has to include inactive objects.
        var notice = game.Scene.FindIncludingInactive("MapLimitText")!;
        Assert.False(notice.ActiveInHierarchy);
        var pilot = Pilot(game);
        var toward = new Vector3(towardX, 0f, towardZ);

        pilot.Push(toward, 6.0);

        output.WriteLine($"stopped at {pilot.Position}");
        Assert.True(HouseLayout.Yard.Contains(pilot.Position));
        Assert.True(notice.ActiveInHierarchy);

        // Backing off for 1.5 s (90 steps) must take him far enough from the fence for the notice
        // to go away again.
        pilot.Push(-toward, 1.5);
        Assert.False(notice.ActiveInHierarchy);
    }

    private static JoystickPilot Pilot(GameFixture game)
    {
        var player = game.Scene.FindWithTag(PlayerTags.Player)!;
        return new JoystickPilot(game.Engine, player, game.Scene.FindComponent<JoyStick>()!);
    }

    /// <summary>Swings the doors on the way open, as the interaction ray will once doors land.</summary>
    private static void OpenDoors(Scene scene, params int[] numbers)
    {
        foreach (var n in numbers)
        {
            // Door names count from 1 and the layout array from 0, so Door6 takes its open yaw
            // from Doors[5].
            var spot = HouseLayout.Doors[n - 1];
            var leaf = scene.FindIncludingInactive("Door" + n)!;
            leaf.Transform.LocalRotation = Rotations.Euler(0f, spot.OpenYaw, 0f);
        }
    }
}
