/*
 * Checks what solid contacts report and who hears of them, and that a pair of colliders can be
 * ignored and made solid again. Boxes are dropped onto static boxes, frames run until they have
 * landed, and Journal components on the objects show the callbacks that arrived.
 */
using System.Numerics;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Platform.Tests.Physics;

public class ContactTests
{
    [Fact]
    public void DroppedBoxTouchesTheFloorOnceAndBothSidesLearnWhereAndHowHard()
    {
        Journal? floor = null;
        Journal? box = null;
        var fixture = new SceneFixture(scene =>
        {
            floor = PhysicsScene.Listen(PhysicsScene.Floor(scene));
            box = PhysicsScene.Listen(PhysicsScene.Body(scene, "Box", new Vector3(0f, 2f, 0f)).GameObject);
        });
        fixture.Seconds(4);
        Assert.Equal(["contact:Floor"], box!.Events);
        Assert.Equal(["contact:Box"], floor!.Events);
        var seenByBox = box.Contacts[0];
        // The normal points toward the object that receives the contact: up for the box, down for
        // the floor.
        Assert.True(seenByBox.Normal.Y > 0.99f, $"normal {seenByBox.Normal}");
        // The box falls 1.75 m before its underside lands, which gives about 5.9 m/s at a gravity
        // of 9.81.
        Assert.True(seenByBox.RelativeVelocity.Y < -4f, $"velocity {seenByBox.RelativeVelocity}");
        Assert.Equal(0f, seenByBox.Point.Y, 0.05f);
        Assert.True(floor.Contacts[0].Normal.Y < -0.99f);
    }

    [Fact]
    public void ChildColliderContactIsAlsoHeardOnTheBodysObject()
    {
        Journal? parent = null;
        Journal? child = null;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsScene.Floor(scene);
            var root = scene.CreateObject("Crate", new Vector3(0f, 2f, 0f));
            // The body sits on the root and the collider on the child, so the contact has to reach
            // both objects.
            root.Add(new Rigidbody());
            var leg = root.CreateChild("Leg", new Vector3(0f, -0.5f, 0f));
            leg.Add(new BoxCollider { Size = new Vector3(0.4f) });
            parent = PhysicsScene.Listen(root);
            child = PhysicsScene.Listen(leg);
        });
        fixture.Seconds(3);
        Assert.Equal(["contact:Floor"], parent!.Events);
        Assert.Equal(["contact:Floor"], child!.Events);
        Assert.Equal(0.2f, fixture.Scene.Find("Leg")!.Transform.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, -1f)]
    public void IgnoredPairPassesThroughAndStoppingTheIgnoreMakesItSolidAgain(bool ignore, float restingY)
    {
        Rigidbody? box = null;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsScene.Box(scene, "Shelf", new Vector3(0f, -0.5f, 0f), new Vector3(4f, 1f, 4f));
            PhysicsScene.Box(scene, "Ground", new Vector3(0f, -10.5f, 0f), new Vector3(40f, 1f, 40f));
            box = PhysicsScene.Body(scene, "Box", new Vector3(0f, 1f, 0f));
        });
        var world = PhysicsScene.World(fixture);
        var shelf = fixture.Scene.Find("Shelf")!.GetComponent<BoxCollider>()!;
        var boxCollider = box!.GetComponent<BoxCollider>()!;
        fixture.Seconds(2);
        // By now the box has come to rest on the shelf, so ignoring the pair must also release a
        // contact that already exists. With false, the pair stays solid and the box stays at 0.25.
        world.IgnoreCollision(shelf, boxCollider, ignore);
        fixture.Seconds(1);
        if (ignore) Assert.True(box.Transform.Position.Y < restingY);
        else Assert.Equal(restingY, box.Transform.Position.Y, 0.05f);
        // The colliders are passed in the opposite order here: the ignore belongs to the pair, not
        // to one side.
        Assert.Equal(ignore, world.IsIgnoring(boxCollider, shelf));
        world.IgnoreCollision(shelf, boxCollider, false);
        // An ignored box has dropped about 4.9 m by now, so it is put back above the shelf to land
        // on it.
        box.Transform.Position = new Vector3(0f, 1f, 0f);
        fixture.Seconds(2);
        Assert.Equal(0.25f, box.Transform.Position.Y, 0.05f);
    }
}
