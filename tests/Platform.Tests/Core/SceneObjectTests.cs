/*
 * Covers scene objects from lookup to removal, along with the transform and rotation arithmetic
 * they rest on. Object tests build a SceneFixture and query its scene; the rotation tests call
 * Rotations directly. The conventions fixed here are that forward is -z, positive pitch looks down
 * and positive yaw turns right.
 */
using System.Numerics;
using FiveDawns.Platform.Core;

namespace FiveDawns.Platform.Tests.Core;

public class SceneObjectTests
{
    [Fact]
    public void FindByNameAndTagSkipInactiveObjects()
    {
        var fixture = new SceneFixture(scene =>
        {
            var first = scene.CreateObject("Door");
            first.Tag = "dooropen";
            // Both doors share a name and a tag, so Find has to pass over this one; the second
            // door's x of 1 shows which was returned.
            first.SetActive(false);
            var second = scene.CreateObject("Door", new Vector3(1, 0, 0));
            second.Tag = "dooropen";
            var parent = scene.CreateObject("Parent");
            parent.SetActive(false);
            // The child itself is never switched off. It counts as inactive through its parent,
            // and only FindIncludingInactive may return it.
            scene.CreateObject("Child", parent: parent).Tag = "dooropen";
        });
        var scene = fixture.Scene;
        Assert.Equal(new Vector3(1, 0, 0), scene.Find("Door")!.Transform.Position);
        Assert.Null(scene.Find("Child"));
        var tagged = new List<GameObject>();
        scene.FindAllWithTag("dooropen", tagged);
        Assert.Single(tagged);
        Assert.NotNull(scene.FindIncludingInactive("Child"));
    }

    [Fact]
    public void TemplateCopiesAreFreshAndNamedAsClones()
    {
        // Label copies the root's name while the builder runs, so the later "Hammer(Clone).Awake"
        // entry shows that the clone name was set before the builder was called.
        var template = new Template("Hammer", root => root.Add(new Probe { Label = root.Name }));
        var fixture = new SceneFixture();
        var a = fixture.Scene.Instantiate(template, new Vector3(1, 2, 3), Quaternion.Identity);
        var b = fixture.Scene.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        Assert.Equal("Hammer(Clone)", a.Name);
        Assert.Equal(new Vector3(1, 2, 3), a.Transform.Position);
        // The builder runs again for each copy, so the copies share no component.
        Assert.NotSame(a.GetComponent<Probe>(), b.GetComponent<Probe>());
        Assert.Contains("Hammer(Clone).Awake", a.GetComponent<Probe>()!.Journal);
    }

    [Fact]
    public void DelayedRemovalHappensAfterItsTimeAndCallsOnDestroy()
    {
        var journal = new List<string>();
        var fixture = new SceneFixture(scene => scene.CreateObject("smoke").Add(new Probe { Journal = journal }));
        var smoke = fixture.Scene.Find("smoke")!;
        fixture.Scene.Destroy(smoke, 1f);
        // 0.9 seconds is short of the one-second delay; the next 0.2 bring the total to 1.1 and
        // past it.
        fixture.Seconds(0.9);
        Assert.False(smoke.IsDestroyed);
        fixture.Seconds(0.2);
        Assert.True(smoke.IsDestroyed);
        Assert.Null(fixture.Scene.Find("smoke"));
        Assert.Equal("probe.OnDestroy", journal[^1]);
    }

    [Fact]
    public void WorldTransformFollowsTheParentChain()
    {
        var fixture = new SceneFixture();
        var parent = fixture.Scene.CreateObject("p", new Vector3(10, 0, 0));
        parent.Transform.LocalRotation = Rotations.Euler(0, 90, 0);
        var child = fixture.Scene.CreateObject("c", new Vector3(0, 0, -2), parent);
        // Turning right by 90 degrees points the parent's forward (-z) at +x, so the child two metres ahead sits at x 12.
        AssertNear(new Vector3(12, 0, 0), child.Transform.Position);
        AssertNear(Vector3.UnitX, child.Transform.Forward);
        // Setting the world position has to be turned back into a local one. The offset from the
        // parent at (10, 0, 0) is (0, 5, 0), which lies along the parent's turning axis and so is
        // unchanged by its rotation.
        child.Transform.Position = new Vector3(10, 5, 0);
        AssertNear(new Vector3(0, 5, 0), child.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(0, 135, 0)]
    [InlineData(-20, 45, 10)]
    [InlineData(80, 200, 0)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var back = Rotations.ToEuler(Rotations.Euler(x, y, z));
        // Compares by angular difference because one direction has several spellings: 200 degrees
        // and -160 degrees must count as equal.
        Assert.Equal(0f, Rotations.DeltaAngle(x, back.X), 2);
        Assert.Equal(0f, Rotations.DeltaAngle(y, back.Y), 2);
        Assert.Equal(0f, Rotations.DeltaAngle(z, back.Z), 2);
    }

    [Fact]
    public void PositivePitchLooksDown()
    {
        Assert.True(Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(30, 0, 0)).Y < 0);
    }

    /// <summary>
    /// Allows a tenth of a millimetre, since rotating through quaternions rarely gives exact
    /// floats.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
