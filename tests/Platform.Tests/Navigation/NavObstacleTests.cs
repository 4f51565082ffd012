/*
 * Tests obstacles on a baked grid directly, with no scene or frames, so each change must show as
 * soon as the call returns. AddObstacle hands out an integer handle, and that handle is what later
 * moves, removes or queries the obstacle. Results are read in two ways: IsOnGrid probes single
 * points, and a NavPathfinder searches the grid or rechecks a path found earlier. The grid's
 * Version tells whether blocking has changed since it was last read.
 */
using System.Numerics;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Platform.Tests.Navigation;

public class NavObstacleTests
{
    private static readonly Vector3 WestRoom = new(2f, 0f, 4f);
    private static readonly Vector3 EastRoom = new(8f, 0f, 4f);
    /// <summary>
    /// NavBox takes a centre and half extents, so this box spans x 5.0 to 5.1, y 0 to 2 and z 2 to
    /// 3 and fills the 1 m door gap.
    /// </summary>
    private static readonly NavBox DoorBlocker = NavBox.Axis(new Vector3(5.05f, 1f, 2.5f), new Vector3(0.05f, 1f, 0.5f));

    [Fact]
    public void ObstacleInTheDoorwayBlocksThePathUntilItIsRemoved()
    {
        var grid = NavTestScene.TwoRooms(1f).Bake();
        var finder = new NavPathfinder(grid);
        var path = new NavPath();

        int door = grid.AddObstacle(DoorBlocker);
        var blocked = finder.FindPath(WestRoom, EastRoom, path);
        grid.RemoveObstacle(door);
        var open = finder.FindPath(WestRoom, EastRoom, path);

        Assert.Equal(NavPathStatus.Partial, blocked);
        Assert.Equal(NavPathStatus.Complete, open);
    }

    [Fact]
    public void PathThroughADoorwayIsNoLongerClearOnceAnObstacleStandsInIt()
    {
        var grid = NavTestScene.TwoRooms(1f).Bake();
        var finder = new NavPathfinder(grid);
        var path = new NavPath();
        finder.FindPath(WestRoom, EastRoom, path);
        int versionBefore = grid.Version;

        int door = grid.AddObstacle(DoorBlocker);

        Assert.NotEqual(versionBefore, grid.Version);
        Assert.False(finder.IsStillClear(path));
        grid.RemoveObstacle(door);
        // The same path counts as clear again without a new search, so the check looks at the grid
        // as it is now and does not remember that the path was once blocked.
        Assert.True(finder.IsStillClear(path));
    }

    [Fact]
    public void ObstacleAwayFromThePathLeavesItClear()
    {
        var grid = NavTestScene.TwoRooms(1f).Bake();
        var finder = new NavPathfinder(grid);
        var path = new NavPath();
        finder.FindPath(new Vector3(1f, 0f, 1f), new Vector3(4f, 0f, 1f), path);

        grid.AddObstacle(NavBox.Axis(new Vector3(8f, 0.5f, 4f), new Vector3(0.5f, 0.5f, 0.5f)));

        // The obstacle stands in the east room at x 7.5 to 8.5, while the path runs from x 1 to 4
        // in the west room. Only a blockage on the path itself may spoil it.
        Assert.True(finder.IsStillClear(path));
    }

    [Fact]
    public void PartialPathIsSearchedAgainWhenAnObstacleGoes()
    {
        var grid = NavTestScene.TwoRooms(1f).Bake();
        var finder = new NavPathfinder(grid);
        var path = new NavPath();
        int door = grid.AddObstacle(DoorBlocker);
        finder.FindPath(WestRoom, EastRoom, path);

        grid.RemoveObstacle(door);

        // Nothing blocks the legs of this path, yet it must not count as clear: it is partial, and
        // a freed cell elsewhere may open the way to its target. A complete path is treated
        // differently and stays valid after a removal.
        Assert.False(finder.IsStillClear(path), "the target may be reachable now");
    }

    [Fact]
    public void OverlappingObstaclesKeepACellBlockedUntilTheLastGoes()
    {
        var grid = new NavTestScene().Floor(0f, 0f, 6f, 6f, 0f).Bake();
        var box = NavBox.Axis(new Vector3(3f, 0.5f, 3f), new Vector3(0.5f, 0.5f, 0.5f));
        int first = grid.AddObstacle(box);
        int second = grid.AddObstacle(box);

        grid.RemoveObstacle(first);
        // Both handles cover the same cells, so a cell must stay blocked while either remains. The
        // result is stored here because the next removal changes it.
        bool blockedWithOne = !grid.IsOnGrid(new Vector3(3f, 0f, 3f), 0.05f);
        grid.RemoveObstacle(second);

        Assert.True(blockedWithOne);
        Assert.True(grid.IsOnGrid(new Vector3(3f, 0f, 3f), 0.05f));
    }

