/*
 * Drives obstacle components through a live scene and judges them by where an agent walks and
 * which grid cells are free. NavWorld bakes the level in its constructor by stepping one frame, so
 * the grid exists before a test places anything. Placing an agent steps another frame while
 * placing an obstacle steps none, so tests that move or destroy an obstacle step a frame
 * themselves before they look at the grid.
 */
using System.Numerics;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Platform.Tests.Navigation;

public class NavMeshObstacleTests
{
    private static readonly Vector3 WestRoom = new(2f, 0f, 4f);
    private static readonly Vector3 EastRoom = new(8f, 0f, 4f);
    private static readonly Vector3 Doorway = new(5.05f, 1f, 2.5f);
    /// <summary>
    /// Centred on Doorway, this leaf covers x 5.0 to 5.1, y 0 to 2 and z 2 to 3, which closes the
    /// whole gap that TwoRooms(1f) leaves in the wall.
    /// </summary>
    private static readonly Vector3 DoorLeaf = new(0.1f, 2f, 1f);

    [Fact]
    public void EnabledObstacleInTheDoorwayKeepsTheAgentInItsRoomUntilDisabled()
    {
        var world = new NavWorld(NavTestScene.TwoRooms(1f));
        var door = world.Obstacle(Doorway, DoorLeaf);
        var agent = world.Agent(WestRoom);

        agent.SetDestination(EastRoom);
        world.Seconds(4);
        var blockedAt = agent.Transform.Position;
        var blockedStatus = agent.PathStatus;
        door.Enabled = false;
        // No second SetDestination is given: the agent has to replace its partial path by itself
        // once the doorway is free.
        bool arrived = world.Until(() => NavWorld.FlatDistance(agent.Transform.Position, EastRoom) < 0.05f, 6);

        Assert.Equal(NavPathStatus.Partial, blockedStatus);
        Assert.True(blockedAt.X < 5f, "the agent waits on its own side of the closed doorway");
        Assert.True(arrived);
    }

    [Fact]
    public void ObstacleAppearingOnTheWayMakesTheWalkingAgentStopShort()
    {
        var world = new NavWorld(NavTestScene.TwoRooms(1f));
        var agent = world.Agent(new Vector3(0.5f, 0f, 2.5f), speed: 1.5f);
        agent.SetDestination(EastRoom);
        // At 1.5 m/s the agent gets no further than x = 2 in this second, so the door appears
        // about 3 m ahead of it.
        world.Seconds(1);

        world.Obstacle(Doorway, DoorLeaf);
        // Eight seconds allow 12 m, more than the route of roughly 8 m, so the agent stops because
        // of the door and not for lack of time.
        world.Seconds(8);

        Assert.True(agent.Transform.Position.X < 5f);
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
    }

    [Fact]
    public void ObstacleWithCarvingOffBlocksNothing()
    {
        var world = new NavWorld(NavTestScene.TwoRooms(1f));
        var door = world.Obstacle(Doorway, DoorLeaf);
        door.Carving = false;
        var agent = world.Agent(WestRoom);

        agent.SetDestination(EastRoom);

        Assert.True(world.Until(() => NavWorld.FlatDistance(agent.Transform.Position, EastRoom) < 0.05f, 6));
        Assert.Equal(0, door.BlockedCells);
    }

    [Fact]
    public void ObstacleFollowsItsObjectAndLeavesNothingBehind()
    {
        var world = new NavWorld(new NavTestScene().Floor(0f, 0f, 10f, 10f, 0f));
        var crate = world.Obstacle(new Vector3(2f, 0.5f, 2f), Vector3.One);
        world.Fixture.Frames(1);

        crate.Transform.Position = new Vector3(7f, 0.5f, 7f);
        world.Fixture.Frames(1);

        Assert.True(world.Navigation.Grid!.IsOnGrid(new Vector3(2f, 0f, 2f), 0.05f));
        Assert.False(world.Navigation.Grid.IsOnGrid(new Vector3(7f, 0f, 7f), 0.05f));
    }

    [Fact]
    public void ObstacleOnAnInactiveObjectBlocksNothing()
    {
        var world = new NavWorld(new NavTestScene().Floor(0f, 0f, 10f, 10f, 0f));
        var crate = world.Obstacle(new Vector3(2f, 0.5f, 2f), Vector3.One);

        crate.GameObject.SetActive(false);
        // Read with no frame in between: deactivating must free the cells at once, and
        // reactivating must block them again just as promptly.
        bool freeWhileInactive = world.Navigation.Grid!.IsOnGrid(new Vector3(2f, 0f, 2f), 0.05f);
        crate.GameObject.SetActive(true);

        Assert.True(freeWhileInactive);
        Assert.False(world.Navigation.Grid.IsOnGrid(new Vector3(2f, 0f, 2f), 0.05f));
    }

    [Fact]
    public void RemovedObstacleObjectFreesItsCells()
    {
        var world = new NavWorld(new NavTestScene().Floor(0f, 0f, 10f, 10f, 0f));
        var crate = world.Obstacle(new Vector3(2f, 0.5f, 2f), Vector3.One);

        world.Scene.Destroy(crate.GameObject);
        world.Fixture.Frames(1);

        Assert.True(world.Navigation.Grid!.IsOnGrid(new Vector3(2f, 0f, 2f), 0.05f));
        Assert.Equal(0, world.Navigation.Grid.ObstacleCount);
    }

    [Fact]
    public void AgentThatAnObstacleLandsOnWalksOutOfIt()
    {
        var world = new NavWorld(new NavTestScene().Floor(0f, 0f, 10f, 10f, 0f));
        var agent = world.Agent(new Vector3(3f, 0f, 3f));
        // The box covers x and z from 2.5 to 3.5, so the agent stands in its middle when the
        // search begins.
        world.Obstacle(new Vector3(3f, 1f, 3f), new Vector3(1f, 2f, 1f)); // a door swung open over it
        var away = new Vector3(8f, 0f, 8f);

        agent.SetDestination(away);

        Assert.True(world.Until(() => NavWorld.FlatDistance(agent.Transform.Position, away) < 0.05f, 6));
    }
}
