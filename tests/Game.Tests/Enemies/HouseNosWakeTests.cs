/*
 * Checks that the third chaser stays out of the house until the player enters his wake trigger,
 * and only comes if the stored choice selects him. Both tests load the real house, end the wake-up
 * film and put the player into the trigger.
 */
using System.Numerics;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Game.Tests.Enemies;

public class HouseNosWakeTests
{
    [Fact]
    public void NosSleepsInTheAtticRoomUntilThePlayerStepsIntoHisWakeTrigger()
    {
        var house = new HouseChase(nos: 1);
        var nos = house.Nos;
        var spawn = nos.Transform.Position;
        Assert.Equal(HouseLayout.NosSpawn.Position.X, spawn.X, 2);
        Assert.Equal(HouseLayout.NosSpawn.Position.Z, spawn.Z, 2);

        // The player stays in bed: nothing wakes him, so he neither shows nor moves.
        for (var second = 0; second < 20; second++)
        {
            house.Game.Seconds(1);
            Assert.False(nos.GameObject.ActiveInHierarchy, "awake at " + house.Now);
            // Exact equality, because a sleeping chaser must not drift at all from the spot
            // recorded at the start.
            Assert.Equal(spawn, nos.Transform.Position);
        }
        // The set-up chose him: his own object is on, only his holder sleeps.
        Assert.True(nos.GameObject.ActiveSelf);

        house.Game.SkipWakeUp();
        house.PutPlayer(HouseLayout.NosWakeTrigger.FloorCenter);
        Assert.True(house.Until(() => nos.GameObject.ActiveInHierarchy, 1), "the wake trigger did not bring him");
        var patrol = new[] { nos.nav1, nos.nav2, nos.nav3, nos.nav4, nos.nav5, nos.nav6, nos.nav7, nos.nav8, nos.nav9 };
        // Two frames after waking he must already be walking to one of his nine points, without
        // waiting for another event.
        house.Game.Frames(2);
        Assert.True(nos.walking);
        Assert.Contains(nos.currentDest, patrol);
        house.Game.Seconds(4);
        Assert.True(Vector3.Distance(spawn, nos.Transform.Position) > 1f, "he did not leave his spot");
        // Stricter than a check for errors: a warning logged while he slept or woke fails the test
        // too.
        Assert.DoesNotContain(house.Game.Log.Lines, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void WithNosDeselectedTheWakeTriggerKeepsHimOut()
    {
        var house = new HouseChase(nos: 0);
        house.Game.SkipWakeUp();
        house.PutPlayer(HouseLayout.NosWakeTrigger.FloorCenter);
        // Three seconds inside the trigger, so a late wake-up would be caught as well.
        house.Game.Seconds(3);
        Assert.False(house.Nos.GameObject.ActiveInHierarchy);
    }
}
