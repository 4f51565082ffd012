/*
 * Follows an agent through small baked levels and checks its route, speed, turning, height and
 * reports about its path. NavWorld puts the agent in a running scene; a test sets a destination,
 * lets time pass with Seconds, Until or Frames, then reads the transform and the path properties.
 * SetDestination only accepts or refuses a target, and movement happens in the frames that follow.
 * The later tests cover agents that are disabled, stopped, moved by other code or standing off the
 * grid.
 */
using System.Numerics;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Platform.Tests.Navigation;

public class NavMeshAgentTests
{
    /// <summary>
    /// The two points lie on opposite sides of the dividing wall, so a route between them has to
    /// use the door.
    /// </summary>
    private static readonly Vector3 WestRoom = new(2f, 0f, 4f);
    private static readonly Vector3 EastRoom = new(8f, 0f, 4f);

    [Fact]
    public void AgentWalksThroughTheDoorIntoTheOtherRoom()
    {
        var world = new NavWorld(NavTestScene.TwoRooms(1f));
        var agent = world.Agent(WestRoom);

        Assert.True(agent.SetDestination(EastRoom));
        bool arrived = world.Until(() => NavWorld.FlatDistance(agent.Transform.Position, EastRoom) < 0.05f, 6);

        Assert.True(arrived);
        // The arrival test uses the flat distance, so height is checked on its own.
        Assert.Equal(0f, agent.Transform.Position.Y, 0.01f);
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
    }

    [Fact]
    public void RemainingDistanceFallsAsTheAgentWalksAndEndsAtTheStoppingDistance()
    {
        var world = new NavWorld(NavTestScene.TwoRooms(1f));
        var agent = world.Agent(WestRoom, speed: 2f);
        agent.StoppingDistance = 0.5f;
        agent.SetDestination(EastRoom);
        var readings = new List<float>();

        // Takes twelve readings over six seconds. At 2 m/s that is time for 12 metres, so the last
        // ones are taken with the agent at rest.
        for (int i = 0; i < 12; i++)
        {
            world.Seconds(0.5);
            readings.Add(agent.RemainingDistance);
        }

        // Stops comparing once a reading is down to the stopping distance plus a centimetre; from
        // there the agent stands and the value no longer falls.
        for (int i = 1; i < readings.Count && readings[i - 1] > 0.51f; i++)
            Assert.True(readings[i] < readings[i - 1], "reading " + i + " did not fall: " + string.Join(", ", readings));
        Assert.InRange(readings[^1], 0.45f, 0.51f);
        Assert.InRange(Vector3.Distance(agent.Transform.Position, EastRoom), 0.45f, 0.55f);
    }

    [Fact]
    public void DisabledAgentDoesNotMoveAndKeepsNoPath()
    {
        var world = new NavWorld(NavTestScene.TwoRooms(1f));
        var agent = world.Agent(WestRoom);
        agent.SetDestination(EastRoom);
        world.Seconds(0.3);

        agent.Enabled = false;
        var stoppedAt = agent.Transform.Position;
        // A disabled agent must refuse the target, not store it for later, so no path may exist
        // afterwards.
        bool accepted = agent.SetDestination(WestRoom);
        world.Seconds(2);

        Assert.Equal(stoppedAt, agent.Transform.Position);
        Assert.False(agent.HasPath);
        Assert.False(accepted);
        // Without a path the distance reads 0, so a caller cannot take 0 alone as a sign of
        // arrival.
        Assert.Equal(0f, agent.RemainingDistance);
    }

    [Fact]
    public void ReenabledAgentStartsFromWhereItsObjectWasPutMeanwhile()
    {
        var world = new NavWorld(NavTestScene.TwoRooms(1f));
        var agent = world.Agent(WestRoom);
        agent.Enabled = false;
        // The object is moved to the east room while the agent is off. On enabling, the agent must
        // take its place from the transform and not from where it last stood.
        agent.Transform.Position = new Vector3(8f, 0f, 1f);

        agent.Enabled = true;
        agent.SetDestination(EastRoom);
        world.Seconds(2);

        Assert.True(NavWorld.FlatDistance(agent.Transform.Position, EastRoom) < 0.05f);
    }

