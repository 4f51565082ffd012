/*
 * Runs the scene builders used for pictures without drawing anything, and checks the game state at
 * the second each picture is taken. RunShot makes a bare engine with a memory store and log, loads
 * the one scene and steps it at 60 frames a second. The tests then read DaysManager and require
 * that nothing above or below Info level was logged.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes.Days.Shots;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Logging;
using FiveDawns.Platform.Storage;

namespace FiveDawns.Game.Tests.GameFlow;

/// <summary>The picture set-ups reach, at the seconds the pictures are taken at, what the pictures are meant to show.</summary>
public class DayShotsTests
{
    [Fact]
    public void TheWakeUpShotShowsTheSecondDayDawningAt25Point7Seconds()
    {
        var (scene, log) = RunShot(DayShots.BuildWakeDay2, 25.7, seed: 1);
        var days = scene.FindComponent<DaysManager>()!;

        Assert.Equal(2f, days.DaysCounter);
        Assert.True(days.Day2Text!.ActiveInHierarchy);
        Assert.True(days.StartCamera!.ActiveInHierarchy);
        Assert.True(days.FloorBlood!.ActiveInHierarchy);
        Assert.False(days.Player!.canMove);
        Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info);
    }

    /// <summary>
    /// Each case uses a seed named as drawing the other sequence, so a matching RandomGO shows that
    /// the set-up, and not chance, picked the ending.
    /// </summary>
    [Theory]
    [InlineData(1, 24.0, 2)]
    [InlineData(2, 34.35, 1)]
    public void EachGameOverShotEndsTheGameInItsOwnSequenceWhateverTheDraw(int sequence, double seconds, int seedDrawingTheOther)
    {
        var (scene, log) = RunShot(sequence == 1 ? DayShots.BuildGameOver1 : DayShots.BuildGameOver2, seconds, seedDrawingTheOther);
        var days = scene.FindComponent<DaysManager>()!;

        Assert.True(days.GameOver);
        Assert.Equal(sequence, days.RandomGO);
        Assert.Equal(sequence == 1, days.GameOverEnemies!.ActiveInHierarchy);
        Assert.Equal(sequence == 2, days.GameOver2!.ActiveInHierarchy);
        Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info);
    }

    private static (Scene Scene, MemoryLog Log) RunShot(Action<Scene> build, double seconds, int seed)
    {
        var log = new MemoryLog();
        var engine = new Engine(new MemorySettingsStore(), log, seed) { StrictMode = true };
        engine.Scenes.Add("Shot", build);
        engine.LoadSceneNow(0);
        // Rounds up to whole frames. The small subtraction keeps floating-point error from adding
        // one: 25.7 seconds must give 1542 frames, not 1543.
        var frames = (int)Math.Ceiling((seconds * 60) - 1e-6);
        for (var i = 0; i < frames; i++) engine.Step(1f / 60f);
        return (engine.ActiveScene!, log);
    }
}
