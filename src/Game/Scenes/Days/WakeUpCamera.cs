using System.Numerics;
using FiveDawns.Game.Scenes.House;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>
/// The eyes-open camera over the bed: it lies looking at the ceiling ("Lying"), and "StartAnimation" lifts the head
/// and turns the view to the room in 4.5 s.
/// </summary>
public static class WakeUpCamera
{
    public const string EyesName = "StartCameraEyes";
    public const int Depth = 5;

    public static (GameObject Camera, Animator Animation) Build(Scene scene)
    {
        var spot = HouseLayout.WakeUpCamera;
        // The house marks where the wake-up camera goes; the camera is built on that marker.
        var root = scene.FindIncludingInactive(spot.Name) ?? scene.CreateObject(spot.Name, spot.Position);
        root.Transform.Position = spot.Position;
        root.Transform.Rotation = spot.Rotation;
        var eyes = root.CreateChild(EyesName);
        eyes.Transform.LocalRotation = Rotations.Euler(-60f, 0f, 8f);
        eyes.Add(new Camera { FieldOfView = 60f, NearClip = 0.05f, FarClip = 60f, Depth = Depth });
        var animation = root.Add(new Animator { Controller = Controller() });
        root.SetActive(false);
        return (root, animation);
    }

    private static AnimatorController Controller()
    {
        var lying = new Vector3(-60f, 0f, 8f);
        var controller = new AnimatorController("WakeUp");
        controller.AddState("Lying", AnimationClip.Build("Lying", 1f).RotationKey(EyesName, 0f, lying).PositionKey(EyesName, 0f, Vector3.Zero).Create());
        controller.AddState("StartAnimation", AnimationClip.Build("StartAnimation", 4.5f).Smooth()
            .RotationKey(EyesName, 0f, lying)
            .RotationKey(EyesName, 1.5f, new Vector3(-40f, -12f, 4f))
            .RotationKey(EyesName, 3.2f, new Vector3(-8f, 10f, 0f))
            .RotationKey(EyesName, 4.5f, Vector3.Zero)
            .PositionKey(EyesName, 0f, Vector3.Zero)
            .PositionKey(EyesName, 4.5f, new Vector3(0.35f, 0.55f, 0f))
            .Create());
        controller.DefaultState = "Lying";
        return controller;
    }
}
