/*
 * Checks when trigger zones raise enter and exit, and that both sides hear them. Scenes pair a
 * zone with something that falls, sleeps, is moved by code or is switched off and on; Journal
 * components collect the events and the tests compare them after running frames. CreakingBoard and
 * ThrowingZone stand in where a handler must change its own trigger or fail.
 */
using System.Numerics;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Platform.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void FallingBodyEntersAndLeavesOnceAndBothSidesHearIt()
    {
        Journal? zone = null;
        Journal? ball = null;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsScene.Floor(scene);
            zone = PhysicsScene.Listen(PhysicsScene.Box(scene, "Zone", new Vector3(0f, 3f, 0f), new Vector3(2f, 1f, 2f), trigger: true));
            ball = PhysicsScene.Listen(PhysicsScene.Body(scene, "Ball", new Vector3(0f, 5f, 0f)).GameObject);
        });
        fixture.Seconds(3);
        Assert.Equal(["enter:Ball", "exit:Ball"], zone!.Events);
        // The zone's underside is at y = 2.5, so the ball has left it before it reaches the floor.
        Assert.Equal(["enter:Zone", "exit:Zone", "contact:Floor"], ball!.Events);
    }

    [Fact]
    public void BodyAsleepInsideZoneKeepsItsPair()
    {
        Journal? zone = null;
        Rigidbody? box = null;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsScene.Floor(scene);
            zone = PhysicsScene.Listen(PhysicsScene.Box(scene, "Zone", new Vector3(0f, 0.5f, 0f), new Vector3(2f, 1f, 2f), trigger: true));
            box = PhysicsScene.Body(scene, "Box", new Vector3(0f, 0.6f, 0f));
        });
        // The box settles at y = 0.25, inside the zone, and falls asleep. Sleeping must not look
        // like leaving, nor start a second enter.
        fixture.Seconds(6);
        Assert.True(box!.IsSleeping);
        Assert.Equal(["enter:Box"], zone!.Events);
    }

    /// <summary>
    /// The names select the cases in the test's switch, and "capsule" runs as the default. A new
    /// name needs its own case, or it runs the capsule scene.
    /// </summary>
    public static TheoryData<string> Movers => ["kinematic body", "moving trigger", "capsule"];

    [Theory]
    [MemberData(nameof(Movers))]
    public void ZoneHearsWhateverCodeMovesIntoIt(string mover)
    {
        Journal? zone = null;
        FiveDawns.Platform.Core.GameObject? moving = null;
        CharacterController? cc = null;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsScene.Floor(scene);
            // In the kinematic case the post stands inside the zone, in the trigger case it is
            // what the zone passes over, and in the capsule case it blocks the path beyond the
            // zone.
            var post = PhysicsScene.Box(scene, "Post", new Vector3(0f, 1f, 0f), new Vector3(1f, 2f, 1f));
            switch (mover)
            {
                case "kinematic body":
                    zone = PhysicsScene.Listen(PhysicsScene.Box(scene, "Zone", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f), trigger: true));
                    moving = PhysicsScene.Body(scene, "Mover", new Vector3(6f, 1f, 0f), kinematic: true).GameObject;
                    break;
                case "moving trigger":
                    // The zone moves onto a static post that never moved: still a pair, because the zone moved.
                    moving = PhysicsScene.Box(scene, "Zone", new Vector3(6f, 1f, 0f), new Vector3(2f, 2f, 2f), trigger: true);
                    zone = PhysicsScene.Listen(moving);
                    break;
                default:
                    zone = PhysicsScene.Listen(PhysicsScene.Box(scene, "Zone", new Vector3(0f, 1f, 4f), new Vector3(2f, 2f, 2f), trigger: true));
                    // Walking 9 m from z = 8 takes the capsule through the zone, which spans z 3
                    // to 5. It is clear of it below z = 2.6 and comes to the post at about 0.9.
                    cc = PhysicsScene.Capsule(scene, "Mover", new Vector3(0f, 0.05f, 8f));
                    break;
            }
            _ = post;
        });
        fixture.Frames(2);
        if (cc is not null) PhysicsScene.Walk(fixture, cc, new Vector3(0f, 0f, -3f), 3);
        else
        {
            for (var i = 0; i <= 60; i++)
            {
                // Goes from x = 6 to -6 in steps of 0.2, far smaller than the zone, so the overlap
                // cannot be skipped and the mover ends clear on the other side.
                moving!.Transform.Position = new Vector3(6f - (i * 0.2f), 1f, 0f);
                fixture.Frames(1);
            }
        }
        // When the zone itself moves, the object it hears of is the post.
        var expected = mover == "moving trigger" ? "Post" : "Mover";
        // Counts the expected name alone, so events from other colliders, such as the floor
        // touching the zone's underside, do not matter.
        Assert.Equal(1, zone!.Count("enter:" + expected));
        Assert.Equal(1, zone.Count("exit:" + expected));
    }

    [Fact]
    public void SceneryThatNeverMovedRaisesNothingInAZone()
    {
        Journal? zone = null;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsScene.Floor(scene);
            // The zone spans y -1 to 1 and so overlaps the floor, but neither side has moved.
            zone = PhysicsScene.Listen(PhysicsScene.Box(scene, "Zone", new Vector3(0f, 0f, 0f), new Vector3(2f, 2f, 2f), trigger: true));
        });
        fixture.Seconds(1);
        Assert.Empty(zone!.Events);
    }

    /// <summary>
    /// These names must match the arms of the switch below; the last one is handled by its default
    /// arm.
    /// </summary>
    public static TheoryData<string> SwitchOffs => ["trigger disabled", "inside collider disabled", "inside object deactivated", "trigger object deactivated"];

    [Theory]
    [MemberData(nameof(SwitchOffs))]
    public void SwitchingASideOffExitsAndSwitchingItBackEntersAgain(string how)
    {
        Journal? zoneJournal = null;
        Journal? boxJournal = null;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsScene.Floor(scene);
            zoneJournal = PhysicsScene.Listen(PhysicsScene.Box(scene, "Zone", new Vector3(0f, 2f, 0f), new Vector3(2f, 2f, 2f), trigger: true));
            var box = PhysicsScene.Box(scene, "Box", new Vector3(0f, 2f, 0f), new Vector3(0.5f));
            // Without gravity the box floats at the zone's centre, so the switch is the sole cause
            // of exit and enter.
            box.Add(new Rigidbody { UseGravity = false });
            boxJournal = PhysicsScene.Listen(box);
        });
        fixture.Frames(3);
        var zone = fixture.Scene.Find("Zone")!;
        var box = fixture.Scene.Find("Box")!;
        // Turns the case name into one action, so the same steps check a collider or a whole
        // object on either side.
        Action<bool> set = how switch
        {
            "trigger disabled" => on => zone.GetComponent<BoxCollider>()!.Enabled = on,
            "inside collider disabled" => on => box.GetComponent<BoxCollider>()!.Enabled = on,
            "inside object deactivated" => on => box.SetActive(on),
            _ => on => zone.SetActive(on),
        };
        set(false);
        fixture.Frames(3);
        Assert.Equal(["enter:Box", "exit:Box"], zoneJournal!.Events);
        // The exit must reach both journals, even the one whose own object has just been
        // deactivated.
        Assert.Equal(["enter:Zone", "exit:Zone"], boxJournal!.Events);
        set(true);
        // Nothing has moved since the switch-off, so the second enter comes from switching back on
        // alone.
        fixture.Frames(3);
        Assert.Equal(["enter:Box", "exit:Box", "enter:Box"], zoneJournal.Events);
        Assert.Equal(["enter:Zone", "exit:Zone", "enter:Zone"], boxJournal.Events);
    }

    [Fact]
    public void BoardThatSwitchesItsTriggerOffForTwoSecondsCreaksAgainUnderAStandingPlayer()
    {
        CreakingBoard? board = null;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsScene.Floor(scene);
            var go = PhysicsScene.Box(scene, "Board", new Vector3(0f, 0.1f, 0f), new Vector3(2f, 0.3f, 2f), trigger: true);
            // The board gets its own collider as Trigger: entering turns it off, and its routine
            // turns it on again after 2 s.
            board = go.Add(new CreakingBoard { Trigger = go.GetComponent<BoxCollider>() });
            PhysicsScene.Capsule(scene, "Player", new Vector3(0f, 0.05f, 0f));
        });
        // The first creak comes at the start, so at 1.9 s the trigger is still off. At 2.2 s it is
        // back on and has found the standing player again, while a third creak would need about 4
        // s.
        fixture.Seconds(1.9);
        Assert.Equal(1, board!.Creaks);
        fixture.Seconds(0.3);
        Assert.Equal(2, board.Creaks);
    }

    [Fact]
    public void ThrowingTriggerHandlerIsLoggedAndTheOtherSideStillHearsIt()
    {
        Journal? box = null;
        var fixture = new SceneFixture(scene =>
        {
            PhysicsScene.Floor(scene);
            var zone = PhysicsScene.Box(scene, "Zone", new Vector3(0f, 2f, 0f), new Vector3(2f, 2f, 2f), trigger: true);
            zone.Add(new ThrowingZone());
            box = PhysicsScene.Listen(PhysicsScene.Body(scene, "Box", new Vector3(0f, 2f, 0f)).GameObject);
        }, strict: false);
        // The box starts at the zone's centre, so the pair is found within the first frames.
        fixture.Frames(2);
        // The exception from the zone's handler must not stop the box's own callback.
        Assert.Contains("enter:Zone", box!.Events);
        // The log entry has to name the callback that failed.
        Assert.Contains(fixture.Log.Lines, l => l.Message.Contains("OnTriggerEnter"));
    }
}
