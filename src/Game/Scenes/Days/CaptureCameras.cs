using FiveDawns.Game.Enemies;
using FiveDawns.Game.Scenes.Enemies;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>A chaser's capture camera as the day cycle puts it back: the camera object, its body and its rest pose.</summary>
public sealed class CaptureCameras
{
    public GameObject? Camera { get; private init; }
    public Rigidbody? Body { get; private init; }
    public Transform? Rest { get; private init; }

    /// <summary>The pieces the chaser was wired with; all null without a chaser.</summary>
    public static CaptureCameras Of(Chaser? chaser) => new()
    {
        Camera = chaser?.JumpscareCam,
        Body = chaser?.CamRig,
        Rest = chaser?.Transform.Find(ChaserRig.JumpscareRestName),
    };
}
