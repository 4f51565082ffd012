/*
 * Plays a small day world through five captures and checks how the game ends after the last one.
 * SeedFor finds a seed whose scene-start draw is the wanted sequence, and PlayFiveCaptures builds
 * a new world from that seed and returns at the very moment of the fifth capture. The tests
 * therefore take the clock on return as the capture time and add DaysManager.CaptureSeconds to get
 * the moment the end sequence appears.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Animation;

namespace FiveDawns.Game.Tests.GameFlow;

public class GameOverTests
{
    /// <summary>Seeds whose scene-start draw gives sequence 1 and sequence 2.</summary>
    private static int SeedFor(float sequence)
    {
        // Each seed gets its own world and one frame, since the draw is read only after the scene
        // has started. Seeds 1 to 99 are tried, and running out of them throws instead of letting
        // a test go on with the wrong sequence.
        for (var seed = 1; seed < 100; seed++)
        {
            var w = new DayWorld(seed);
            w.Fixture.Frames(1);
            if (w.Days.RandomGO == sequence) return seed;
        }
        throw new InvalidOperationException("no seed draws " + sequence);
    }

    private static DayWorld PlayFiveCaptures(int seed)
    {
        var w = new DayWorld(seed);
        w.RunTo(10);
        // Four captures, each with 15 seconds to reach the next morning, take the counter from 1
        // to 5. The fifth is made just before returning, with no frame after it, so the caller can
        // still look at the first frame that follows.
        for (var i = 0; i < 4; i++)
        {
            w.Capture();
            w.RunTo(w.Fixture.Engine.Time.Time + 15);
        }
        Assert.Equal(5f, w.Days.DaysCounter);
        Assert.True(w.Days.Day5);
        w.Capture();
        return w;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void FifthCaptureEndsTheGameWithTheDrawnSequence(float sequence)
    {
        var w = PlayFiveCaptures(SeedFor(sequence));
        var capturedAt = w.Fixture.Engine.Time.Time;
        // One frame is enough for the counter and the day flags to change, while the sequence
        // objects must stay off until the capture time has passed.
        w.Fixture.Frames(1);
        Assert.Equal(6f, w.Days.DaysCounter);
        Assert.True(w.Days.GameOver);
        Assert.False(w.Days.Day1 || w.Days.Day2 || w.Days.Day3 || w.Days.Day4 || w.Days.Day5);
        Assert.False(w.Player.Player.ActiveSelf);
        Assert.False(w.Cycle.GameOver.GameOverCam.ActiveSelf || w.Cycle.GameOver.GameOver2.ActiveSelf);

        w.RunTo(capturedAt + DaysManager.CaptureSeconds + 0.1);
        var g = w.Cycle.GameOver;
        Assert.Equal(sequence == 1f, g.GameOverCam.ActiveSelf);
        Assert.Equal(sequence == 1f, g.GameOverEnemies.ActiveSelf);
        Assert.Equal(sequence == 1f, g.Box.GetComponent<Animator>()!.Enabled);
        Assert.Equal(sequence == 2f, g.GameOver2.ActiveSelf);
        Assert.False(w.Morvesa.ActiveSelf, "Morvesa");
        Assert.False(w.Grandpa.ActiveSelf, "Grandpa");
        Assert.False(w.Nos.ActiveSelf, "NOS");
        Assert.False(w.Days.Canvas2!.ActiveSelf);
        Assert.False(w.Player.Hud.Canvas.ActiveSelf);
        Assert.False(w.Player.Controller.Enabled);

        // Nothing wakes the player again, whatever else catches him.
        w.Capture();
        w.RunTo(capturedAt + 40);
        Assert.Equal(6f, w.Days.DaysCounter);
        Assert.False(w.Player.Player.ActiveSelf);
        // Which end screen to expect depends on the sequence, and 40 seconds after the capture it
        // must be showing.
        var screen = sequence == 1f ? g.Screen1 : g.Screen2;
        Assert.True(screen.ActiveSelf);
    }

    [Fact]
    public void EndScreenButtonReturnsToTheMenu()
    {
        var w = PlayFiveCaptures(SeedFor(2f));
        w.RunTo(w.Fixture.Engine.Time.Time + 40);
        var loaded = new List<int>();
        // Subscribed only after the run, so the list holds just the load the button causes.
        w.Fixture.Engine.SceneLoaded += s => loaded.Add(s.BuildIndex);
        w.Cycle.GameOver.Screen2.GetComponentInChildren<Platform.UI.Button>()!.OnSubmit();
        w.Fixture.Frames(1);
        Assert.Equal([0], loaded);
    }

    [Fact]
    public void FirstSequenceLungesThirteenSecondsAfterItAppears()
    {
        var w = PlayFiveCaptures(SeedFor(1f));
        var shownAt = w.Fixture.Engine.Time.Time + DaysManager.CaptureSeconds;
        var g = w.Cycle.GameOver;
        var body = g.GameOverCam.GetComponent<Platform.Physics.Rigidbody>()!;
        // The checks at 12.8 and 13.3 seconds bracket the lunge at 13, when the camera's body is
        // released to physics.
        w.RunTo(shownAt + 12.8);
        Assert.True(body.IsKinematic);
        Assert.False(g.Sequence.Enemy!.GetBool("Jumpscare"));
        w.RunTo(shownAt + 13.3);
        Assert.False(body.IsKinematic);
        Assert.True(g.Sequence.Enemy.GetBool("Jumpscare"));
    }

    [Fact]
    public void SecondSequenceShootsAndDropsTheCamera()
    {
        var w = PlayFiveCaptures(SeedFor(2f));
        var shownAt = w.Fixture.Engine.Time.Time + DaysManager.CaptureSeconds;
        var shooter = w.Cycle.GameOver.Shooter;
        w.RunTo(shownAt + 15.3);
        // Either condition will do, so the check also holds when the clip is current but no longer
        // reported as playing.
        Assert.True(shooter.GrandAnim!.IsPlayingClip("shootGun") || shooter.GrandAnim.CurrentClip?.Name == "shootGun");
        Assert.Null(w.Scene.Find("muzzflash(Clone)"));
        w.RunTo(shownAt + 15.6);
        Assert.NotNull(w.Scene.FindIncludingInactive("muzzflash(Clone)"));
        Assert.True(shooter.CameraAnim!.GameObject.ActiveSelf);
        w.RunTo(shownAt + 15.9);
        Assert.False(shooter.CameraAnim.GameObject.ActiveSelf);
        Assert.True(shooter.Camera2!.ActiveSelf);
    }
}
