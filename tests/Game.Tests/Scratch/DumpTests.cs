/*
 * Writes a trace of one chaser's patrol to the test output for reading by eye; it asserts nothing,
 * so only an exception can fail it.
 */
using System.Numerics;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Game.Tests.Enemies;
using Xunit.Abstractions;

namespace FiveDawns.Game.Tests.Scratch;

public class DumpTests(ITestOutputHelper output)
{
    [Fact]
    public void Dump()
    {
        var world = new ChaserWorld(new ChaserWorldOptions { Morvesa = new Spot("Spawn", new Vector3(-6f, 0f, -9f)) });
        var chaser = world.Morvesa;
        var points = world.Enemies.Morvesa!.Patrol;
        var goal = Array.IndexOf(points, chaser.currentDest);
        output.WriteLine("start goal " + goal + " enabled " + chaser.Enabled + " agent " + chaser.ai?.Enabled);
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            world.Fixture.Frames(1);
            var next = Array.IndexOf(points, chaser.currentDest);
            // Prints every 60th frame and also any frame where the goal changed, so a switch
            // between two samples is not lost. With 1800 frames that makes at least 30 lines.
            if (frame % 60 == 0 || next != goal)
                output.WriteLine(world.Scene.Engine.Time.Time.ToString("F2") + " goal " + next + " pos " + chaser.Transform.Position + " chasing " + chaser.chasing + " walking " + chaser.walking + " dist " + ChaserWorld.Flat(chaser.Transform.Position, points[next].Position));
            goal = next;
        }
        // The log comes last, so its lines are not interleaved with the trace.
        foreach (var l in world.Fixture.Log.Lines) output.WriteLine(l.Level + " " + l.Message);
    }
}
