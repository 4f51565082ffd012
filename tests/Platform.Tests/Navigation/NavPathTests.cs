/*
 * Checks path searches over small baked levels: whether a route exists, where it ends and how its
 * corners run. FindPath fills the given NavPath in one call and returns its status. BeginSearch
 * with repeated Continue calls does the same work in slices limited by a NavQueryBudget. Complete
 * means the target was reached, Partial means the path ends at the best reachable point, and
 * Failed leaves no corners. The levels use default bake settings, so the door widths and end
 * positions expected here depend on the default agent size.
 */
using System.Numerics;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Platform.Tests.Navigation;

public class NavPathTests
{
    [Theory]
    [InlineData(1.0f, NavPathStatus.Complete)]
    [InlineData(0.8f, NavPathStatus.Complete)]
    [InlineData(0.5f, NavPathStatus.Partial)] // narrower than the agent
    public void PathGoesThroughTheDoorGapWhenTheAgentFits(float doorWidth, NavPathStatus expected)
    {
        var grid = NavTestScene.TwoRooms(doorWidth).Bake();
        var path = new NavPath();

        var status = new NavPathfinder(grid).FindPath(new Vector3(2f, 0f, 4f), new Vector3(8f, 0f, 4f), path);

        Assert.Equal(expected, status);
        if (expected == NavPathStatus.Complete)
        {
            Assert.Equal(8f, path.End.X, 0.01f);
            // The wall fills x 5.0 to 5.1, so 5.05 is its middle plane, and the door gap starts at
            // z 2.
            AssertCrossesWallInsideGap(path, 5.05f, 2f, 2f + doorWidth);
        }
        else
        {
            Assert.True(path.End.X < 5f, "an agent that cannot pass stays in its own room");
        }
    }

    [Fact]
    public void CornersAreFewAndEveryLegIsWalkable()
    {
        var grid = NavTestScene.TwoRooms(1f).Bake();
        var path = new NavPath();

        new NavPathfinder(grid).FindPath(new Vector3(1f, 0f, 4.5f), new Vector3(9f, 0f, 0.5f), path);

        // Three corners mean start, one bend and end. The upper bound fails a path that keeps
        // needless corners from the cells it was searched on.
        Assert.InRange(path.CornerCount, 3, 5);
        // Raycast returns true when something stops it, so each pair of neighbouring corners must
        // give false.
        for (int i = 0; i + 1 < path.CornerCount; i++)
            Assert.False(grid.Raycast(path.GetCorner(i), path.GetCorner(i + 1), out _), "leg " + i + " runs into a wall");
        // No path can be shorter than the straight line, about 8.94 m here, and the cap of 11 m
        // rejects a needless detour.
        Assert.InRange(path.Length, Vector3.Distance(path.GetCorner(0), path.End), 11f);
    }

    [Fact]
    public void PathClimbsTheStairsToTheUpperFloor()
    {
        var grid = NavTestScene.TwoFloors().Bake();
        var path = new NavPath();

        // The target floats 0.5 m above the upper floor, so the path has to end on the floor at y
        // 3 and not at the height that was asked for.
        var status = new NavPathfinder(grid).FindPath(new Vector3(1f, 0f, 3f), new Vector3(8f, 3.5f, 3f), path);

        Assert.Equal(NavPathStatus.Complete, status);
        Assert.Equal(3f, path.End.Y, 0.01f);
        Assert.Equal(8f, path.End.X, 0.01f);
        // The straight line to the end point is only about 7.6 m. Walking to the foot of the
        // stairs at x 2, climbing to x 6.2 and coming back to z 3 takes more than 10 m.
        Assert.True(path.Length > 10f, "the way up goes round by the stairs");
    }

    [Fact]
    public void PathFromTheBasementReachesTheUpperFloorOverBothStairs()
    {
        var grid = NavTestScene.TwoFloors(basement: true).Bake();
        var path = new NavPath();

        // Both flights climb along +x from x 2, the lower at z 2.8 to 4 and the upper at z 0 to
        // 1.2, so the route must turn back across the ground floor between them.
        var status = new NavPathfinder(grid).FindPath(new Vector3(1f, -3f, 1f), new Vector3(1f, 3f, 3f), path);

        Assert.Equal(NavPathStatus.Complete, status);
        Assert.Equal(3f, path.End.Y, 0.01f);
    }

    [Fact]
    public void UnreachableTargetGivesAPartialPathToTheNearestReachablePoint()
    {
        // A closed box room in the middle of a floor: its inside cannot be reached from outside.
        var scene = new NavTestScene().Floor(0f, 0f, 12f, 12f, 0f)
            .WallAlongZ(4f, 4f, 8f).WallAlongZ(8f, 4f, 8f)
            .Box(new Vector3(4f, 0f, 3.9f), new Vector3(8.1f, 2.6f, 4f)).Box(new Vector3(4f, 0f, 8f), new Vector3(8.1f, 2.6f, 8.1f));
        var grid = scene.Bake();
        var path = new NavPath();

        var status = new NavPathfinder(grid).FindPath(new Vector3(1f, 0f, 6f), new Vector3(7f, 0f, 6f), path);

        Assert.Equal(NavPathStatus.Partial, status);
        // The start lies west of the room, yet the path must go round to the east side: the west
        // face is 3 m from the target and the east face 1.1 m. The 0.5 m of range leaves room for
        // the agent's clearance.
        Assert.InRange(path.End.X, 8.1f, 8.6f); // just outside the east wall, the nearest side to the target
        Assert.InRange(path.End.Z, 5.5f, 6.5f);
    }

