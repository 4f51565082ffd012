/*
 * Checks crouching and standing, and what happens when one follows the other before the posture
 * has settled. Crouch and Stand change the body at once, but the Crouching and Standing flags
 * reach their final values only after PostureSettleSeconds. Both calls depend on Standing, so the
 * flags decide whether a quick second call is accepted. The last test covers a death, which starts
 * the day manager's routine by name.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Tests.Player;

public class CharacterControlPostureTests
{
    [Fact]
    public void CrouchingShortensTheBodyColliderSwapsTheButtonsAndSettlesAfterAFifthOfASecond()
    {
        var rig = new ControllerRig();

        rig.Controller.Crouch();

        Assert.Equal(CharacterControl.CrouchedHeight, rig.Body.Height);
        Assert.Equal("Crouch", rig.Controller.PlayerC!.CurrentStateName);
        Assert.True(rig.Controller.stand_Button!.ActiveSelf);
        Assert.False(rig.Controller.crouch_Button!.ActiveSelf);
        Assert.Equal(2f, rig.Controller.normalSpeed);
        // Standing stays true until the crouch settles. This overlap is what lets Stand act on an
        // unfinished crouch in the next test.
        Assert.True(rig.Controller.Crouching && rig.Controller.Standing);

        rig.Fixture.Seconds(CharacterControl.PostureSettleSeconds);

        Assert.True(rig.Controller.Crouching);
        Assert.False(rig.Controller.Standing);
    }

    [Fact]
    public void StandingWithinAFifthOfASecondOfCrouchingStandsUp()
    {
        var rig = new ControllerRig();
        rig.Controller.Crouch();
        rig.Fixture.Seconds(0.1);

        rig.Controller.Stand();
        // Half a second runs past the crouch's own settle time, so this also shows that the
        // abandoned crouch does not clear Standing later.
        rig.Fixture.Seconds(0.5);

        Assert.Equal(CharacterControl.StandingHeight, rig.Body.Height);
        Assert.Equal("Stand", rig.Controller.PlayerC!.CurrentStateName);
        Assert.True(rig.Controller.Standing);
        Assert.False(rig.Controller.Crouching);
    }

    [Fact]
    public void CrouchingWithinAFifthOfASecondOfStandingIsIgnored()
    {
        var rig = new ControllerRig();
        rig.Controller.Crouch();
        rig.Fixture.Seconds(0.5);
        rig.Controller.Stand();
        rig.Fixture.Seconds(0.1);

        rig.Controller.Crouch();

        Assert.Equal(CharacterControl.StandingHeight, rig.Body.Height);
        // After Stand both flags are false until it settles, and Crouch refuses to act without
        // Standing.
        Assert.False(rig.Controller.Crouching || rig.Controller.Standing);
        // 0.1 plus 0.2 seconds is past the settle time, so Standing is back and crouching is
        // possible again.
        rig.Fixture.Seconds(0.2);
        Assert.True(rig.Controller.Standing);
    }

    [Fact]
    public void WithoutTheScenesStandingFlagNeitherCrouchNorStandActs()
    {
        var rig = new ControllerRig(c => c.Standing = false);

        rig.Controller.Crouch();
        rig.Controller.Stand();

        Assert.Equal(CharacterControl.StandingHeight, rig.Body.Height);
        Assert.Equal("Stand", rig.Controller.PlayerC!.CurrentStateName);
        Assert.False(rig.Controller.Crouching || rig.Controller.Standing);
    }

    [Fact]
    public void ADeathStartsTheNewDayRoutineOnTheDayManagerByName()
    {
        var rig = new ControllerRig();
        var days = rig.Controller.DaysScript!.GameObject.AddComponent<CountingDays>();
        // The controller must point at the counting manager before the death, or the rig's
        // ordinary DaysManager would be used.
        rig.Controller.DaysScript = days;

        rig.Controller.DeadPlayer();

        Assert.Equal(1, days.Started);
    }

    private sealed class CountingDays : DaysManager
    {
        public int Started;

        /// <summary>
        /// This hides the base method and does not override it, so a call through a DaysManager
        /// reference would miss it; only a lookup by name on the actual type raises the count.
        /// </summary>
        public new IEnumerator<Wait> newDay()
        {
            // An iterator's body runs only when it is first advanced, so the count shows that the
            // routine was really started and not merely created.
            Started++;
            yield break;
        }
    }
}
