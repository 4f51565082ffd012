/*
 * Checks how chasers get through doors. One test sends Morvesa through a real doorway; the others
 * call a door trigger's OnTriggerEnter directly on a lone door and read the result without
 * stepping a frame. The tags read the other way round from what one might expect: "dooropen" is on
 * a closed door and "doorclose" on an open one.
 */
using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.Items;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Tests.Enemies;

public class DoorTests
{
    /// <summary>
    /// All nine points lie at z 6 or beyond while she spawns at z -4, so whichever point is drawn,
    /// her way leads through the doorway at z 0.
    /// </summary>
    private static readonly Vector3[] SouthOfTheDoor =
    [
        new(-3f, 0f, 6f), new(0f, 0f, 6f), new(3f, 0f, 6f), new(3f, 0f, 9f), new(0f, 0f, 9f),
        new(-3f, 0f, 9f), new(-3f, 0f, 12f), new(0f, 0f, 12f), new(3f, 0f, 12f),
    ];

    [Fact]
    public void AChaserWalksThroughAClosedDoorOpeningIt()
    {
        var world = new ChaserWorld(new ChaserWorldOptions
        {
            Morvesa = new Spot("Spawn", new Vector3(0f, 0f, -4f), 180f),
            Patrol = SouthOfTheDoor,
            Level = scene => DoorWorld.Build(scene),
        });
        var door = world.Scene.Find("Door")!.GetComponent<Door>()!;
        var morvesa = world.Morvesa;
        var trigger = world.Enemies.Morvesa!.DoorTrigger;
        var opened = false;

        // The trigger's Open flag falls again after a while, so it is latched on every frame until
        // she is 2 m past the wall.
        Assert.True(world.Until(() => (opened |= trigger.Open) && morvesa.Transform.Position.Z > 2f, 20));
        Assert.True(door.doorOpen);
        Assert.Equal(Enemiesdoor.OpenDoorTag, door.Tag);
        Assert.Equal("Open", door.doorAnim!.CurrentStateName);
        // The flag has dropped after 1.1 s, while the door's own state is not touched by this
        // check.
        world.Seconds(1.1);
        Assert.False(trigger.Open);
    }

    [Theory]
    [InlineData("lockeddoor", true)]
    [InlineData("dooropen", true)]
    [InlineData("doorclose", false)]
    public void ATriggerOpensClosedAndLockedDoorsAndLeavesOpenOnesAlone(string tag, bool opens)
    {
        // The door stands alone in a corner, with no wall and no chasers, so nothing but the probe
        // can open it.
        var world = new ChaserWorld(new ChaserWorldOptions { Extra = scene => DoorWorld.Door(scene, tag, new Vector3(15f, 0f, -15f)) });
        var door = world.Scene.Find("Door")!.GetComponent<Door>()!;
        var trigger = world.Scene.CreateObject("Probe").Add(new Enemiesdoor());
        trigger.OnTriggerEnter(door.GetComponent<Collider>()!);

        Assert.Equal(opens, door.doorOpen);
        Assert.Equal(opens ? "doorclose" : tag, door.Tag);
        Assert.Equal(opens, trigger.Open);
    }

    /// <summary>
    /// The first trigger changes the tag from "dooropen" to "doorclose" within its call, so the
    /// second already meets an open door and leaves it alone.
    /// </summary>
    [Fact]
    public void OfTwoTriggersTouchingOneDoorInOneFrameOnlyTheFirstOpensIt()
    {
        var world = new ChaserWorld(new ChaserWorldOptions { Extra = scene => DoorWorld.Door(scene, "dooropen", new Vector3(15f, 0f, -15f)) });
        var door = world.Scene.Find("Door")!.GetComponent<Door>()!;
        var first = world.Scene.CreateObject("First").Add(new Enemiesdoor());
        var second = world.Scene.CreateObject("Second").Add(new Enemiesdoor());
        first.OnTriggerEnter(door.GetComponent<Collider>()!);
        second.OnTriggerEnter(door.GetComponent<Collider>()!);

        Assert.True(first.Open);
        Assert.False(second.Open);
        Assert.True(door.doorOpen);
    }
}
