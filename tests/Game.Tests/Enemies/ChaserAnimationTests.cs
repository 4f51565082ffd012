/*
 * Checks which animation state and playback speed Morvesa shows while she patrols, chases, runs to
 * a noise, pauses or pulls at a bed. Each test builds a hall at a chosen difficulty, brings her
 * into one of these situations by waiting or by setting her flags, and reads the animator a frame
 * or two later.
 */
using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes.Enemies;
using FiveDawns.Game.Scenes.House;

namespace FiveDawns.Game.Tests.Enemies;

public class ChaserAnimationTests
{
    /// <summary>
    /// This list replaces the default settings as a whole, so the difficulty is the one value
    /// stored.
    /// </summary>
    private static ChaserWorld World(int difficulty) => new(new ChaserWorldOptions
    {
        Morvesa = new Spot("Spawn", new Vector3(0f, 0f, -9f)),
        Settings = [(SettingsKeys.Difficulty, difficulty)],
    });

    [Theory]
    [InlineData(DifficultyCode.Easy, 1f)]
    [InlineData(DifficultyCode.Normal, 1.5f)]
    [InlineData(DifficultyCode.Nightmare, 2f)]
    public void PatrolPlaysAtNormalSpeedAndAChaseAtTheDifficultysSpeed(int difficulty, float chase)
    {
        var world = World(difficulty);
        world.Seconds(2.5);
        var animator = world.Enemies.Morvesa!.Animator;
        Assert.Equal(1f, animator.Speed);
        Assert.Equal(ChaserStates.Walk, animator.CurrentStateName);

        world.Morvesa.chasing = true;
        // The flag acts through the chaser's update and the animator's transition, so the state is
        // read after two frames.
        world.Fixture.Frames(2);
        Assert.Equal(chase, animator.Speed);
        Assert.Equal(ChaserStates.Sprint, animator.CurrentStateName);
        Assert.True(world.Morvesa.MomSkin!.Enabled);
    }

    [Fact]
    public void OnEasyTheNoiseRunSetsNormalSpeedItself()
    {
        var world = World(DifficultyCode.Easy);
        world.Seconds(2.5);
        var animator = world.Enemies.Morvesa!.Animator;
        // No difficulty tested here plays at 3, so reading 1 afterwards shows that the noise run
        // wrote the speed itself.
        animator.Speed = 3f;
        world.Morvesa.walking = false;
        world.Morvesa.goitem = true;
        world.Fixture.Frames(1);
        Assert.Equal(1f, animator.Speed);
        Assert.False(world.Morvesa.MomSkin!.Enabled);
    }

    [Fact]
    public void ThePauseAtAPointPlaysIdleAndTheUnderBedBoolPlaysThePull()
    {
        var world = World(DifficultyCode.Hard);
        var morvesa = world.Morvesa;
        var animator = world.Enemies.Morvesa!.Animator;
        // Not walking and a speed of zero together mark the pause at a point; the 30 s leave time
        // to walk to one.
        Assert.True(world.Until(() => !morvesa.walking && morvesa.ai!.Speed == 0f, 30));
        world.Fixture.Frames(2);
        Assert.Equal(ChaserStates.Idle, animator.CurrentStateName);

        // The bool must win over idle while it is set and give way to idle once cleared.
        animator.SetBool(ChaserParameters.Bed, true);
        world.Fixture.Frames(2);
        Assert.Equal(ChaserStates.Pull, animator.CurrentStateName);
        animator.SetBool(ChaserParameters.Bed, false);
        world.Fixture.Frames(2);
        Assert.Equal(ChaserStates.Idle, animator.CurrentStateName);
    }
}
