using System.Numerics;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Animation;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>
/// The "Open" and "Close" states of doors, drawers, lockers and hatches, authored in code. Each controller starts in
/// a "Shut" state without a clip, which leaves the object where the house put it until the first toggle; the clips
/// animate the object itself.
/// </summary>
public static class OpeningAnimations
{
    public const string ShutState = "Shut";

    /// <summary>Seconds a door takes to swing.</summary>
    public const float SwingSeconds = 0.9f;

    /// <summary>Seconds a drawer takes to slide.</summary>
    public const float SlideSeconds = 0.5f;

    /// <summary>Turns about the object's own vertical axis between two local rotations (Euler degrees).</summary>
    public static AnimatorController Swing(string name, Vector3 closedEuler, Vector3 openEuler, float seconds = SwingSeconds) =>
        Controller(
            name,
            AnimationClip.Build(Door.OpenState, seconds).Smooth().Rotate("", closedEuler, openEuler).Create(),
            AnimationClip.Build(Door.CloseState, seconds).Smooth().Rotate("", openEuler, closedEuler).Create());

    /// <summary>Slides between two local positions.</summary>
    public static AnimatorController Slide(string name, Vector3 closedPosition, Vector3 openPosition, float seconds = SlideSeconds) =>
        Controller(
            name,
            AnimationClip.Build(Door.OpenState, seconds).Smooth().Move("", closedPosition, openPosition).Create(),
            AnimationClip.Build(Door.CloseState, seconds).Smooth().Move("", openPosition, closedPosition).Create());

    private static AnimatorController Controller(string name, AnimationClip open, AnimationClip close)
    {
        var controller = new AnimatorController(name);
        controller.AddState(ShutState);
        controller.AddState(Door.OpenState, open);
        controller.AddState(Door.CloseState, close);
        return controller;
    }
}
