using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.Player;
using FiveDawns.Game.Tests.Scenes;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Tests.Player;

public class ZoneTests
{
    private static readonly Vector3 ZoneSize = new(2f, 2f, 2f);

    [Fact]
    public void ACreakingBoardCallsTheListeningChasersAndThenRestsForTwoSeconds()
    {
        CreakFloor? board = null;
        var world = new PlayerWorld(scene => board = Board(scene, new Vector3(0f, 0.2f, -4f)));
        var morvesa = board!.MorvesaAI!;
        var marker = board.Lastseen!;

        Teleport(world, new Vector3(0f, 0.03f, -4f));
        Assert.True(morvesa.goitem && board.NosferatuAI!.goitem);
        Assert.Equal(board.Transform.Position, marker.Position);
        Assert.False(board.Trigger!.Enabled);

        morvesa.goitem = false;
        marker.Position = Vector3.Zero;
        Teleport(world, new Vector3(0f, 0.03f, 0f));
        Teleport(world, new Vector3(0f, 0.03f, -4f));
        Assert.False(morvesa.goitem);
        Assert.Equal(Vector3.Zero, marker.Position);

        Teleport(world, new Vector3(0f, 0.03f, 0f));
        world.Fixture.Seconds(CreakFloor.CooldownSeconds);
        Teleport(world, new Vector3(0f, 0.03f, -4f));
        Assert.True(morvesa.goitem);
    }

    [Fact]
    public void LeavingOneOfTwoOverlappingCrawlSpacesClearsOnlyThatOne()
    {
        CrouchBlock? west = null, east = null;
        var world = new PlayerWorld(scene =>
        {
            west = PlayerWorld.Zone(scene, "VentWest", new Vector3(-1f, 1f, -4f), ZoneSize, new CrouchBlock { CrouchBlockk = scene.CreateObject("WestControls") });
            east = PlayerWorld.Zone(scene, "VentEast", new Vector3(0.5f, 1f, -4f), ZoneSize, new CrouchBlock { CrouchBlockk = scene.CreateObject("EastControls") });
        });
        world.Objects.Controller.CrouchBlocker = west;
        world.Objects.Controller.CrouchBlocker7 = east;
        var capsule = world.Objects.Capsule;

        Teleport(world, new Vector3(-0.2f, 0.03f, -4f));
        Assert.True(west!.Inhole && east!.Inhole);
        Assert.False(west.CrouchBlockk!.ActiveSelf);

        Teleport(world, new Vector3(1.2f, 0.03f, -4f));
        Assert.False(west.Inhole);
        Assert.True(west.CrouchBlockk.ActiveSelf);
        Assert.True(east!.Inhole);
        Assert.True(world.Objects.Controller.InCrawlSpace);
        Assert.Equal((45f, 0.1f), (capsule.SlopeLimit, capsule.StepOffset));

        Teleport(world, new Vector3(4f, 0.03f, -4f));
        Assert.False(world.Objects.Controller.InCrawlSpace);
        Assert.Equal((56f, 0.3f), (capsule.SlopeLimit, capsule.StepOffset));
    }

    [Fact]
    public void AnythingLeavingTheRoofZoneClearsTheRoofFlag()
    {
        RoofTrig? roof = null;
        Rigidbody? crate = null;
        var world = new PlayerWorld(scene =>
        {
            roof = PlayerWorld.Zone(scene, "Roof", new Vector3(0f, 1f, -4f), new Vector3(4f, 2f, 4f), new RoofTrig());
            var box = scene.CreateObject("Crate", new Vector3(1f, 0.5f, -4f));
            box.Add(new BoxCollider { Size = new Vector3(0.4f) });
            crate = box.Add(new Rigidbody { IsKinematic = true });
        });
        Teleport(world, new Vector3(0f, 0.03f, -4f));
        Assert.True(roof!.OnRoof);

        crate!.Transform.Position = new Vector3(8f, 0.5f, -4f);
        world.Fixture.Frames(2);

        Assert.False(roof.OnRoof);
    }

    [Fact]
    public void TheMapEdgeShowsItsNoticeWhileThePlayerIsAtIt()
    {
        MapLimits? edge = null;
        var world = new PlayerWorld(scene => edge = PlayerWorld.Zone(scene, "Edge", new Vector3(0f, 1f, -4f), ZoneSize, new MapLimits { Text = Hidden(scene, "Notice") }));

        Teleport(world, new Vector3(0f, 0.03f, -4f));
        Assert.True(edge!.Text!.ActiveSelf);

        Teleport(world, new Vector3(0f, 0.03f, 0f));
        Assert.False(edge.Text.ActiveSelf);
    }

    [Theory]
    [InlineData(1f, "ground", false)]
    [InlineData(1f, "other", true)]
    [InlineData(2f, "ground", true)]
    [InlineData(6f, "ground", true)]
    public void TheFloorKindFollowsTheLastSurfaceZoneOnDayOneAndSaysFloorFromDayTwo(float day, string tag, bool onFloor)
    {
        var world = new PlayerWorld(scene =>
        {
            var zone = scene.CreateObject("Surface", new Vector3(0f, 0.5f, -4f));
            zone.Tag = tag;
            zone.Add(new BoxCollider { Size = ZoneSize, IsTrigger = true });
        });
        world.Objects.FloorKind.Days!.DaysCounter = day;

        Teleport(world, new Vector3(0f, 0.03f, -4f));

        Assert.Equal(onFloor, world.Objects.FloorKind.OnFloor);
        Assert.Equal(!onFloor, world.Objects.FloorKind.OnGrass);
    }

