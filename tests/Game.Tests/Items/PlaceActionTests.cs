/*
 * Checks presses on fixed things in the world: doors, planks, car parts, a piano and a toilet.
 * Each test puts a tagged object within reach, adds the components the action is expected to
 * drive, presses at its position and reads those components back. The tag is central: it selects
 * the action, and most one-time actions are verified by the tag having changed afterwards. Sounds
 * and animations that the ray or the locks play must be assigned to their fields before the press.
 */
using FiveDawns.Game.Items;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Tests.Items;

public class PlaceActionTests
{
    [Fact]
    public void ALockedDoorSaysSoOnEveryPressWithoutTheOldKey()
    {
        var s = new ItemScene();
        var door = LockedDoor(s);
        var general = s.Ray.GeneralAud!;

        s.Press(door.Transform.Position);
        Assert.True(s.Shown(s.Rig.Locks.LockedText));
        Assert.Equal(1, s.Sounding(general));
        // By 3.5 seconds the text has gone, so finding it shown again below must come from the
        // second press.
        s.Fixture.Seconds(3.5);
        Assert.False(s.Shown(s.Rig.Locks.LockedText));
        // Stopping the source by hand means that the later count of 1 can only be a new playback.
        general.Stop();

        // The aim still rests on the door, so a bare hand press and one frame repeat the action.
        s.Hand.Press();
        s.Fixture.Frames(1);

        Assert.Equal("lockeddoor", door.Tag);
        Assert.False(door.GetComponent<Door>()!.doorOpen);
        Assert.True(s.Shown(s.Rig.Locks.LockedText));
        Assert.Equal(1, s.Sounding(general));
        Assert.Equal(FiveDawns.Game.Presentation.ClipNames.DoorLocked, s.Scene.GetSystem<AudioSystem>().Voices[0].Clip);
    }

    [Fact]
    public void TheOldKeyOpensALockedDoorForGoodEvenAfterItIsDropped()
    {
        var s = new ItemScene();
        var door = LockedDoor(s);
        // The flag is set directly, which keeps the pick-up path out of this test.
        s.Inventory.HasOldKey = true;

        s.Press(door.Transform.Position);
        Assert.True(door.GetComponent<Door>()!.doorOpen);
        Assert.Equal("dooropen", door.Tag);

        s.Inventory.Check();
        s.Hand.Press();
        s.Fixture.Frames(1);

        // The first press turned the tag from "lockeddoor" into "dooropen", so the second one
        // closes an ordinary door and shows no locked text.
        Assert.False(door.GetComponent<Door>()!.doorOpen);
        Assert.Equal("doorclose", door.Tag);
        Assert.False(s.Shown(s.Rig.Locks.LockedText));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlankComesOffOnlyWithTheHammer(bool hammer)
    {
        var s = new ItemScene();
        s.Inventory.HasHammer = hammer;
        var plank = s.Thing("plank", ItemScene.Ahead(1.5f));
        // The plank hangs in place while its body is kinematic; turning that off is what lets it
        // fall, so the flag shows whether it came off.
        var body = plank.Add(new Rigidbody { IsKinematic = true });
        plank.Add(new AudioSource { Clip = "plank" });
        // Starts disabled so that finding it enabled can only be the work of the press.
        var ignore = plank.Add(new IgnoreCollider { Enabled = false });

        s.Press(plank.Transform.Position);

        Assert.Equal(!hammer, body.IsKinematic);
        Assert.Equal(hammer ? "Untagged" : "plank", plank.Tag);
        Assert.Equal(hammer, ignore.Enabled);
        Assert.Equal(hammer ? 1 : 0, s.Sounding(s.Ray.RemovePlanksS));
        Assert.Equal(!hammer, s.Shown(s.Ray.NeedHammerText));
    }

    [Fact]
    public void TheBrokenCarDoorFallsOffOnce()
    {
        var s = new ItemScene();
        var carDoor = s.Thing("brokencardoor", ItemScene.Ahead(1.5f));
        var body = carDoor.Add(new Rigidbody { IsKinematic = true });

        s.Press(carDoor.Transform.Position);

        Assert.False(body.IsKinematic);
        // Just one press is made. That it works once rests on the tag, which no longer matches
        // "brokencardoor".
        Assert.Equal(GameObject.Untagged, carDoor.Tag);
    }

    [Fact]
    public void TheGloveBoxAndTheMicroDoorOpenOnceAndBecomeBareSurface()
    {
        var s = new ItemScene();
        var gloveBox = s.Thing("handskfack", ItemScene.Ahead(1.5f, sideways: -0.5f));
        // The clip has to be running still after the second press, because both animations are
        // checked at the end; a much shorter one could have finished by then.
        var gloveAnimation = gloveBox.Add(new LegacyAnimation()).AddClip(AnimationClip.Build("handskfackOpen", 0.5f).Create());
        var micro = s.Thing("microdoor", ItemScene.Ahead(1.5f, sideways: 0.5f));
        s.Ray.Microdoor = micro.Add(new LegacyAnimation()).AddClip(AnimationClip.Build("MicroDoorOpen", 0.5f).Create());
        s.Ray.Sparks = micro.Add(new ParticleSystem { Looping = false });

        s.Press(gloveBox.Transform.Position);
        s.Press(micro.Transform.Position);

        Assert.True(gloveAnimation.IsPlayingClip("handskfackOpen"));
        Assert.True(s.Ray.Microdoor.IsPlayingClip("MicroDoorOpen"));
        Assert.True(s.Ray.Sparks.IsPlaying);
        Assert.Equal(GameObject.Untagged, gloveBox.Tag);
        Assert.Equal(GameObject.Untagged, micro.Tag);
    }

    [Fact]
    public void ThePianoAndTheToiletPlayTheirSounds()
    {
        var s = new ItemScene();
        var piano = s.Thing("piano", ItemScene.Ahead(1.5f, sideways: -0.5f));
        // The source sits on the pressed object but is played through the field on Locks, so
        // without this assignment the press would have no piano sound to start.
        s.Rig.Locks.PianoSound = piano.Add(new AudioSource { Clip = "piano" });
        var toilet = s.Thing("toilet", ItemScene.Ahead(1.5f, sideways: 0.5f));
        s.Ray.ToiletSound = toilet.Add(new AudioSource { Clip = "flush" });

        s.Press(piano.Transform.Position);
        s.Press(toilet.Transform.Position);

        Assert.Equal(1, s.Sounding(s.Rig.Locks.PianoSound));
        Assert.Equal(1, s.Sounding(s.Ray.ToiletSound));
    }

    /// <summary>
    /// Puts a door 1.5 ahead, inside the three-metre reach, and leaves the inventory alone so that
    /// each test decides whether the old key is held.
    /// </summary>
    private static GameObject LockedDoor(ItemScene s)
    {
        var door = s.Thing("lockeddoor", ItemScene.Ahead(1.5f), size: 1f);
        door.Add(new Door());
        return door;
    }
}
