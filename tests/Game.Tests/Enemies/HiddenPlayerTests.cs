/*
 * Covers the outcomes of hiding while a chaser hunts the player: far away it gives up, Nos drags
 * him out and keeps chasing, Morvesa and Grandpa pull him from under the bed and take the day, and
 * the car gives no shelter at close range. The tests set the chasing flag, call Hide on a place
 * and wait for the place or the chaser to change. Captures are read from the day manager's count
 * of started days.
 */
using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.Scenes.House;

namespace FiveDawns.Game.Tests.Enemies;

public class HiddenPlayerTests
{
    /// <summary>
    /// The floor centre of the first hiding volume, so the player is already at the bed when Hide
    /// is called.
    /// </summary>
    private static readonly Vector3 BedOne = new(-11f, 0f, 17f);

    // No screening wall: the chaser under test starts 8 m north of the first bed, looking at it; the other two stand
    // far off with their agents stopped, looking away.
    private static ChaserWorld NearTheBed(string hunter)
    {
        // Yaw 180 faces towards larger z, from z 9 to the bed at z 17.
        var near = new Spot("Near", BedOne + new Vector3(0f, 0f, -8f), 180f);
        var world = new ChaserWorld(new ChaserWorldOptions
        {
            ScreenWall = false,
            Morvesa = hunter == "Morvesa" ? near : new Spot("FarM", new Vector3(-18f, 0f, -18f)),
            Grandpa = hunter == "Grandpa" ? near : new Spot("FarG", new Vector3(18f, 0f, -18f)),
            Nos = hunter == "Nos" ? near : new Spot("FarN", new Vector3(0f, 0f, -18f)),
            PlayerAt = BedOne,
        });
        // Disabling the agents keeps the other two in place, but their components still run, so
        // the tests can see how they react to the hunter.
        foreach (var other in new[] { world.Morvesa, world.Grandpa, (Chaser)world.Nos })
            if (other.Name != ChaserName(hunter)) other.ai!.Enabled = false;
        // As if it had just caught sight of him: once its eyes open it runs at him.
        world.Seconds(2.5);
        Hunter(world, hunter).chasing = true;
        return world;
    }

    private static string ChaserName(string hunter) => hunter switch { "Morvesa" => "MorvesaParent", "Grandpa" => "Grandpa", _ => "NOSM" };

    private static Chaser Hunter(ChaserWorld world, string hunter) => hunter switch
    {
        "Morvesa" => world.Morvesa,
        "Grandpa" => world.Grandpa,
        _ => world.Nos,
    };

    [Fact]
    public void APlayerUnderABedFifteenUnitsAwayEndsTheChase()
    {
        // The screening wall stays in this hall, and the spawn is about 25 units from the bed, far
        // beyond the 15 at which hiding ends a chase.
        var world = new ChaserWorld(new ChaserWorldOptions { Morvesa = new Spot("Spawn", new Vector3(0f, 0f, -6f)), PlayerAt = BedOne });
        var morvesa = world.Morvesa;
        world.Seconds(3);
        var goal = morvesa.currentDest;
        morvesa.chasing = true;
        // One frame lets the chase take hold before the player hides.
        world.Fixture.Frames(1);
        world.Enemies.Places[0].Place.Hide();
        world.Fixture.Frames(1);

        Assert.True(morvesa.aiDistance >= 15f);
        Assert.False(morvesa.chasing);
        Assert.False(morvesa.walking);
        // The two waits end just before and just after the five-second pause, so both too short
        // and too long a pause fail.
        world.Seconds(4.8);
        Assert.False(morvesa.walking);
        Assert.Equal(0f, morvesa.ai!.Speed);
        world.Seconds(0.4);
        Assert.True(morvesa.walking);
        // She resumes her old destination; the broken-off chase draws no new one.
        Assert.Same(goal, morvesa.currentDest);
        var voices = world.Enemies.Morvesa!.Voices;
        Assert.Single(voices, v => v.IsPlaying);
    }

    [Fact]
    public void NosDragsAHiddenPlayerOutAndGoesOnChasing()
    {
        var world = NearTheBed("Nos");
        var nos = world.Nos;
        var bed = world.Enemies.Places[0];
        // Nos must really have seen the player before he hides, as the hunt here rests on sight as
        // well as on the flag.
        Assert.True(world.Until(() => world.Enemies.Nos!.Vision.Visible, 2));
        bed.Place.Hide();
        Assert.True(world.Until(() => !bed.Place.hiding, 8));

        Assert.True(nos.chasing);
        Assert.True(world.Player.Player.ActiveSelf);
        Assert.False(bed.View.ActiveSelf);
        Assert.False(nos.HidingCheck);
        Assert.False(world.Morvesa.HidingCheck);
        // The helper disabled the agents alone, so the components being off is an effect of the
        // drag.
        Assert.False(world.Morvesa.Enabled);
        Assert.False(world.Grandpa.Enabled);
        // Being dragged out is not yet a capture; that follows within two seconds, now that he is
        // in the open and still chased.
        Assert.Equal(0, world.Days.NewDays);
        Assert.True(world.Until(() => world.Days.NewDays == 1, 2));
    }

    [Theory]
    [InlineData("Morvesa")]
    [InlineData("Grandpa")]
    public void AnElderlyChaserPullsAHiddenPlayerFromUnderTheBedAndTakesTheDay(string hunter)
    {
        var world = NearTheBed(hunter);
        var chaser = Hunter(world, hunter);
        var bed = world.Enemies.Places[0];
        bed.Place.Hide();
        // The end of the chase marks the start of the pull, which must happen within reach of the
        // bed.
        Assert.True(world.Until(() => !chaser.chasing, 8));
        Assert.InRange(chaser.aiDistance, 0f, 3f);
        Assert.Equal(0, world.Days.NewDays);

        // The day is taken three seconds into the pull; 0.05 s is the margin.
        world.Seconds(3.05);
        Assert.Equal(1, world.Days.NewDays);
        Assert.True(chaser.aiAnim!.GetBool(ChaserParameters.Bed));
        Assert.False(world.Player.Controller.canMove);
        Assert.True(world.Enemies.Capture.BlackScreen.GameObject.ActiveSelf);
        // Without the button the player can't leave the bed during the pull.
        Assert.False(bed.UnhideButton.GameObject.ActiveSelf);
        // A longer wait shows that one pull starts one new day, not several.
        world.Seconds(4);
        Assert.Equal(1, world.Days.NewDays);
    }

    [Fact]
    public void AChaserWithinThreeUnitsPutsThePlayerOutOfTheCarAndCanThenCatchHim()
    {
        // The floor centre of the third hiding volume, which serves as the car and matches
        // Places[2] below.
        var car = new Vector3(11f, 0f, 17f);
        var world = new ChaserWorld(new ChaserWorldOptions
        {
            ScreenWall = false,
            Grandpa = new Spot("Near", car + new Vector3(0f, 0f, -8f), 180f),
            PlayerAt = car,
        });
        var grandpa = world.Grandpa;
        var seat = world.Enemies.Places[2];
        world.Seconds(2.5);
        grandpa.chasing = true;
        seat.Place.Hide();
        // No frame has passed since Hide, so the check is raised by that call itself.
        Assert.True(grandpa.HidingCheck);
        Assert.True(world.Until(() => !seat.Place.hiding, 8));
        Assert.False(grandpa.HidingCheck);
        Assert.InRange(grandpa.aiDistance, 0f, 3f);
        // Out of the car he is within Grandpa's reach, so an ordinary catch takes the day.
        Assert.True(world.Until(() => world.Days.NewDays == 1, 2));
    }
}
