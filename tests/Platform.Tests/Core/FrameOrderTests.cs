/*
 * Checks the order in which a scene calls its components within a frame, using Probe components
 * that write their calls into a shared journal. Each test builds a SceneFixture, runs whole frames
 * through Frames and compares the journal with the expected sequence. Exceptions from a component
 * are covered twice: with strict off they end up in the log, and with the fixture's default they
 * reach the caller.
 */
namespace FiveDawns.Platform.Tests.Core;

public class FrameOrderTests
{
    [Fact]
    public void AwakeWaitsForTheBuilderAndStartPrecedesTheFirstUpdate()
    {
        var journal = new List<string>();
        Probe? probe = null;
        var fixture = new SceneFixture(scene =>
        {
            probe = scene.CreateObject("a").Add(new Probe { Journal = journal });
            // Written after Add has returned, so "built" coming first proves that Awake is held
            // back until the builder is done.
            journal.Add("built");
        });
        fixture.Frames(1);
        Assert.Equal(["built", "probe.Awake", "probe.OnEnable", "probe.Start", "probe.Update", "probe.LateUpdate"], journal);
    }

    [Fact]
    public void RoutinesResumeAfterUpdatesAndBeforeLateUpdates()
    {
        var journal = new List<string>();
        var fixture = new SceneFixture(scene => scene.CreateObject("a").Add(new Probe { Journal = journal }));
        fixture.Frames(1);
        var probe = fixture.Scene.FindComponent<Probe>()!;
        probe.StartRoutine(nameof(Probe.Ticker));
        // Drops the first frame's calls and the routine's opening step, Ticker.0, which leaves
        // just the frame that resumes it.
        journal.Clear();
        fixture.Frames(1);
        Assert.Equal(["probe.Update", "probe.Ticker.1", "probe.LateUpdate"], journal);
    }

    [Fact]
    public void DisabledComponentAndInactiveObjectGetNoFrameCalls()
    {
        var journal = new List<string>();
        var fixture = new SceneFixture(scene =>
        {
            scene.CreateObject("off").Add(new Probe { Journal = journal, Label = "disabled", Enabled = false });
            var hidden = scene.CreateObject("hidden");
            hidden.SetActive(false);
            hidden.Add(new Probe { Journal = journal, Label = "inactive" });
        });
        fixture.Frames(2);
        // Awake still arrives for both; being disabled or inactive holds back OnEnable, Start and
        // the updates.
        Assert.Equal(["disabled.Awake", "inactive.Awake"], journal);
    }

    [Fact]
    public void ThrowingComponentIsLoggedAndOthersStillRun()
    {
        var journal = new List<string>();
        var fixture = new SceneFixture(scene =>
        {
            scene.CreateObject("bad").Add(new Probe { Journal = journal, Label = "bad", ThrowInUpdate = true });
            scene.CreateObject("good").Add(new Probe { Journal = journal, Label = "good" });
        }, strict: false);
        fixture.Frames(3);
        Assert.Equal(3, journal.Count(j => j == "good.Update"));
        Assert.Equal(3, journal.Count(j => j == "bad.LateUpdate"));
        // Three frames throw three times, yet one matching line is expected, so repeats must not
        // fill the log.
        var error = Assert.Single(fixture.Log.Lines, l => l.Message.Contains("Probe.Update on 'bad'"));
        Assert.Equal(FiveDawns.Platform.Logging.LogLevel.Error, error.Level);
    }

    [Fact]
    public void StrictModeRethrows()
    {
        var fixture = new SceneFixture(scene => scene.CreateObject("bad").Add(new Probe { ThrowInUpdate = true }));
        Assert.Throws<InvalidOperationException>(() => fixture.Frames(1));
    }
}
