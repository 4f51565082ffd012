/*
 * Tests what happens when something makes a noise: the shared marker moves to the source, and the
 * chasers who may hear it get goitem set. Room builds the objects that the noise sources look up
 * by name, then a test drops a box through physics or calls a trigger handler directly. Falling
 * objects go by the stored choices of chasers, furniture by whether the third chaser has woken.
 * The last test covers the trigger that wakes or removes him.
 */
using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Game.Tests.Enemies;

public class NoiseSourceTests
{
    /// <summary>The named objects the noise sources look for, with bare chasers in them, and a box dropped onto the floor.</summary>
    private sealed class Room
    {
        /// <summary>
        /// The settings are filled before the fixture is built, so the components find the chosen
        /// chasers from their first frame on.
        /// </summary>
        public Room(int selector, int nos, bool withMorvesa = true, bool nosWoke = false)
        {
            var settings = new MemorySettingsStore();
            settings.SetInt(SettingsKeys.MorvesaSelector, selector);
            settings.SetInt(SettingsKeys.Nos, nos);
            Fixture = new ComponentFixture(scene =>
            {
                ChaserWorld.Box(scene, "Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
                // The chasers are switched off, so goitem shows what the noise source wrote and
                // not what a chaser did with it afterwards.
                if (withMorvesa) Morvesa = scene.CreateObject(NoiseNames.MorvesaParent).Add(new Morvesa { Enabled = false });
                var outer = scene.CreateObject(NoiseNames.NosParent);
                // The chaser sits two levels below the named parent, so a noise source has to go
                // through the holder to reach him.
                var inner = scene.CreateObject(NoiseNames.NosHolder, default, outer);
                Nos = scene.CreateObject("NOS", default, inner).Add(new NOS { Enabled = false });
                // Starts at (5, 0, 5), away from each drop point and chair, so an unmoved marker
                // is easy to tell.
                Marker = scene.CreateObject(NoiseNames.Marker, new Vector3(5f, 0f, 5f)).Transform;
                scene.CreateObject(NoiseNames.GameController).Add(new Locks { NosWoke = nosWoke });
            }, settings);
        }

        public ComponentFixture Fixture { get; }

        public Morvesa? Morvesa { get; private set; }

        public NOS Nos { get; private set; } = null!;

        public Transform Marker { get; private set; } = null!;

        /// <summary>
        /// No frame has run when this returns, so a test can still switch the component off before
        /// the box hits the floor.
        /// </summary>
        public ObjectFallSound Drop(Vector3 from)
        {
            var box = Fixture.Scene.CreateObject("Vase", from);
            box.Add(new Rigidbody { Mass = 1f });
            box.Add(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 0.3f) });
            return box.Add(new ObjectFallSound { TouchSound = box.Add(new AudioSource { Clip = FiveDawns.Game.Presentation.ClipNames.ImpactFloor }) });
        }
    }

    /// <summary>
    /// Morvesa hears with selector 0 or 1 but not with 2, and the third chaser only when his
    /// setting is exactly 1. With (2, 2) nobody is called, yet the marker still moves and the sound
    /// still plays.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(2, 1, false, true)]
    [InlineData(2, 0, false, false)]
    [InlineData(2, 2, false, false)]
    public void AFallingObjectOnTheHardFloorMovesTheMarkerAndCallsTheChasersInTheGame(int selector, int nos, bool morvesaHears, bool nosHears)
    {
        var room = new Room(selector, nos);
        var noise = room.Drop(new Vector3(-2f, 1.5f, 1f));
        room.Fixture.Seconds(1.5);

        // Compared to one decimal place, since the box may shift a little as it lands.
        Assert.Equal(-2f, room.Marker.Position.X, 1);
        Assert.Equal(1f, room.Marker.Position.Z, 1);
        Assert.Equal(morvesaHears, room.Morvesa!.goitem);
        Assert.Equal(nosHears, room.Nos.goitem);
        Assert.True(noise.TouchSound!.IsPlaying);
    }

    [Fact]
    public void AFallingObjectSwitchedOffByTheCarpetMakesNoNoise()
    {
        var room = new Room(0, 1);
        var noise = room.Drop(new Vector3(-2f, 1.5f, 1f));
        // The box still falls and lands; only the component that reports the noise is off, so the
        // marker stays at X 5.
        noise.Enabled = false;
        room.Fixture.Seconds(1.5);
        Assert.Equal(5f, room.Marker.Position.X);
        Assert.False(room.Morvesa!.goitem);
    }

    [Fact]
    public void AnInactiveChaserIsNotCalled()
    {
        var room = new Room(0, 1);
        // The settings choose him, but his object is off, so the same noise must reach Morvesa
        // alone.
        room.Nos.GameObject.SetActive(false);
        room.Drop(new Vector3(-2f, 1.5f, 1f));
        room.Fixture.Seconds(1.5);
        Assert.False(room.Nos.goitem);
        Assert.True(room.Morvesa!.goitem);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void FurnitureCallsMorvesaAlwaysAndNosOnlyOnceAwake(bool woke, bool nosHears)
    {
        // With selector 2 and 0 for the third chaser, a falling object would call nobody.
        // Furniture calls Morvesa all the same, so these settings show that it does not go by
        // them.
        var room = new Room(2, 0, withMorvesa: true, nosWoke: woke);
        var furniture = room.Fixture.Scene.CreateObject("Chair", new Vector3(1f, 0.5f, 1f));
        furniture.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        var furn = furniture.Add(new Furn { TouchSound = furniture.Add(new AudioSource()) });
        furn.OnTriggerEnter(room.Fixture.Scene.Find("Floor")!.GetComponent<Collider>()!);

        Assert.True(room.Morvesa!.goitem);
        Assert.Equal(nosHears, room.Nos.goitem);
        // Here the marker takes the chair's whole position, its height of 0.5 included.
        Assert.Equal(new Vector3(1f, 0.5f, 1f), room.Marker.Position);
    }

    [Fact]
    public void FurnitureWithMorvesaAbsentStillCallsAWokenNosAndMovesTheMarker()
    {
        var room = new Room(2, 1, withMorvesa: false, nosWoke: true);
        // This chair has no sound and the room no Morvesa; neither gap may stop the rest of the
        // work.
        var furn = room.Fixture.Scene.CreateObject("Chair", new Vector3(1f, 0.5f, 1f)).Add(new Furn());
        furn.OnTriggerEnter(room.Fixture.Scene.Find("Floor")!.GetComponent<Collider>()!);
        Assert.True(room.Nos.goitem);
        Assert.Equal(new Vector3(1f, 0.5f, 1f), room.Marker.Position);
    }

    /// <summary>
    /// The chaser's object starts active, so choices 1 and 2 differ only in the trigger: 1 uses it
    /// up, 2 leaves it armed. Choice 0 switches him off and uses it up too.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(0, false, false)]
    [InlineData(2, true, true)]
    public void TheWakeTriggerWakesOrRemovesNosOnceAndOtherChoicesLeaveItArmed(int choice, bool nosActive, bool armed)
    {
        var settings = new MemorySettingsStore();
        settings.SetInt(SettingsKeys.Nos, choice);
        NosTrigs? wake = null;
        GameObject? nos = null;
        var fixture = new ComponentFixture(scene =>
        {
            nos = scene.CreateObject("NOS");
            var zone = scene.CreateObject("NosWakeTrigger");
            zone.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
            wake = zone.Add(new NosTrigs { NOS = nos });
        }, settings);
        var player = fixture.Scene.CreateObject("Player");
        player.Tag = PlayerTags.Player;
        wake!.OnTriggerEnter(player.Add(new SphereCollider()));

        Assert.Equal(nosActive, nos!.ActiveSelf);
        // The trigger is armed as long as its own collider is enabled, so a spent one cannot fire
        // again when the player comes back.
        Assert.Equal(armed, wake.GetComponent<Collider>()!.Enabled);
    }
}
