/*
 * Tests how the navigation system serves agents in a running scene: sharing the search budget,
 * following a moving target, surviving a failed bake and swapping in a new grid. Agents only ask
 * for a destination; searches then advance as frames are stepped, within
 * Budget.MaxExpandedNodesPerFrame, and PendingSearches counts those still waiting. Tests therefore
 * set the budget before they give destinations.
 */
using System.Numerics;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Platform.Tests.Navigation;

public class NavigationSystemTests
{
    [Fact]
    public void SearchesOverTheFrameBudgetWaitTheirTurnAndAllAgentsArrive()
    {
        var world = new NavWorld(NavTestScene.TwoFloors());
        world.Navigation.Budget.MaxExpandedNodesPerFrame = 40;
        var agents = new List<NavMeshAgent>();
        for (int i = 0; i < 4; i++)
            agents.Add(world.Agent(new Vector3(0.5f + i * 0.5f, 0f, 3f), speed: 3f, name: "agent" + i));
        var upstairs = new Vector3(8f, 3f, 3f);

        // Placing an agent steps a frame, so destinations are given only after all four stand
        // ready; otherwise the early searches would get a head start.
        foreach (var agent in agents)
            agent.SetDestination(upstairs);
        world.Fixture.Frames(1);
        int pendingAfterOneFrame = world.Navigation.PendingSearches;
        // The distance includes height, so an agent standing on the ground floor below the target,
        // 3 m too low, does not count as arrived.
        bool allArrived = world.Until(() => agents.TrueForAll(a => Vector3.Distance(a.Transform.Position, upstairs) < 0.1f), 20);

        Assert.True(pendingAfterOneFrame > 1, "four long searches do not fit in 40 nodes");
        Assert.True(allArrived);
    }

    [Fact]
    public void RemainingDistanceWhileASearchIsPendingIsTheStraightDistance()
    {
        var world = new NavWorld(NavTestScene.TwoFloors());
        // One node per frame keeps the search unfinished after the single frame below, which is
        // the state under test.
        world.Navigation.Budget.MaxExpandedNodesPerFrame = 1;
        var agent = world.Agent(new Vector3(1f, 0f, 3f));
        var upstairs = new Vector3(8f, 3f, 3f);

        agent.SetDestination(upstairs);
        world.Fixture.Frames(1);

        Assert.True(agent.PathPending);
        Assert.Equal(Vector3.Distance(agent.Transform.Position, upstairs), agent.RemainingDistance, 0.01f);
    }

    [Fact]
    public void ChasingAMovingTargetEveryFrameKeepsUpWithoutFreshSearches()
    {
        var world = new NavWorld(new NavTestScene().Floor(0f, 0f, 20f, 20f, 0f));
        var agent = world.Agent(new Vector3(1f, 0f, 1f), speed: 4f);
        var target = new Vector3(10f, 0f, 10f);

        for (int frame = 0; frame < 360; frame++)
        {
            // The steepest change is 5 / 120 m per frame, or 2.5 m/s at 60 frames a second, so an
            // agent at 4 m/s can catch up.
            target.X = 10f + 5f * MathF.Sin(frame / 120f); // up to 2.5 m/s
            agent.SetDestination(target);
            world.Fixture.Frames(1);
        }

        Assert.Equal(0, world.Navigation.PendingSearches);
        // Zero nodes used over 360 destination changes shows that the open floor was handled
        // without expanding the search at all.
        Assert.Equal(0L, world.Navigation.Budget.TotalUsed);
        Assert.True(NavWorld.FlatDistance(agent.Transform.Position, target) < 1f);
    }

    [Fact]
    public void BakeThatFailsIsLoggedAndTheSceneGoesOn()
    {
        // A cell size of zero makes the bake fail. The fixture is not strict here, as an error in
        // the log is the expected result.
        var world = new NavWorld(NavTestScene.TwoRooms(1f), strict: false, settings: new NavBakeSettings { CellSize = 0f });
        var agent = world.Agent(new Vector3(2f, 0f, 4f));

        bool accepted = agent.SetDestination(new Vector3(8f, 0f, 4f));
        world.Seconds(1);

        Assert.Null(world.Navigation.Grid);
        Assert.False(accepted);
        Assert.Contains(world.Fixture.Log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("cell size"));
    }

    [Fact]
    public void NewBakeReplacesTheGridAndAgentsAndObstaclesMoveOnToIt()
    {
        var world = new NavWorld(NavTestScene.TwoRooms(1f));
        var agent = world.Agent(new Vector3(2f, 0f, 4f));
        var crate = world.Obstacle(new Vector3(2f, 0.5f, 1f), new Vector3(0.5f, 1f, 0.5f));
        world.Fixture.Frames(1);

        world.Navigation.Bake();
        agent.SetDestination(new Vector3(8f, 0f, 4f));

        // No frame is stepped after Bake, so the crate must already block cells of the new grid by
        // the time this is read.
        Assert.True(crate.BlockedCells > 0);
        Assert.True(world.Until(() => NavWorld.FlatDistance(agent.Transform.Position, new Vector3(8f, 0f, 4f)) < 0.05f, 6));
    }
}
