using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Days.Shots;

/// <summary>
/// Debug set-ups of the real house for pictures of the day cycle, which the screenshot mode takes without input:
/// each builds the game scene and has the player caught as soon as the first morning's film has released the
/// chasers (<see cref="ShotCapture.CaptureAt"/>). The wake-up shot then shows day 2 dawning; the game-over shots
/// start from the fifth day, so that capture is the last, with the given sequence.
/// </summary>
public static class DayShots
{
    public const string WakeDay2Name = "WakeDay2Shot";
    public const string GameOver1Name = "GameOver1Shot";
    public const string GameOver2Name = "GameOver2Shot";

    public static void BuildWakeDay2(Scene scene) => Build(scene, new ShotCapture());

    public static void BuildGameOver1(Scene scene) => Build(scene, new ShotCapture { LastDay = true, Sequence = 1f });

    public static void BuildGameOver2(Scene scene) => Build(scene, new ShotCapture { LastDay = true, Sequence = 2f });

    private static void Build(Scene scene, ShotCapture capture)
    {
        HouseScene.Build(scene);
        scene.CreateObject("ShotDirector").Add(capture);
    }
}
