/*
 * Checks how level geometry becomes a walkable grid: which surfaces count as floor, how much room
 * an agent needs, and which cells are joined. Tests put together floors, boxes and raw triangles
 * in a NavTestScene, call Bake, then question the grid through SamplePosition, IsOnGrid and
 * AreConnected. SamplePosition takes a search distance, and the tests choose it so that only the
 * intended surface is in reach. The last tests cover input that Bake must skip or refuse.
 */
using System.Numerics;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Platform.Tests.Navigation;

public class NavBakeTests
{
    [Theory]
    [InlineData(0.2f, true)] // a step
    [InlineData(0.45f, true)] // the climb limit
    [InlineData(0.6f, false)] // a table: too high to step onto
    public void LowBoxIsSteppedOntoOnlyWithinTheClimbLimit(float height, bool reachable)
    {
        var grid = new NavTestScene().Floor(0f, 0f, 6f, 6f, 0f).Box(new Vector3(2f, 0f, 2f), new Vector3(4f, height, 4f)).Bake();

        // Samples half a metre above the box with a reach of 0.6. For height 0.2 that is y 0.7, so
        // the ground at 0 is out of reach and only the box top can answer.
        Assert.True(grid.SamplePosition(new Vector3(3f, height + 0.5f, 3f), 0.6f, out var top));
        Assert.Equal(height, top.Position.Y, 0.01f);
        Assert.True(grid.SamplePosition(new Vector3(1f, 0f, 1f), 0.1f, out var floor));
        // Both surfaces are walkable whatever the height; the climb limit decides only whether
        // they are joined.
        Assert.Equal(reachable, grid.AreConnected(floor.Cell, top.Cell));
    }