    [Fact]
    public void TargetOnAFloorWithoutStairsLeadsUnderItOnTheReachableFloor()
    {
        var grid = new NavTestScene().Floor(0f, 0f, 8f, 8f, 0f).Floor(4f, 4f, 8f, 8f, 3f).Bake();
        var path = new NavPath();

        var status = new NavPathfinder(grid).FindPath(new Vector3(1f, 0f, 1f), new Vector3(6f, 3f, 6f), path);

        Assert.Equal(NavPathStatus.Partial, status);
        // The end matches the target in x and z but stays 3 m below it, since nothing joins the
        // two floors.
        Assert.Equal(0f, path.End.Y, 0.01f);
        Assert.Equal(6f, path.End.X, 0.01f);
        Assert.Equal(6f, path.End.Z, 0.01f);
    }

    [Fact]
    public void StartOffTheGridFails()
    {
        var grid = new NavTestScene().Floor(0f, 0f, 4f, 4f, 0f).Bake();
        var path = new NavPath();

        // The start hangs 20 m above the floor, too far to be placed on it. This gives Failed, not
        // Partial, because there is no point to search from.
        Assert.Equal(NavPathStatus.Failed, new NavPathfinder(grid).FindPath(new Vector3(2f, 20f, 2f), new Vector3(1f, 0f, 1f), path));
        Assert.False(path.HasCorners);
    }

    [Fact]
    public void BudgetedSearchSpreadsOverFramesAndEndsWithTheSamePath()
    {
        var grid = NavTestScene.TwoFloors(basement: true).Bake();
        var start = new Vector3(1f, -3f, 1f);
        var target = new Vector3(1f, 3f, 3f);
        var whole = new NavPath();
        var finder = new NavPathfinder(grid);
        finder.FindPath(start, target, whole);
        var sliced = new NavPath();
        var budget = new NavQueryBudget(maxExpandedNodesPerFrame: 50);

        int frames = 0;
        var status = finder.BeginSearch(start, target, sliced);
        // The frame cap keeps a search that never ends from hanging the test; the status would
        // still be Pending and fail the first assertion.
        while (status == NavPathStatus.Pending && frames < 1000)
        {
            // Each pass stands for one frame, so the limit of 50 nodes applies to every Continue
            // and not to the search as a whole.
            budget.BeginFrame();
            status = finder.Continue(budget);
            frames++;
        }

        Assert.Equal(NavPathStatus.Complete, status);
        Assert.True(frames > 1, "a long search does not fit one frame of 50 nodes");
        Assert.Equal(whole.Corners.ToArray(), sliced.Corners.ToArray());
    }

    [Fact]
    public void NewSearchDropsTheOneStillRunning()
    {
        var grid = NavTestScene.TwoFloors().Bake();
        var finder = new NavPathfinder(grid);
        var first = new NavPath();
        var second = new NavPath();

        finder.BeginSearch(new Vector3(1f, 0f, 3f), new Vector3(8f, 3f, 3f), first);
        finder.BeginSearch(new Vector3(1f, 0f, 3f), new Vector3(8f, 0f, 3f), second);
        var budget = new NavQueryBudget(100_000);
        finder.Continue(budget);

        // The dropped path goes back to None, neither Pending nor Failed, so its owner can tell
        // that no search is working on it.
        Assert.Equal(NavPathStatus.None, first.Status);
        Assert.Equal(NavPathStatus.Complete, second.Status);
    }

    /// <summary>
    /// Finds the first leg that meets the plane x = wallX and checks that it does so between gapZ0
    /// and gapZ1; later crossings are not examined.
    /// </summary>
    private static void AssertCrossesWallInsideGap(NavPath path, float wallX, float gapZ0, float gapZ1)
    {
        for (int i = 0; i + 1 < path.CornerCount; i++)
        {
            var a = path.GetCorner(i);
            var b = path.GetCorner(i + 1);
            // A positive product means both ends lie on the same side of the wall.
            if ((a.X - wallX) * (b.X - wallX) > 0f)
                continue;
            // Interpolates z where the leg meets the plane: from (4, 2.4) to (6, 2.8) with wallX
            // 5.05 gives 2.4 + 0.4 * 1.05 / 2 = 2.61.
            float z = a.Z + (b.Z - a.Z) * (wallX - a.X) / (b.X - a.X);
            Assert.InRange(z, gapZ0, gapZ1);
            return;
        }

        Assert.Fail("the path never crosses the wall");
    }
}