    [Fact]
    public void MovedObstacleFreesItsOldCellsAndBlocksTheNewOnes()
    {
        var grid = new NavTestScene().Floor(0f, 0f, 8f, 8f, 0f).Bake();
        int crate = grid.AddObstacle(NavBox.Axis(new Vector3(2f, 0.5f, 2f), new Vector3(0.4f, 0.5f, 0.4f)));

        grid.MoveObstacle(crate, NavBox.Axis(new Vector3(6f, 0.5f, 6f), new Vector3(0.4f, 0.5f, 0.4f)));

        Assert.True(grid.IsOnGrid(new Vector3(2f, 0f, 2f), 0.05f));
        Assert.False(grid.IsOnGrid(new Vector3(6f, 0f, 6f), 0.05f));
    }

    [Fact]
    public void SmallMoveInsideTheSameCellsKeepsTheVersion()
    {
        var grid = new NavTestScene().Floor(0f, 0f, 8f, 8f, 0f).Bake();
        int crate = grid.AddObstacle(NavBox.Axis(new Vector3(2f, 0.5f, 2f), new Vector3(0.4f, 0.5f, 0.4f)));
        int version = grid.Version;

        // A shift of 1 mm moves the x edges from 1.6 and 2.4 to 1.601 and 2.401, which leaves the
        // covered cells the same. A changed Version here would signal a change in blocking that
        // did not happen.
        grid.MoveObstacle(crate, NavBox.Axis(new Vector3(2.001f, 0.5f, 2f), new Vector3(0.4f, 0.5f, 0.4f)));

        Assert.Equal(version, grid.Version);
    }

    [Fact]
    public void RotatedObstacleBlocksAlongItsOwnAxes()
    {
        var grid = new NavTestScene().Floor(0f, 0f, 8f, 8f, 0f).Bake();
        // A door leaf 2 m long turned 90° about y: it now runs along z.
        var leaf = new NavBox(new Vector3(4f, 1f, 4f), new Vector3(1f, 1f, 0.05f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));

        grid.AddObstacle(leaf);

        // After the turn the leaf spans z 3 to 5 but only x 3.95 to 4.05, so the probe at z 4.8 is
        // inside it and the one at x 4.8 is well clear. If the rotation were ignored, both answers
        // would be reversed.
        Assert.False(grid.IsOnGrid(new Vector3(4f, 0f, 4.8f), 0.05f));
        Assert.True(grid.IsOnGrid(new Vector3(4.8f, 0f, 4f), 0.05f));
    }

    /// <summary>
    /// The box is 0.5 m high, so the cases span y 1.0 to 1.5, 1.8 to 2.3 and -2.0 to -1.5 over a
    /// floor at 0. The expected results depend on the agent height in the default bake settings.
    /// </summary>
    [Theory]
    [InlineData(1.0f, true)] // at chest height
    [InlineData(1.8f, false)] // over the agent's head
    [InlineData(-2f, false)] // under the floor
    public void ObstacleBlocksOnlyWhereItMeetsTheAgentsBody(float boxBottom, bool blocks)
    {
        var grid = new NavTestScene().Floor(0f, 0f, 6f, 6f, 0f).Bake();

        grid.AddObstacle(NavBox.Axis(new Vector3(3f, boxBottom + 0.25f, 3f), new Vector3(1f, 0.25f, 1f)));

        Assert.Equal(blocks, !grid.IsOnGrid(new Vector3(3f, 0f, 3f), 0.05f));
    }

    [Fact]
    public void ObstacleOnTheUpperFloorLeavesTheFloorBelowFree()
    {
        var grid = NavTestScene.TwoFloors().Bake();

        // The box spans y 3 to 4, resting on the upper floor, and the two probes below differ only
        // in height.
        grid.AddObstacle(NavBox.Axis(new Vector3(8f, 3.5f, 3f), new Vector3(1f, 0.5f, 1f)));

        Assert.False(grid.IsOnGrid(new Vector3(8f, 3f, 3f), 0.05f));
        Assert.True(grid.IsOnGrid(new Vector3(8f, 0f, 3f), 0.05f));
    }

    [Fact]
    public void UnknownOrRemovedHandlesAreIgnored()
    {
        var grid = new NavTestScene().Floor(0f, 0f, 6f, 6f, 0f).Bake();
        int handle = grid.AddObstacle(NavBox.Axis(new Vector3(3f, 0.5f, 3f), new Vector3(0.5f, 0.5f, 0.5f)));
        grid.RemoveObstacle(handle);

        grid.RemoveObstacle(handle);
        // A move through a removed handle must not bring the obstacle back, which is why the last
        // assertion probes the middle of this new box.
        grid.MoveObstacle(handle, NavBox.Axis(new Vector3(1f, 0.5f, 1f), new Vector3(0.5f, 0.5f, 0.5f)));
        grid.RemoveObstacle(-5);

        Assert.Equal(0, grid.ObstacleCount);
        Assert.True(grid.IsOnGrid(new Vector3(1f, 0f, 1f), 0.05f));
    }

    [Fact]
    public void ObstacleWithBrokenNumbersBlocksNothing()
    {
        var grid = new NavTestScene().Floor(0f, 0f, 6f, 6f, 0f).Bake();

        // NaN fails every ordered comparison, so it can slip past plain range checks. The call
        // still returns a handle, which then covers no cells.
        int handle = grid.AddObstacle(NavBox.Axis(new Vector3(float.NaN, 0.5f, 3f), new Vector3(0.5f, 0.5f, 0.5f)));

        Assert.Equal(0, grid.BlockedCellCount(handle));
    }
}
