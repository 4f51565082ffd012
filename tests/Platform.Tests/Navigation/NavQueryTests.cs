/*
 * Checks the grid's point and line queries without any path search. SamplePosition snaps a point
 * to the walkable surface within a radius, and Raycast walks along that surface and returns true
 * when something stops it. Both report the position and cell they reached.
 */
using System.Numerics;

namespace FiveDawns.Platform.Tests.Navigation;

public class NavQueryTests
{
    /// <summary>
    /// With floors at 0 and 3, height 2.5 is closer to the upper floor but must give the lower one:
    /// a floor beneath the point is preferred to one above it.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0f)] // a point a little above the ground floor snaps down to it
    [InlineData(4.5f, 3f)] // nearer the upper floor: that level wins
    [InlineData(3.2f, 3f)]
    public void SamplePositionChoosesTheLevelNearestInHeight(float height, float expectedFloor)
    {
        var grid = NavTestScene.TwoFloors().Bake();

        Assert.True(grid.SamplePosition(new Vector3(8f, height, 3f), 3f, out var hit));
        Assert.Equal(expectedFloor, hit.Position.Y, 0.01f);
        Assert.Equal(8f, hit.Position.X, 0.01f);
    }

    [Fact]
    public void SamplePositionFindsNothingBeyondItsRadius()
    {
        var grid = new NavTestScene().Floor(0f, 0f, 4f, 4f, 0f).Bake();

        Assert.False(grid.SamplePosition(new Vector3(10f, 0f, 2f), 2f, out _));
        Assert.True(grid.SamplePosition(new Vector3(10f, 0f, 2f), 7f, out var hit));
        // The slab ends at x 4, but the walkable area stops a little before its edge.
        Assert.InRange(hit.Position.X, 3.5f, 3.75f);
    }

    [Theory]
    [InlineData(1f, 1f, 4f, 1f, false)] // along the west room
    [InlineData(2f, 1f, 8f, 1f, true)] // into the wall between the rooms
    [InlineData(2f, 2.5f, 8f, 2.5f, false)] // straight through the door
    public void RaycastStopsAtWalls(float x0, float z0, float x1, float z1, bool blocked)
    {
        var grid = NavTestScene.TwoRooms(1f).Bake();

        bool hit = grid.Raycast(new Vector3(x0, 0f, z0), new Vector3(x1, 0f, z1), out var reached);

        Assert.Equal(blocked, hit);
        if (blocked)
            Assert.InRange(reached.Position.X, 4f, 5f);
    }

    [Fact]
    public void SurfaceRampsSmoothlyUpTheStairs()
    {
        var grid = NavTestScene.TwoFloors().Bake();
        Assert.True(grid.SamplePosition(new Vector3(2.1f, 0f, 0.6f), 0.5f, out var foot));
        float previous = foot.Position.Y;
        int cell = foot.Cell;

        for (float x = 2.1f; x < 6.1f; x += 0.05f)
        {
            // Each ray starts at the height the last one reached, so the loop follows the surface
            // up the stairs.
            grid.Raycast(new Vector3(x - 0.05f, previous, 0.6f), new Vector3(x, previous, 0.6f), out var step);
            // The stairs rise about 0.036 m per 0.05 m on average; 0.2 m is one full step, and the
            // small negative bound only absorbs rounding.
            Assert.InRange(step.Position.Y - previous, -0.001f, 0.2f);
            previous = step.Position.Y;
            cell = step.Cell;
        }

        Assert.InRange(previous, 2.6f, 3.01f);
        Assert.True(cell >= 0);
    }
}