    [Fact]
    public void AgentClimbsTheStairsSmoothlyToTheUpperFloor()
    {
        var world = new NavWorld(NavTestScene.TwoFloors());
        var agent = world.Agent(new Vector3(1f, 0f, 3f), speed: 2f);
        var upstairs = new Vector3(8f, 3f, 3f);
        agent.SetDestination(upstairs);
        float lastY = agent.Transform.Position.Y, biggestRise = 0f;

        bool arrived = world.Until(() =>
        {
            float y = agent.Transform.Position.Y;
            // Keeps the largest height change between two checks; lastY lives outside the lambda
            // so that each check can compare with the one before.
            biggestRise = MathF.Max(biggestRise, MathF.Abs(y - lastY));
            lastY = y;
            return Vector3.Distance(agent.Transform.Position, upstairs) < 0.05f;
        }, 20);

        Assert.True(arrived);
        // At 2 m/s and 60 frames a second the agent covers about 0.033 metres a frame. The limit
        // of 0.05 leaves room for that but not for a jump up a whole stair.
        Assert.True(biggestRise < 0.05f, "height jumped by " + biggestRise + " m in one frame");
    }

    [Fact]
    public void AgentWalksUpFromTheBasement()
    {
        var world = new NavWorld(NavTestScene.TwoFloors(basement: true));
        var agent = world.Agent(new Vector3(1f, -3f, 1f), speed: 3f);
        var hall = new Vector3(8f, 0f, 2f);

        agent.SetDestination(hall);

        // Measures in three dimensions because the levels overlap: a flat distance could also be
        // met in the basement right below the hall.
        Assert.True(world.Until(() => Vector3.Distance(agent.Transform.Position, hall) < 0.05f, 15));
    }

    [Fact]
    public void UnreachableDestinationTakesTheAgentToTheNearestReachablePoint()
    {
        // Two walls along z and two boxes across their ends close off a room in the middle of the
        // floor, with no door.
        var level = new NavTestScene().Floor(0f, 0f, 12f, 12f, 0f)
            .WallAlongZ(4f, 4f, 8f).WallAlongZ(8f, 4f, 8f)
            .Box(new Vector3(4f, 0f, 3.9f), new Vector3(8.1f, 2.6f, 4f)).Box(new Vector3(4f, 0f, 8f), new Vector3(8.1f, 2.6f, 8.1f));
        var world = new NavWorld(level);
        var agent = world.Agent(new Vector3(11f, 0f, 11f));
        // Lies nearer the east wall than the others, so the nearest reachable point is just
        // outside that wall.
        var insideClosedRoom = new Vector3(7f, 0f, 6f);

        agent.SetDestination(insideClosedRoom);
        world.Seconds(6);

        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        // The wall's outer face is at x 8.1, and the agent stops a little beyond it because cells
        // close to a wall are not walkable. Its z stays near the target's 6.
        Assert.InRange(agent.Transform.Position.X, 8.1f, 8.6f);
        Assert.InRange(agent.Transform.Position.Z, 5.5f, 6.5f);
        // The distance is measured to the end of the partial path, so it reaches zero although the
        // target was not reached. PathStatus is what tells the two apart.
        Assert.True(agent.RemainingDistance < 0.01f);
        // The agent keeps the point that was asked for, not the substitute it walked to.
        Assert.Equal(insideClosedRoom, agent.Destination);
    }

    [Fact]
    public void AgentTurnsTowardWhereItWalksNoFasterThanItsAngularSpeed()
    {
        var world = new NavWorld(new NavTestScene().Floor(0f, 0f, 10f, 10f, 0f));
        var agent = world.Agent(new Vector3(5f, 0f, 5f));
        agent.AngularSpeed = 90f;
        var facingBefore = agent.Transform.Forward; // -z

        agent.SetDestination(new Vector3(9f, 0f, 5f)); // +x: a quarter turn away
        world.Fixture.Frames(30); // half a second: 45° at most
        // Both vectors have length one, so their dot product is the cosine of the angle turned.
        float turned = MathF.Acos(Vector3.Dot(facingBefore, agent.Transform.Forward)) * 180f / MathF.PI;
        world.Seconds(2);

        // At 90 degrees a second, 30 frames allow 45. The upper bound leaves a degree for
        // rounding, and the lower one shows that the agent turns at nearly full rate.
        Assert.InRange(turned, 40f, 46f);
        Assert.True(Vector3.Dot(agent.Transform.Forward, Vector3.UnitX) > 0.99f, "it ends facing its way");
    }

