/*
 * Holds the pivot names under which ChaserPose.Key writes its keys, so the spelling must match the
 * objects of the body.
 */
namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>The names of a chaser body's pivots, which the clips animate.</summary>
public static class ChaserPivots
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Neck = "Neck";
    /// <summary>
    /// ChaserPose.Key writes no key for this one; the head rides on the neck pivot.
    /// </summary>
    public const string Head = "Head";
    public const string ArmUpperL = "ArmUpperL";
    public const string ArmLowerL = "ArmLowerL";
    public const string ArmUpperR = "ArmUpperR";
    public const string ArmLowerR = "ArmLowerR";
    public const string LegUpperL = "LegUpperL";
    public const string LegLowerL = "LegLowerL";
    public const string LegUpperR = "LegUpperR";
    public const string LegLowerR = "LegLowerR";
}
