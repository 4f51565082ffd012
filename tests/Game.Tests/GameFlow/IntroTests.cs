/*
 * Checks the intro scene's timed events and the WaitIntro timer. IntroRun builds an engine with
 * the game's scenes, opens the intro and records later scene loads, and its RunTo steps frames
 * until a given second or the first load. The WaitIntro tests use a ComponentFixture with a single
 * timer object instead, so delay and scene name can be chosen freely.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.Storage;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Tests.GameFlow;

public class IntroTests
{
    private sealed class IntroRun
    {
        public IntroRun()
        {
            Engine = new Engine(new MemorySettingsStore(), Log, 7) { StrictMode = true };
            GameScenes.Register(Engine);
            Engine.SceneLoaded += s => Loaded.Add(s.BuildIndex);
            Engine.LoadSceneNow(GameScenes.IntroIndex);
            // Drops whatever loading the intro itself recorded. RunTo only steps while the list is
            // empty, so an entry left here would stop it before the first frame.
            Loaded.Clear();
        }

        public MemoryLog Log { get; } = new();

        public Engine Engine { get; }

        public List<int> Loaded { get; } = [];

        /// <summary>
        /// Read from the engine on each use, so after a load it gives the new scene and not the
        /// intro.
        /// </summary>
        public Scene Scene => Engine.ActiveScene!;

        /// <summary>Steps whole frames until the clock has passed the second, or a scene has loaded.</summary>
        public void RunTo(double second)
        {
            while (Engine.Time.TimeSinceSceneLoad < second && Loaded.Count == 0) Engine.Step(ComponentFixture.FrameTime);
        }
    }

    [Fact]
    public void IntroTimerLoadsTheHouseByNameAfterTheFilm()
    {
        var run = new IntroRun();
        // Seconds 37.9 and 38.1 bracket the load at 38. The second call ends early, as soon as the
        // load is recorded.
        run.RunTo(37.9);
        Assert.Empty(run.Loaded);
        run.RunTo(38.1);
        Assert.Equal([GameScenes.HouseIndex], run.Loaded);
    }

    [Fact]
    public void SkipButtonLoadsIndexTwoAtOnce()
    {
        var run = new IntroRun();
        run.RunTo(3);
        Assert.Equal(1, QualitySettings.For(run.Engine).VSyncCount);
        run.Scene.FindIncludingInactive("SkipButton")!.GetComponent<Button>()!.OnSubmit();
        // The load is checked after one more step, not straight after the button press.
        run.Engine.Step(ComponentFixture.FrameTime);
        Assert.Equal([GameScenes.HouseIndex], run.Loaded);
    }

    [Fact]
    public void ThirdChaserAttacksAtThirtyFourPointTwoSeconds()
    {
        var run = new IntroRun();
        var intro = run.Scene.FindComponent<Intro>()!;
        // The samples at 34.1 and 34.25 lie on either side of 34.2, where the attack clip starts
        // and NOSMAIN is disabled.
        run.RunTo(34.1);
        Assert.False(intro.NOS!.IsPlayingClip(Intro.AttackClip));
        Assert.True(intro.NOSMAIN!.Enabled);
        run.RunTo(34.25);
        Assert.True(intro.NOS.IsPlayingClip(Intro.AttackClip));
        Assert.False(intro.NOSMAIN.Enabled);
        Assert.DoesNotContain(run.Log.Lines, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void WaitIntroWithTheDefaultDelayLoadsOnTheFirstFrameAfterTenSeconds()
    {
        var f = new ComponentFixture(scene => scene.CreateObject("Timer").Add(new WaitIntro { sceneNameToLoad = "Fixture" }));
        var loads = 0;
        f.Engine.SceneLoaded += _ => loads++;
        // At 200 frames, or 25 seconds, the loop gives up, so a timer that never fires fails the
        // assert instead of hanging the test.
        var frames = 0;
        // Eighth-second frames add up exactly: 80 of them make 10 s, which is not yet past the delay; the next one is.
        while (loads == 0 && frames < 200)
        {
            f.Engine.Step(0.125f);
            frames++;
        }
        Assert.Equal(81, frames);
    }

    [Fact]
    public void WaitIntroWithAnUnknownSceneWarnsOnceAndStays()
    {
        var f = new ComponentFixture(scene => scene.CreateObject("Timer").Add(new WaitIntro { delayBeforeLoading = 1f, sceneNameToLoad = "Nowhere" }));
        var loads = 0;
        f.Engine.SceneLoaded += _ => loads++;
        // Three seconds leave two after the delay, time enough for a repeated attempt to show up
        // as a second warning.
        f.Seconds(3);
        Assert.Equal(0, loads);
        Assert.Single(f.Log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("Nowhere"));
        Assert.DoesNotContain(f.Log.Lines, l => l.Level == LogLevel.Error);
    }
}