    /// <summary>
    /// Two separate ways to stand still: no speed with the stop flag off, and a normal speed with
    /// it on.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(2f, true)]
    public void AgentWithNoSpeedOrStoppedStands(float speed, bool stopped)
    {
        var world = new NavWorld(new NavTestScene().Floor(0f, 0f, 10f, 10f, 0f));
        var agent = world.Agent(new Vector3(2f, 0f, 2f), speed);
        agent.IsStopped = stopped;
        var start = agent.Transform.Position;

        agent.SetDestination(new Vector3(8f, 0f, 8f));
        world.Seconds(2);

        Assert.Equal(start, agent.Transform.Position);
        // The path is still planned and kept, so standing still must not be read as having no
        // route.
        Assert.True(agent.HasPath);
    }

    [Fact]
    public void AgentMovedByCodeGoesOnFromItsNewPlace()
    {
        var world = new NavWorld(NavTestScene.TwoRooms(1f));
        var agent = world.Agent(WestRoom, speed: 1f);
        agent.SetDestination(new Vector3(1f, 0f, 1f));
        world.Seconds(0.5);

        agent.Transform.Position = new Vector3(8.5f, 0f, 1f); // a respawn in the east room
        world.Seconds(0.2);
        // In 0.2 seconds at 1 m/s the agent walks at most 0.2 metres, so x can fall from 8.5 to no
        // less than 8.3. An x near the west room would mean that it had gone back to its own
        // remembered position.
        var afterMove = agent.Transform.Position;
        bool arrived = world.Until(() => NavWorld.FlatDistance(agent.Transform.Position, new Vector3(1f, 0f, 1f)) < 0.05f, 15);

        Assert.True(afterMove.X > 8f, "the agent stays where code put it");
        Assert.True(arrived);
    }

    [Fact]
    public void WarpPlacesTheAgentOnlyOnTheGrid()
    {
        var world = new NavWorld(NavTestScene.TwoRooms(1f));
        var agent = world.Agent(WestRoom);

        // The point is far outside the level, so the warp reports false and must leave the
        // position untouched.
        Assert.False(agent.Warp(new Vector3(50f, 0f, 50f)));
        Assert.Equal(WestRoom, agent.Transform.Position);
        // Half a metre above the floor is close enough; the agent is set down on the surface at y
        // 0.
        Assert.True(agent.Warp(new Vector3(8f, 0.5f, 1f)));
        Assert.Equal(new Vector3(8f, 0f, 1f), agent.Transform.Position);
    }

    [Fact]
    public void AgentOffTheGridStaysAndSaysSoOnce()
    {
        var world = new NavWorld(NavTestScene.TwoRooms(1f));
        var agent = world.Agent(new Vector3(40f, 0f, 40f));

        Assert.False(agent.SetDestination(EastRoom));
        // A second refused request and a second of frames follow, yet the log must hold one line
        // about this agent.
        agent.SetDestination(WestRoom);
        world.Seconds(1);

        Assert.False(agent.IsOnNavMesh);
        Assert.Equal(new Vector3(40f, 0f, 40f), agent.Transform.Position);
        Assert.Single(world.Fixture.Log.Lines, l => l.Message.Contains("NavMeshAgent on 'agent'"));
    }

    [Fact]
    public void NonFiniteSettingsAreIgnoredWithAWarning()
    {
        var world = new NavWorld(NavTestScene.TwoRooms(1f));
        var agent = world.Agent(WestRoom, speed: 2f);

        // The setter has to drop NaN and keep the previous speed of 2, as one NaN in the movement
        // arithmetic would spread to the position.
        agent.Speed = float.NaN;
        Assert.False(agent.SetDestination(new Vector3(float.PositiveInfinity, 0f, 0f)));

        Assert.Equal(2f, agent.Speed);
        Assert.Single(world.Fixture.Log.Lines, l => l.Message.Contains("non-finite Speed"));
    }

    [Fact]
    public void SettingSpeedToZeroStopsTheAgentWithinAFrame()
    {
        var world = new NavWorld(new NavTestScene().Floor(0f, 0f, 20f, 20f, 0f));
        var agent = world.Agent(new Vector3(1f, 0f, 10f), speed: 5f);
        // The 18 metres take 3.6 seconds at 5 m/s, so after one second the agent is still under
        // way and only the speed change can stop it.
        agent.SetDestination(new Vector3(19f, 0f, 10f));
        world.Seconds(1);

        agent.Speed = 0f;
        // The new speed gets one frame to take effect, and the resting position is read after that
        // frame.
        world.Fixture.Frames(1);
        var stoppedAt = agent.Transform.Position;
        world.Seconds(1);

        Assert.Equal(stoppedAt, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }
}
