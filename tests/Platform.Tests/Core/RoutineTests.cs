/*
 * Pins down how routines start, wait and end, using a small component that counts its own steps.
 * Make builds a scene with one Counter and runs a frame; the tests then start routines by name or
 * as an enumerator, move time on through the fixture and read Steps. Because the first step runs
 * inside the start call, the counts begin at 1 for each started routine, not at 0.
 */
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Platform.Tests.Core;

public class RoutineTests
{
    private sealed class Counter : Component
    {
        public int Steps;

        public IEnumerator<Wait> Tick()
        {
            while (true)
            {
                Steps++;
                yield return Wait.Seconds(1f);
            }
        }

        public IEnumerator<Wait> Once()
        {
            Steps++;
            yield return Wait.Seconds(2.5f);
            // Adds 100 instead of 1, so a finished run reads 101 and cannot be mistaken for extra
            // first steps.
            Steps += 100;
        }
    }

    private static (SceneFixture Fixture, Counter Counter) Make()
    {
        var fixture = new SceneFixture(scene => scene.CreateObject("c").Add(new Counter()));
        // Runs one frame so that the component has been through Awake and Start before a test
        // starts routines on it.
        fixture.Frames(1);
        return (fixture, fixture.Scene.FindComponent<Counter>()!);
    }

    [Fact]
    public void FirstStepRunsInsideTheStartCall()
    {
        var (_, counter) = Make();
        counter.StartRoutine(nameof(Counter.Once));
        Assert.Equal(1, counter.Steps);
    }

    /// <summary>
    /// Once waits 2.5 seconds: at 2.4 only its first step has counted, and at 2.5 the wait is over,
    /// giving 1 + 100.
    /// </summary>
    [Theory]
    [InlineData(2.4, 1)]
    [InlineData(2.5, 101)]
    public void SecondsWaitResumesInTheFirstFrameAtOrPastItsTime(double seconds, int expected)
    {
        var (fixture, counter) = Make();
        counter.StartRoutine(nameof(Counter.Once));
        fixture.Seconds(seconds);
        Assert.Equal(expected, counter.Steps);
    }

    [Fact]
    public void StartingByNameAgainAddsAnInstanceAndStopByNameEndsThemAllButNotRoutineObjects()
    {
        var (fixture, counter) = Make();
        counter.StartRoutine(nameof(Counter.Tick));
        counter.StartRoutine(nameof(Counter.Tick));
        var asObject = counter.StartRoutine(counter.Tick());
        Assert.Equal(3, counter.Steps);
        counter.StopRoutine(nameof(Counter.Tick));
        fixture.Seconds(1);
        // Stopping by name ended two of the three routines, so one second later only the
        // enumerator's routine steps: 3 + 1 = 4.
        Assert.Equal(4, counter.Steps);
        Assert.True(asObject!.Value.IsRunning);
    }

    [Fact]
    public void WaitsFreezeWhileTimeScaleIsZero()
    {
        var (fixture, counter) = Make();
        counter.StartRoutine(nameof(Counter.Once));
        fixture.Engine.Time.TimeScale = 0f;
        // Five seconds would be twice the wait, but at scale zero none of it counts, so the full
        // 2.5 seconds are still due afterwards.
        fixture.Seconds(5);
        Assert.Equal(1, counter.Steps);
        fixture.Engine.Time.TimeScale = 1f;
        fixture.Seconds(2.5);
        Assert.Equal(101, counter.Steps);
    }

    [Fact]
    public void DeactivatingTheObjectEndsItsRoutinesButDisablingTheComponentDoesNot()
    {
        var (fixture, counter) = Make();
        counter.StartRoutine(nameof(Counter.Tick));
        counter.Enabled = false;
        fixture.Seconds(1);
        Assert.Equal(2, counter.Steps);
        counter.GameObject.SetActive(false);
        // Switching the object back on must not revive the routine, so Steps stays at 2 and the
        // scene's routine list is empty.
        counter.GameObject.SetActive(true);
        fixture.Seconds(3);
        Assert.Equal(2, counter.Steps);
        Assert.Equal(0, fixture.Scene.Routines.Count);
    }

    [Fact]
    public void UnknownRoutineNameIsLoggedAndReturnsNothing()
    {
        var (fixture, counter) = Make();
        Assert.Null(counter.StartRoutine("NoSuchRoutine"));
        Assert.Contains(fixture.Log.Lines, l => l.Message.Contains("\"NoSuchRoutine\""));
    }
}
