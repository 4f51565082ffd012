/*
 * Places a marker for each camera spot in HouseLayout and stores it in the builder's Objects,
 * where other code can pick it up by role. The debug camera comes last and is a real camera,
 * started at the view that DebugView selects; set DebugView before Build, as it is read just once
 * there.
 */
using static FiveDawns.Game.Scenes.House.HouseLayout;

namespace FiveDawns.Game.Scenes.House;

/// <summary>Empty objects where the game's cameras go, and the debug camera for looking at the bare house.</summary>
internal static class CameraSpots
{
    /// <summary>Which of <see cref="HouseLayout.ViewSpots"/> the debug camera starts at.</summary>
    public static int DebugView { get; set; }

    public static void Build(HouseBuilder b)
    {
        var g = b.Group("CameraSpots");
        var o = b.Objects;
        o.WakeUpCamera = b.Marker(g, WakeUpCamera);
        for (var i = 0; i < HidingViews.Length; i++) o.HidingViews[i] = b.Marker(g, HidingViews[i]);
        o.ClimbCamera = b.Marker(g, ClimbCamera);
        o.ClimbTop = b.Marker(g, ClimbTop);
        o.ClimbBottom = b.Marker(g, ClimbBottom);
        o.CutsceneCamera = b.Marker(g, CutsceneCamera);
        o.DeathCamera = b.Marker(g, DeathCamera);
        o.FallCamera = b.Marker(g, FallCamera);
        o.GhostKillCamera = b.Marker(g, GhostKillCamera);
        o.ExplosionCamera = b.Marker(g, ExplosionCamera);
        o.GameOverCamera = b.Marker(g, GameOverCamera);
        o.GameOver2Camera = b.Marker(g, GameOver2Camera);
        o.CarEndingCamera = b.Marker(g, CarEndingCamera);
        o.CarEnding2Camera = b.Marker(g, CarEnding2Camera);
        o.CellarEndingCamera = b.Marker(g, CellarEndingCamera);
        o.CellarEnding2Camera = b.Marker(g, CellarEnding2Camera);
        // The double remainder wraps any integer into range, negatives too: with 5 views, -1 gives
        // (-1 + 5) % 5 = 4, the last view.
        var view = ViewSpots[((DebugView % ViewSpots.Length) + ViewSpots.Length) % ViewSpots.Length];
        o.DebugCamera = b.DebugCamera(g, view);
    }
}
