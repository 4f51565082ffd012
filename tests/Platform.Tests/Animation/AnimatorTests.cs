/*
 * Tests how the Animator picks states, keeps time, poses its object and reports mistakes. Two
 * helpers build a scene with one animated object on a controller from Rigs, and each test then
 * sets parameters or calls Play, advances the fixture and reads the result. Parameters only choose
 * a state when a frame runs, whereas the pose and NormalizedTime follow the time that passes. The
 * door clips last 1 s, so for them normalized time and seconds are the same number at speed 1.
 */
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;

namespace FiveDawns.Platform.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// The animator is caught in a local from inside the scene callback, so the fixture must have
    /// run that callback by the time its constructor returns.
    /// </summary>
    private static (SceneFixture Fixture, Animator Animator) Chaser()
    {
        Animator? animator = null;
        var fixture = new SceneFixture(scene => animator = scene.CreateObject("Morvesa").Add(new Animator { Controller = Rigs.Chaser() }));
        return (fixture, animator!);
    }

    /// <summary>
    /// The child has to be called "Hinge", because the clips of Rigs.Door find the part they turn
    /// by that name.
    /// </summary>
    private static (SceneFixture Fixture, Animator Animator, Transform Hinge) Door()
    {
        Animator? animator = null;
        Transform? hinge = null;
        var fixture = new SceneFixture(scene =>
        {
            var door = scene.CreateObject("Door1");
            hinge = door.CreateChild("Hinge").Transform;
            animator = door.Add(new Animator { Controller = Rigs.Door() });
        });
        return (fixture, animator!, hinge!);
    }

    /// <summary>
    /// A trigger reset before the frame runs has no effect. With walk and idle set in the same
    /// frame, Walk is expected; Rigs.Chaser adds its transition before the one to Idle. The search
    /// trigger is declared but no transition uses it, so the state stays Idle.
    /// </summary>
    [Theory]
    [InlineData("", "Idle")]
    [InlineData("trigger walk", "Walk")]
    [InlineData("trigger walk;trigger sprint", "Sprint")]
    [InlineData("trigger sprint+reset sprint", "Idle")]
    [InlineData("trigger walk+trigger idle", "Walk")]
    [InlineData("bool Jumpscare true", "Jumpscare")]
    [InlineData("trigger walk;bool Jumpscare true;bool Jumpscare false", "Idle")]
    [InlineData("trigger search", "Idle")]
    public void TriggersAndBoolsChooseTheState(string steps, string expected)
    {
        var (fixture, animator) = Chaser();
        // Steps split by ';' each end with a frame; actions joined by '+' happen in the same frame.
        foreach (var step in steps.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            foreach (var action in step.Split('+'))
            {
                var parts = action.Split(' ');
                switch (parts[0])
                {
                    case "trigger": animator.SetTrigger(parts[1]); break;
                    case "reset": animator.ResetTrigger(parts[1]); break;
                    case "bool": animator.SetBool(parts[1], parts[2] == "true"); break;
                }
            }
            fixture.Frames(1);
        }
        Assert.Equal(expected, animator.CurrentStateName);
    }

    [Fact]
    public void TakingATransitionUsesUpItsTrigger()
    {
        var (fixture, animator) = Chaser();
        animator.SetTrigger("walk");
        fixture.Frames(1);
        Assert.False(animator.IsTriggerSet("walk"));
        animator.SetTrigger("idle");
        // The second frame matters: a walk trigger that was still set could pull the state back to
        // Walk.
        fixture.Frames(2);
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void PlayStartsTheStateOverFromItsStart()
    {
        var (fixture, animator, _) = Door();
        animator.Play("Open");
        fixture.Seconds(0.5);
        animator.Play("Open");
        fixture.Frames(1);
        Assert.Equal("Open", animator.CurrentStateName);
        // One frame after the second Play only one frame of time has passed; without the restart
        // this would be a little over 0.5.
        Assert.Equal(SceneFixture.FrameTime, animator.NormalizedTime, 3);
    }

    /// <summary>
    /// A quarter of a second in a 1 s clip gives 0.25 times the speed, so speed 2 gives 0.5 and
    /// speed 0 holds the clip at its start.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.25f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 0.125f)]
    [InlineData(0f, 0f)]
    public void SpeedScalesHowFastTheStatePlays(float speed, float expectedNormalized)
    {
        var (fixture, animator, _) = Door();
        animator.Speed = speed;
        animator.Play("Open");
        fixture.Seconds(0.25);
        Assert.Equal(expectedNormalized, animator.NormalizedTime, 3);
    }

    [Fact]
    public void DoorSwingTurnsTheHingeAndHoldsAtTheEnd()
    {
        var (fixture, animator, hinge) = Door();
        animator.Play("Open");
        fixture.Seconds(0.5);
        // Half of the 1 s clip is half of the 90 degree swing, compared to the nearest whole
        // degree.
        Assert.Equal(45f, hinge.LocalEulerAngles.Y, 0);
        // Runs 0.5 s past the end of the clip, which does not loop, so the hinge must stay at 90.
        fixture.Seconds(1);
        Assert.Equal(90f, hinge.LocalEulerAngles.Y, 1);
        animator.Play("Close");
        fixture.Seconds(1);
        // DeltaAngle is used because an angle just below 360 is as closed as one just above 0, and
        // a plain comparison would reject it.
        Assert.Equal(0f, Rotations.DeltaAngle(0f, hinge.LocalEulerAngles.Y), 1);
    }

    [Fact]
    public void DisabledAnimatorHoldsItsPoseAndGoesOnWhenEnabled()
    {
        var (fixture, animator, hinge) = Door();
        animator.Play("Open");
        fixture.Seconds(0.5);
        animator.Enabled = false;
        var held = hinge.LocalRotation;
        fixture.Seconds(1);
        // Exact equality, with no tolerance: a disabled animator may not move the hinge even
        // slightly in 60 frames.
        Assert.Equal(held, hinge.LocalRotation);
        Assert.Equal("Open", animator.CurrentStateName);
        animator.Enabled = true;
        fixture.Seconds(1);
        Assert.Equal(90f, hinge.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void MissingStateWarnsOnceNamingTheStateAndTheObject()
    {
        var (fixture, animator, _) = Door();
        animator.Play("Opne");
        animator.Play("Opne");
        fixture.Frames(1);
        // Two calls with the same bad name must give one warning, so a call repeated every frame
        // cannot flood the log.
        var warning = Assert.Single(fixture.Log.Lines, l => l.Level == LogLevel.Warning);
        Assert.Contains("\"Opne\"", warning.Message);
        Assert.Contains("'Door1'", warning.Message);
        // The failed Play leaves the door in its default state, which is the first one added in
        // Rigs.Door.
        Assert.Equal("Close", animator.CurrentStateName);
    }

    [Fact]
    public void UnknownParameterWarnsOnceAndChangesNothing()
    {
        var (fixture, animator) = Chaser();
        for (var i = 0; i < 3; i++) animator.SetTrigger("run");
        fixture.Frames(1);
        Assert.Single(fixture.Log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("\"run\""));
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void ClipEndTransitionMovesOnOnlyAfterTheClipEnds()
    {
        Animator? animator = null;
        var fixture = new SceneFixture(scene =>
        {
            // Rigs.Door returns a new controller on each call, so the state and transition added
            // here do not reach the other tests.
            var c = Rigs.Door();
            c.AddState("Rest");
            c.AddTransition("Open", "Rest").AfterClipEnds();
            animator = scene.CreateObject("Door2").Add(new Animator { Controller = c });
        });
        animator!.Play("Open");
        // The clip lasts 1 s: at 0.9 s the transition must still wait, and at 1.1 s it must have
        // been taken.
        fixture.Seconds(0.9);
        Assert.Equal("Open", animator.CurrentStateName);
        fixture.Seconds(0.2);
        Assert.Equal("Rest", animator.CurrentStateName);
    }

    [Fact]
    public void PausedGameFreezesAnimatorsUnlessTheyRunInRealTime()
    {
        var (fixture, animator, _) = Door();
        var camera = fixture.Scene.CreateObject("Cam").Add(new Animator { Controller = Rigs.Door(), UseUnscaledTime = true });
        animator.Play("Open");
        camera.Play("Open");
        fixture.Engine.Time.TimeScale = 0f;
        fixture.Seconds(0.5);
        // At time scale 0 no scaled time passes, so the door stays exactly at its start, while the
        // camera counts the real 0.5 s of its 1 s clip.
        Assert.Equal(0f, animator.NormalizedTime);
        Assert.Equal(0.5f, camera.NormalizedTime, 2);
    }

    [Fact]
    public void FinishedClipStopsMarkingTheHingeMoved()
    {
        var (fixture, animator, hinge) = Door();
        animator.Play("Open");
        // Goes 0.1 s past the end so that the last pose is written before the version is noted.
        fixture.Seconds(1.1);
        var version = hinge.Version;
        fixture.Seconds(1);
        // An unchanged version after another second shows that the held pose is not written again
        // each frame.
        Assert.Equal(version, hinge.Version);
        animator.Play("Close");
        fixture.Frames(1);
        // Proves that the version does change when a clip moves the hinge, without which the
        // equality above would mean nothing.
        Assert.NotEqual(version, hinge.Version);
    }
}
