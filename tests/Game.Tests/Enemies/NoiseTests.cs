/*
 * Checks how a noise redirects the chasers. Each test builds a ChaserWorld with three of them and
 * lets it run three seconds so that patrol is under way, then raises the noise and steps a frame
 * or two before reading goitem, destination and speed. The first test goes the whole way through a
 * creaking board under the player; the other two set goitem by hand, so they cover the chaser's
 * reaction alone.
 */
using System.Numerics;
using FiveDawns.Game.Player;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Tests.Enemies;

public class NoiseTests
{
    private static readonly Vector3 BoardAt = new(-8f, 0f, 17f);

    private static ChaserWorld AllThree() => new(new ChaserWorldOptions
    {
        Morvesa = new Spot("SpawnM", new Vector3(-6f, 0f, -9f)),
        Grandpa = new Spot("SpawnG", new Vector3(6f, 0f, -9f)),
        Nos = new Spot("SpawnN", new Vector3(0f, 0f, -9f)),
    });

    /// <summary>
    /// Grandpa is not handed to the board, so a creak has no way to reach him. The object sits 0.2
    /// above the floor point and the trigger is 0.4 high, so it spans heights 0 to 0.4, where the
    /// player's feet are.
    /// </summary>
    private static CreakFloor Board(ChaserWorld world)
    {
        var go = world.Scene.CreateObject("CreackFloor1", BoardAt + new Vector3(0f, 0.2f, 0f));
        var trigger = go.Add(new BoxCollider { Size = new Vector3(0.8f, 0.4f, 0.8f), IsTrigger = true });
        return go.Add(new CreakFloor
        {
            Creak = go.Add(new AudioSource()),
            Trigger = trigger,
            MorvesaAI = world.Morvesa,
            NosferatuAI = world.Nos,
            Lastseen = world.Enemies.Marker,
        });
    }

    [Fact]
    public void ACreakingBoardSendsMorvesaAndNosToTheMarkerButNotGrandpa()
    {
        var world = AllThree();
        Board(world);
        world.Seconds(3);
        world.PutPlayer(BoardAt);
        world.Fixture.Frames(2);

        Assert.Equal(BoardAt.X, world.Enemies.Marker.Position.X, 3);
        Assert.Equal(BoardAt.Z, world.Enemies.Marker.Position.Z, 3);
        Assert.True(world.Morvesa.goitem);
        Assert.True(world.Nos.goitem);
        Assert.Equal(world.Enemies.Marker.Position, world.Morvesa.ai!.Destination);
        Assert.Equal(world.Enemies.Marker.Position, world.Nos.ai!.Destination);
        // Grandpa's destination is still his own patrol point and his speed still the walking one,
        // which shows that the creak did not touch him.
        Assert.Equal(world.Grandpa.currentDest!.Position, world.Grandpa.ai!.Destination);
        Assert.Equal(world.Grandpa.walkSpeed, world.Grandpa.ai.Speed);

        // The board lies beyond the screening wall: they get as near as the wall lets them, within 5 m, and pause.
        Assert.True(world.Until(() => !world.Morvesa.goitem && !world.Nos.goitem, 20));
        Assert.InRange(world.Morvesa.ItemDis, 0f, 5f);
        Assert.InRange(world.Nos.ItemDis, 0f, 5f);
        Assert.False(world.Morvesa.walking);
        Assert.Equal(0f, world.Morvesa.ai.Speed);
    }

    [Fact]
    public void ANoiseWhileChasingIsDropped()
    {
        var world = AllThree();
        world.Seconds(3);
        world.Morvesa.chasing = true;
        // This frame lets the chase take hold before the noise is raised, so the next frame has to
        // settle a conflict between the two.
        world.Fixture.Frames(1);
        world.Morvesa.goitem = true;
        world.Fixture.Frames(1);

        Assert.False(world.Morvesa.goitem);
        Assert.True(world.Morvesa.chasing);
        Assert.Equal(world.Player.Player.Transform.Position, world.Morvesa.ai!.Destination);
    }

    [Fact]
    public void ANoiseInterruptsPatrolInTheFrameItIsRaised()
    {
        var world = AllThree();
        world.Seconds(3);
        Assert.True(world.Nos.walking);
        world.Nos.goitem = true;
        world.Fixture.Frames(1);
        Assert.False(world.Nos.walking);
        // The walk to a noise is made at chase speed, not at walking speed.
        Assert.Equal(world.Nos.chaseSpeed, world.Nos.ai!.Speed);
    }
}
