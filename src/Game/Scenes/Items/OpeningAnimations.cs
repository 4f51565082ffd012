using System.Numerics;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Animation;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>
/// The "Open" and "Close" states of doors, drawers, lockers and hatches, authored in code. Each controller starts in
/// a still "Shut" state, so nothing moves when the house loads; the clips animate the object itself.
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
            AnimationClip.Build(ShutState, 0.1f).RotationKey("", 0f, closedEuler).Create(),
            AnimationClip.Build(Door.OpenState, seconds).Smooth().Rotate("", closedEuler, openEuler).Create(),
            AnimationClip.Build(Door.CloseState, seconds).Smooth().Rotate("", openEuler, closedEuler).Create());

    /// <summary>Slides between two local positions.</summary>
    public static AnimatorController Slide(string name, Vector3 closedPosition, Vector3 openPosition, float seconds = SlideSeconds) =>
        Controller(
            name,
            AnimationClip.Build(ShutState, 0.1f).PositionKey("", 0f, closedPosition).Create(),
            AnimationClip.Build(Door.OpenState, seconds).Smooth().Move("", closedPosition, openPosition).Create(),
            AnimationClip.Build(Door.CloseState, seconds).Smooth().Move("", openPosition, closedPosition).Create());

    private static AnimatorController Controller(string name, AnimationClip shut, AnimationClip open, AnimationClip close)
    {
        var controller = new AnimatorController(name);
        controller.AddState(ShutState, shut);
        controller.AddState(Door.OpenState, open);
        controller.AddState(Door.CloseState, close);
        return controller;
    }
}
