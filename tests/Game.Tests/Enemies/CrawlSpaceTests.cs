/*
 * Covers what a chase does when the player slips into a crawl space, which differs between the
 * first and the second. In both tests Morvesa starts out looking at a player in the open hall and
 * notices him through her own eyes, with no flag set by hand. The player is then teleported in or
 * out, and two frames pass so the volumes can register him before the results are read.
 */
using System.Numerics;
using FiveDawns.Game.Scenes.House;

namespace FiveDawns.Game.Tests.Enemies;

public class CrawlSpaceTests
{
    // Crawl space 1 lies 10 m north of Morvesa, crawl space 2 beside it under a low roof with walls on three sides,
    // open to the west: from outside the player inside it is out of sight. No wall screens the south.
    private static ChaserWorld Open() => new(new ChaserWorldOptions
    {
        ScreenWall = false,
        Level = scene =>
        {
            // The roof's underside is at y 1.0 and it covers x 2 to 5 and z 3 to 5, so the second
            // volume (x 3 to 4.9, 0.85 high) fits wholly beneath it.
            ChaserWorld.Box(scene, "CrawlRoof", new Vector3(3.5f, 1.05f, 4f), new Vector3(3f, 0.1f, 2f));
            ChaserWorld.Box(scene, "CrawlSouthWall", new Vector3(3.5f, 0.5f, 2.95f), new Vector3(3f, 1f, 0.1f));
            ChaserWorld.Box(scene, "CrawlNorthWall", new Vector3(3.5f, 0.5f, 5.05f), new Vector3(3f, 1f, 0.1f));
            ChaserWorld.Box(scene, "CrawlEastWall", new Vector3(5.05f, 0.5f, 4f), new Vector3(0.1f, 1f, 2f));
        },
        Morvesa = new Spot("Spawn", new Vector3(0f, 0f, -6f), 180f),
        PlayerAt = new Vector3(0f, 0f, 4f),
        CrawlSpaces =
        [
            Area.Box("CrouchBlocker1", -0.5f, 0f, 3.5f, 0.5f, 0.85f, 4.5f),
            Area.Box("CrouchBlocker2", 3f, 0f, 3.2f, 4.9f, 0.85f, 4.8f),
            Area.Box("CrouchBlocker3", -19f, 0f, 18f, -18f, 0.85f, 19f),
            Area.Box("CrouchBlocker4", -17f, 0f, 18f, -16f, 0.85f, 19f),
            Area.Box("CrouchBlocker5", -15f, 0f, 18f, -14f, 0.85f, 19f),
        ],
    });

    [Fact]
    public void APlayerInCrawlSpaceTwoEndsTheChaseAndIsNotCaught()
    {
        var world = Open();
        var morvesa = world.Morvesa;
        // At x 1.2 he stands in the open, 0.8 m short of the roof's edge, where she can see him.
        world.PutPlayer(new Vector3(1.2f, 0f, 4f));
        Assert.True(world.Until(() => morvesa.chasing && morvesa.aiDistance < 6f, 8));

        // He crouches before the move because there is only one metre of room under the roof.
        world.Player.Controller.Crouch();
        world.PutPlayer(new Vector3(4.2f, 0f, 4f));
        world.Fixture.Frames(2);
        Assert.True(world.Enemies.CrawlSpaces[1].Inhole);
        Assert.False(morvesa.chasing);
        Assert.Equal(0f, morvesa.ai!.Speed);
        // Twelve seconds outlast the ten-second chase timer still running, so its expiry must
        // neither revive the chase nor lead to a capture.
        world.Seconds(12);
        Assert.False(morvesa.chasing);
        Assert.Equal(0, world.Days.NewDays);
        // The first timer left from the chase (10 s) finds it over: 5 s standing, then back on patrol.
        Assert.True(world.Until(() => morvesa.walking, 5));
    }

    [Fact]
    public void InCrawlSpaceOneTheChaserRunsOnWithASmallReachAndStopsThreeUnitsShort()
    {
        var world = Open();
        var morvesa = world.Morvesa;
        world.PutPlayer(new Vector3(0f, 0f, 4f));
        world.Fixture.Frames(2);
        Assert.True(world.Enemies.CrawlSpaces[0].Inhole);
        Assert.True(world.Until(() => morvesa.chasing, 4));
        world.Fixture.Frames(1);
        // Inside this space her reach shrinks from 3 to 0.5, although she keeps chasing.
        Assert.Equal(0.5f, morvesa.catchDistance);
        Assert.True(morvesa.ai!.Speed > 0f);

        Assert.True(world.Until(() => morvesa.aiDistance <= 3f, 8));
        world.Seconds(2);
        Assert.True(morvesa.chasing);
        // She halts about 3 units away, and with a reach of 0.5 that distance can't become a
        // capture, however long she waits.
        Assert.InRange(morvesa.aiDistance, 2.5f, 3.05f);
        Assert.Equal(0, world.Days.NewDays);

        // z 1 lies outside the volume, which begins at z 3.5, and close to where she halted. Her
        // reach returns to 3, so the capture follows at once.
        world.PutPlayer(new Vector3(0f, 0f, 1f));
        world.Fixture.Frames(2);
        Assert.Equal(3f, morvesa.catchDistance);
        Assert.True(world.Until(() => world.Days.NewDays == 1, 2));
    }
}
