/*
 * Records 110 simulated seconds of Morvesa's patrol, one line of state per second, and hands the
 * trace to the test runner as the message of Assert.Fail, so a run of it ends as a failed test.
 */
using System.Numerics;
using FiveDawns.Game.Scenes.House;

namespace FiveDawns.Game.Tests.Enemies;

public class DebugProbe
{
    [Fact]
    public void Dump()
    {
        var world = new ChaserWorld(new ChaserWorldOptions { Morvesa = new Spot("Spawn", new Vector3(-6f, 0f, -9f)) });
        var c = world.Morvesa;
        var lines = new List<string>();
        // Each sample is taken before the step, so the first line shows her right after the hall's
        // opening frame.
        for (var i = 0; i < 110; i++)
        {
            lines.Add($"t={world.Scene.Engine.Time.Time:F1} pos={c.Transform.Position} dest={c.currentDest?.GameObject.Name} walk={c.walking} chase={c.chasing} spd={c.ai!.Speed} rem={c.ai.RemainingDistance:F5} stop={c.ai.StoppingDistance} d7={c.Dis7:F5} on={c.ai.IsOnNavMesh} path={c.ai.HasPath} pend={c.ai.PathPending} anim={c.aiAnim!.CurrentStateName} wait={c.WaitingToPatrol} d={c.Dis1:F1},{c.Dis2:F1},{c.Dis3:F1},{c.Dis4:F1},{c.Dis5:F1},{c.Dis6:F1},{c.Dis7:F1},{c.Dis8:F1},{c.Dis9:F1}");
            world.Seconds(1.0);
        }
        lines.AddRange(world.Fixture.Log.Lines.Select(l => l.ToString()));
        Assert.Fail(string.Join("\n", lines));
    }
}
