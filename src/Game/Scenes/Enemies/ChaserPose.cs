using System.Numerics;
using FiveDawns.Platform.Animation;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>
/// One whole-body pose in degrees (x pitches a limb forward-up when negative for arms and legs, + leans the spine
/// forward) and the hips' drop in metres, written as keys for every pivot so each clip owns the full pose.
/// </summary>
internal readonly record struct ChaserPose
{
    public float Spine { get; init; }
    public float SpineRoll { get; init; }
    public float SpineTurn { get; init; }
    public float Neck { get; init; }
    public float NeckTurn { get; init; }
    public float ArmL { get; init; }
    public float ArmR { get; init; }
    public float ElbowL { get; init; }
    public float ElbowR { get; init; }
    public float ThighL { get; init; }
    public float ThighR { get; init; }
    public float KneeL { get; init; }
    public float KneeR { get; init; }
    public float HipsDrop { get; init; }
    public float HipsForward { get; init; }

    /// <summary>The rest pose of a build: its stoop, the head tilted back up to look ahead, arms hanging a little bent.</summary>
    public static ChaserPose Rest(ChaserBuild b) => new() { Spine = b.Stoop, Neck = -b.Stoop * 0.8f, ElbowL = -8f, ElbowR = -8f };

    public void Key(ClipBuilder clip, ChaserBuild b, float time)
    {
        clip.RotationKey(ChaserPivots.Spine, time, new Vector3(Spine, SpineTurn, SpineRoll));
        clip.RotationKey(ChaserPivots.Neck, time, new Vector3(Neck, NeckTurn, 0f));
        clip.RotationKey(ChaserPivots.ArmUpperL, time, new Vector3(ArmL, 0f, -4f));
        clip.RotationKey(ChaserPivots.ArmUpperR, time, new Vector3(ArmR, 0f, 4f));
        clip.RotationKey(ChaserPivots.ArmLowerL, time, new Vector3(ElbowL, 0f, 0f));
        clip.RotationKey(ChaserPivots.ArmLowerR, time, new Vector3(ElbowR, 0f, 0f));
        clip.RotationKey(ChaserPivots.LegUpperL, time, new Vector3(ThighL, 0f, 0f));
        clip.RotationKey(ChaserPivots.LegUpperR, time, new Vector3(ThighR, 0f, 0f));
        clip.RotationKey(ChaserPivots.LegLowerL, time, new Vector3(KneeL, 0f, 0f));
        clip.RotationKey(ChaserPivots.LegLowerR, time, new Vector3(KneeR, 0f, 0f));
        clip.PositionKey(ChaserPivots.Hips, time, new Vector3(0f, b.HipHeight - HipsDrop, -HipsForward));
    }
}
