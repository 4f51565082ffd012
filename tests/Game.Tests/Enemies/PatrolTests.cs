/*
 * Follows one chaser frame by frame through its patrol points and times the pause at each. The
 * loop notes when the chaser comes within arrival distance of its goal and when currentDest moves
 * on; the difference is the pause, and the change also proves the order of the points.
 */
using System.Numerics;
using FiveDawns.Game.Scenes.House;

namespace FiveDawns.Game.Tests.Enemies;

public class PatrolTests
{
    [Fact]
    public void ChaserWalksItsCycleOfPointsPausingAtEach()
    {
        var world = new ChaserWorld(new ChaserWorldOptions { Morvesa = new Spot("Spawn", new Vector3(-6f, 0f, -9f)) });
        var chaser = world.Morvesa;
        var points = world.Enemies.Morvesa!.Patrol;
        var visits = new List<(int Point, double Pause)>();
        var goal = Array.IndexOf(points, chaser.currentDest);
        double? arrived = null;
        double? left = null;
        // The cap of 9000 frames ends the loop if the chaser gets stuck; the count of visits below
        // then fails.
        for (var frame = 0; frame < 60 * 150 && visits.Count < 11; frame++)
        {
            world.Fixture.Frames(1);
            var now = world.Scene.Engine.Time.Time;
            if (arrived is null && ChaserWorld.Flat(chaser.Transform.Position, points[goal].Position) <= FiveDawns.Game.Scenes.Enemies.ChaserRig.StoppingDistance + FiveDawns.Game.Enemies.Chaser.ArrivalSlack) arrived = now;
            var next = Array.IndexOf(points, chaser.currentDest);
            if (next == goal) continue;
            Assert.NotNull(arrived);
            // A point reached within 6 s of leaving the last one is waited at until those 6 s are over.
            var pauseFrom = left is { } l ? Math.Max(arrived.Value, l + 6.0) : arrived.Value;
            // Example: left at 10 s, arrived at 13 s, so the pause counts from 16 s; moving on at
            // 21.1 s gives 5.1.
            visits.Add((goal, now - pauseFrom));
            Assert.Equal((goal + 1) % 9, next);
            (goal, arrived, left) = (next, null, now);
        }
        Assert.Equal(11, visits.Count);
        // Departing from point 8 exercises the wrap, (8 + 1) % 9 = 0.
        Assert.Contains(visits, v => v.Point == 8);
        Assert.All(visits, v => Assert.InRange(v.Pause, 5.08, 5.2));
    }
}