    [Theory]
    [InlineData(1.5f, false)] // lower than the agent
    [InlineData(2.0f, true)]
    public void FloorNeedsTheAgentsHeightOfFreeRoomAbove(float ceilingHeight, bool walkable)
    {
        var grid = new NavTestScene().Floor(0f, 0f, 6f, 6f, 0f)
            .Box(new Vector3(2f, ceilingHeight, 2f), new Vector3(4f, ceilingHeight + 0.2f, 4f)).Bake();

        // The slab's edge is a metre away and its top at least 1.7 metres up, so a reach of 0.05
        // can find nothing but the floor beneath it.
        Assert.Equal(walkable, grid.SamplePosition(new Vector3(3f, 0f, 3f), 0.05f, out _));
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void RampIsWalkedOnlyUpToTheMaxSlope(float degrees, bool walkable)
    {
        var scene = new NavTestScene();
        // The scene has no floor besides this tilted box, so a hit can come only from the ramp.
        NavGeometry.AddBox(scene.Triangles, new Vector3(3f, 0f, 3f), new Vector3(2f, 0.05f, 2f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f));

        var grid = scene.Bake();

        Assert.Equal(walkable, grid.SamplePosition(new Vector3(3f, 0.05f, 3f), 0.3f, out _));
    }

    [Fact]
    public void CellsWithinTheAgentRadiusOfAWallAreRemoved()
    {
        var grid = NavTestScene.TwoRooms(doorWidth: 1f).Bake();

        // Starts one centimetre from the wall at x 5 and lets the search find the nearest cell
        // that is left.
        Assert.True(grid.SamplePosition(new Vector3(4.99f, 0f, 1f), 1f, out var hit));
        // The margin allows for the grid's coarseness: 0.17 metres from the wall is enough for a
        // radius of 0.3.
        Assert.True(5f - hit.Position.X >= 0.3f - 0.13f, "the nearest walkable point keeps about the agent radius from the wall");
        Assert.False(grid.IsOnGrid(new Vector3(4.95f, 0f, 1f), 0.05f));
    }

    [Fact]
    public void BasementUnderAFloorGivesTwoWalkableLevelsInOneColumn()
    {
        var grid = NavTestScene.TwoFloors(basement: true).Bake();

        // Same x and z for both samples, each 0.8 above its level. A reach of 1 finds the floor at
        // -3 from here but not the one at 0.
        Assert.True(grid.SamplePosition(new Vector3(8f, -2.2f, 2f), 1f, out var basement));
        Assert.True(grid.SamplePosition(new Vector3(8f, 0.8f, 2f), 1f, out var ground));
        Assert.Equal(-3f, basement.Position.Y, 0.01f);
        Assert.Equal(0f, ground.Position.Y, 0.01f);
        Assert.NotEqual(basement.Cell, ground.Cell);
        Assert.True(grid.AreConnected(basement.Cell, ground.Cell), "the basement stairs join the two levels");
    }

    [Fact]
    public void SeparateFloorsWithoutStairsAreSeparateRegions()
    {
        var grid = new NavTestScene().Floor(0f, 0f, 4f, 4f, 0f).Floor(0f, 0f, 4f, 4f, 3f).Bake();

        Assert.True(grid.SamplePosition(new Vector3(2f, 0f, 2f), 0.1f, out var low));
        Assert.True(grid.SamplePosition(new Vector3(2f, 3f, 2f), 0.1f, out var high));
        // The floors cover the same area three metres apart, so nothing but height separates them;
        // each forms its own region.
        Assert.Equal(2, grid.StaticRegionCount);
        Assert.False(grid.AreConnected(low.Cell, high.Cell));
    }

    [Fact]
    public void DownwardFacingQuadIsNotAFloor()
    {
        var scene = new NavTestScene();
        // Wound clockwise seen from above, so it faces down: a ceiling panel, not a floor.
        scene.Triangles.Add(new NavTriangle(new Vector3(0f, 0f, 0f), new Vector3(4f, 0f, 0f), new Vector3(4f, 0f, 4f)));
        scene.Triangles.Add(new NavTriangle(new Vector3(0f, 0f, 0f), new Vector3(4f, 0f, 4f), new Vector3(0f, 0f, 4f)));

        // With no upward-facing triangle the bake must return an empty grid, not throw.
        Assert.Equal(0, scene.Bake().CellCount);
    }

    [Fact]
    public void BrokenTrianglesAreSkippedAndTheRestIsBaked()
    {
        var scene = new NavTestScene().Floor(0f, 0f, 4f, 4f, 0f);
        // One triangle has a NaN corner and the next has all corners at one point, so neither has
        // a usable normal. They must not spoil the good floor.
        scene.Triangles.Add(new NavTriangle(new Vector3(float.NaN, 0f, 0f), new Vector3(1f, 0f, 0f), new Vector3(0f, 0f, 1f)));
        scene.Triangles.Add(new NavTriangle(Vector3.One, Vector3.One, Vector3.One));

        var grid = scene.Bake();

        Assert.True(grid.IsOnGrid(new Vector3(2f, 0f, 2f), 0.05f));
    }

    /// <summary>
    /// Each row spoils one value and leaves the others usable: zero cell size, negative radius,
    /// zero height, a vertical slope, and a NaN, which a plain "less than or equal to zero" test
    /// would let pass.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f, 1.7f, 45f)]
    [InlineData(0.25f, -1f, 1.7f, 45f)]
    [InlineData(0.25f, 0.3f, 0f, 45f)]
    [InlineData(0.25f, 0.3f, 1.7f, 90f)]
    [InlineData(float.NaN, 0.3f, 1.7f, 45f)]
    public void BakeRefusesSettingsItCannotUseWithAClearMessage(float cellSize, float radius, float height, float slope)
    {
        var settings = new NavBakeSettings { CellSize = cellSize, AgentRadius = radius, AgentHeight = height, MaxSlopeDegrees = slope };

        var error = Assert.Throws<ArgumentException>(() => new NavTestScene().Floor(0f, 0f, 1f, 1f, 0f).Bake(settings));
        Assert.StartsWith("Navigation bake settings:", error.Message);
    }

    [Fact]
    public void BakeRefusesAGridLargerThanTheColumnLimit()
    {
        // Two small floors 100 km apart on both axes. The limit goes by the area they span, not
        // the floor they contain: even columns a metre wide would number about ten billion.
        var scene = new NavTestScene().Floor(0f, 0f, 1f, 1f, 0f).Floor(100_000f, 100_000f, 100_001f, 100_001f, 0f);

        var error = Assert.Throws<ArgumentException>(() => scene.Bake());
        Assert.Contains("exceed the limit", error.Message);
    }
}