    [Theory]
    [InlineData("other", false, false)]
    [InlineData("other", true, true)]
    [InlineData("Untagged", true, true)]
    [InlineData("ground", true, false)]
    public void TheBodyThudSoundsOnlyOnceThePlayerIsGone(string floorTag, bool gone, bool sounds)
    {
        AudioSource? thud = null;
        var world = new PlayerWorld(scene =>
        {
            PlayerWorld.Floor(scene, "Slab", new Vector3(6f, 0.25f, 0f), new Vector3(2f, 0.5f, 2f), floorTag);
            var body = Dropped(scene, new Vector3(6f, 1.5f, 0f));
            thud = body.GetComponent<AudioSource>();
            var clips = new ClipLibrary { DefaultLength = 10f };
            scene.Engine.SetService<IClipLibrary>(clips);
            body.Add(new playerdiesound { HitSound = thud });
        });
        var sound = world.Scene.FindComponent<playerdiesound>()!;
        sound.Player = world.Objects.Controller;
        world.Objects.Controller.PlayerGone = gone;

        world.Fixture.Seconds(1.5);

        Assert.Equal(sounds, thud!.IsPlaying);
    }

    [Theory]
    [InlineData("Hitfloor", "other", "hit")]
    [InlineData("Hitfloor", "othergrass", "hit")]
    [InlineData("Hitfloor", "ground", "")]
    [InlineData("Batorcane", "other", "floor")]
    [InlineData("Batorcane", "ground", "grass")]
    [InlineData("Batorcane", "carpet", "")]
    public void AnObjectStrikingTheFloorSoundsByTheFloorsTag(string kind, string floorTag, string heard)
    {
        AudioSource? floor = null, grass = null;
        var world = new PlayerWorld(scene =>
        {
            scene.Engine.SetService<IClipLibrary>(new ClipLibrary { DefaultLength = 10f });
            PlayerWorld.Floor(scene, "Slab", new Vector3(6f, 0.25f, 0f), new Vector3(2f, 0.5f, 2f), floorTag);
            var thing = Dropped(scene, new Vector3(6f, 1.5f, 0f));
            floor = thing.GetComponent<AudioSource>();
            grass = thing.CreateChild("Grass").Add(new AudioSource { Clip = "impact_grass" });
            if (kind == "Hitfloor") thing.Add(new Hitfloor { HitSound = floor });
            else thing.Add(new Batorcane { HitSoundfloor = floor, HitSoundgrass = grass });
        });

        world.Fixture.Seconds(1.5);

        Assert.Equal(heard is "hit" or "floor", floor!.IsPlaying);
        Assert.Equal(heard == "grass", grass!.IsPlaying);
    }

    [Fact]
    public void AnObjectLandingOnCarpetMakesNoMoreNoiseForTheChasers()
    {
        ObjectFallSound? noise = null;
        var world = new PlayerWorld(scene =>
        {
            PlayerWorld.Floor(scene, "Rug", new Vector3(6f, 0.05f, 0f), new Vector3(2f, 0.1f, 2f), "carpet");
            var book = Dropped(scene, new Vector3(6f, 1f, 0f));
            noise = book.Add(new ObjectFallSound());
            book.Add(new carpethit());
        });

        world.Fixture.Seconds(1.5);

        Assert.False(noise!.Enabled);
    }

    private static CreakFloor Board(Scene scene, Vector3 centre)
    {
        var go = scene.CreateObject("CreackFloor1", centre);
        var trigger = go.Add(new BoxCollider { Size = new Vector3(1f, 0.4f, 1f), IsTrigger = true });
        return go.Add(new CreakFloor
        {
            Creak = go.Add(new AudioSource { Clip = "floor_creak_1" }),
            Trigger = trigger,
            MorvesaAI = scene.CreateObject("Morvesa").Add(new Morvesa()),
            NosferatuAI = scene.CreateObject("NOS").Add(new NOS()),
            Lastseen = scene.CreateObject("ItemLastSeenPosition").Transform,
        });
    }

    private static GameObject Dropped(Scene scene, Vector3 at)
    {
        var go = scene.CreateObject("Dropped", at);
        go.Add(new BoxCollider { Size = new Vector3(0.3f) });
        go.Add(new Rigidbody());
        go.Add(new AudioSource { Clip = "impact_floor" });
        return go;
    }

    private static GameObject Hidden(Scene scene, string name)
    {
        var go = scene.CreateObject(name);
        go.SetActive(false);
        return go;
    }

    private static void Teleport(PlayerWorld world, Vector3 feet)
    {
        world.Objects.Player.Transform.Position = feet;
        world.Fixture.Frames(2);
    }
}
