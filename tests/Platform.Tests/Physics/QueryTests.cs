/*
 * Checks rays, lines and sphere overlaps against layers, triggers, reach and moved objects. Most
 * tests share Corridor, a row of boxes along -z at height 1, and run one frame before they query.
 * The expected distances follow from the box faces: Zone begins at z = -1, Near at -2.5 and Far at
 * -5.5.
 */
using System.Numerics;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Platform.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// A bit index, not a mask: 1 &lt;&lt; 8 selects the layer and its complement leaves it out.
    /// </summary>
    private const int SeeThroughLayer = 8;

    private static SceneFixture Corridor() => new(scene =>
    {
        PhysicsScene.Floor(scene);
        PhysicsScene.Box(scene, "Zone", new Vector3(0f, 1f, -1.5f), new Vector3(1f), trigger: true);
        PhysicsScene.Box(scene, "Near", new Vector3(0f, 1f, -3f), new Vector3(1f)).Layer = SeeThroughLayer;
        PhysicsScene.Box(scene, "Far", new Vector3(0f, 1f, -6f), new Vector3(1f));
    });

    /// <summary>
    /// Each filter takes away the nearest candidate: ignoring triggers uncovers Near, and masking
    /// out its layer uncovers Far. In the fourth row the mask drops Zone although triggers collide.
    /// The last two rows stop 0.1 short of the next face.
    /// </summary>
    [Theory]
    [InlineData(10f, Layers.All, QueryTriggers.Collide, "Zone", 1.0f)]
    [InlineData(10f, Layers.All, QueryTriggers.Ignore, "Near", 2.5f)]
    [InlineData(10f, ~(1 << SeeThroughLayer), QueryTriggers.Ignore, "Far", 5.5f)]
    [InlineData(10f, 1 << SeeThroughLayer, QueryTriggers.Collide, "Near", 2.5f)]
    [InlineData(2.4f, Layers.All, QueryTriggers.Ignore, null, 0f)]
    [InlineData(5.4f, ~(1 << SeeThroughLayer), QueryTriggers.Ignore, null, 0f)]
    public void RayFindsTheFirstColliderItMaySeeWithinReach(float reach, int mask, QueryTriggers triggers, string? expected, float distance)
    {
        var fixture = Corridor();
        fixture.Frames(1);
        var found = PhysicsScene.World(fixture).Raycast(new Vector3(0f, 1f, 0f), -Vector3.UnitZ, out var hit, reach, mask, triggers);
        Assert.Equal(expected is not null, found);
        // Without a hit there is nothing in the result to compare.
        if (expected is null) return;
        Assert.Equal(expected, hit.Collider.Name);
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.Equal(new Vector3(0f, 1f, -distance), hit.Point, new Vector3ApproxComparer(0.01f));
        Assert.Equal(Vector3.UnitZ, hit.Normal, new Vector3ApproxComparer(0.01f));
    }

    /// <summary>
    /// Near's face is at z = -2.5, so one line ends 0.1 before it and the other 0.1 inside.
    /// Triggers are ignored because Zone lies on the way.
    /// </summary>
    [Theory]
    [InlineData(-2.4f, null)]
    [InlineData(-2.6f, "Near")]
    public void LineStopsAtItsEnd(float endZ, string? expected)
    {
        var fixture = Corridor();
        fixture.Frames(1);
        var found = PhysicsScene.World(fixture).Linecast(new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, endZ), out var hit, queryTriggers: QueryTriggers.Ignore);
        Assert.Equal(expected, found ? hit.Collider.Name : null);
    }

    [Fact]
    public void RayStartingInsideAColliderPassesThroughIt()
    {
        var fixture = Corridor();
        fixture.Frames(1);
        // The ray starts at the centre of Near and must report the next box, not the one around
        // it.
        Assert.True(PhysicsScene.World(fixture).Raycast(new Vector3(0f, 1f, -3f), -Vector3.UnitZ, out var hit));
        Assert.Equal("Far", hit.Collider.Name);
    }

    [Fact]
    public void RayHitsCapsuleOnItsObjectsLayerAndSeesADoorWhereCodeTurnedIt()
    {
        var fixture = new SceneFixture(scene =>
        {
            PhysicsScene.Capsule(scene, "Player", new Vector3(0f, 0f, -4f)).GameObject.Layer = 3;
            PhysicsScene.Box(scene, "Door", new Vector3(2f, 1f, 0f), new Vector3(2f, 2f, 0.1f));
        });
        fixture.Frames(1);
        var world = PhysicsScene.World(fixture);
        Assert.True(world.Raycast(new Vector3(0f, 1f, 0f), -Vector3.UnitZ, out var hit, 10f, 1 << 3));
        Assert.Equal("Player", hit.Collider.Name);
        // The same ray with the capsule's layer masked out finds nothing; the closed door begins
        // at x = 1, beside the ray.
        Assert.False(world.Raycast(new Vector3(0f, 1f, 0f), -Vector3.UnitZ, out _, 10f, ~(1 << 3)));

        // The door swings open about its hinge at x = 1 and now blocks the ray.
        var door = fixture.Scene.Find("Door")!.Transform;
        door.Position = new Vector3(1f, 1f, -1f);
        // A quarter turn lays the door's 2 m width along z, from 0 to -2 at x = 1.
        door.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        fixture.Frames(1);
        Assert.True(world.Raycast(new Vector3(1f, 1f, 0f), -Vector3.UnitZ, out hit, 10f));
        Assert.Equal("Door", hit.Collider.Name);
    }

    [Fact]
    public void OverlapSphereListsEachColliderItTouchesOnce()
    {
        var fixture = Corridor();
        fixture.Frames(1);
        var found = new List<Collider>();
        // The sphere is 0.2 from Zone and 0.3 from Near. The floor is 1.2 below its centre, beyond
        // the radius of 0.9, and Far is further still.
        var count = PhysicsScene.World(fixture).OverlapSphere(new Vector3(0f, 1.2f, -2.2f), 0.9f, found);
        Assert.Equal(2, count);
        // Sorting and reversing gives Zone before Near whatever order the query used.
        Assert.Equal(["Zone", "Near"], found.Select(c => c.Name).Order().Reverse());
    }
}
