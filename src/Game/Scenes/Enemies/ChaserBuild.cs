using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>
/// A chaser's build in metres (feet at 0, facing -z) and its colours. Limbs hang from pivots, so the walking clips
/// only turn the pivots; the stoop and the head's counter-tilt are the rest pose every clip starts from.
/// </summary>
public sealed record ChaserBuild
{
    /// <summary>Names the materials.</summary>
    public required string Name { get; init; }

    public required float HipWidth { get; init; }
    public required float TorsoLength { get; init; }
    public required float TorsoWidth { get; init; }
    public required float TorsoDepth { get; init; }
    public required float ShoulderWidth { get; init; }
    public required float NeckLength { get; init; }
    public required float HeadRadius { get; init; }

    /// <summary>Head height over its width: above 1 for a long skull.</summary>
    public float HeadStretch { get; init; } = 1.1f;
    public required float UpperArm { get; init; }
    public required float LowerArm { get; init; }
    public required float Thigh { get; init; }
    public required float Shin { get; init; }
    public required float LimbThickness { get; init; }
    public float HandLength { get; init; } = 0.16f;

    /// <summary>Forward lean of the spine in degrees (+ leans forward).</summary>
    public float Stoop { get; init; }

    public required Color Skin { get; init; }
    public required Color Top { get; init; }
    public required Color Sleeves { get; init; }
    public required Color Legs { get; init; }
    public required Color Shoes { get; init; }
    public required Color Hair { get; init; }

    /// <summary>The glow of the eyes.</summary>
    public required Color Eyes { get; init; }

    /// <summary>Height of the ankle above the sole.</summary>
    public float FootHeight { get; init; } = 0.07f;

    /// <summary>Height of the hip joints: the legs reach down from there to the feet.</summary>
    public float HipHeight => Thigh + Shin + FootHeight;

    /// <summary>Height of the eye point above the feet standing upright (before the stoop).</summary>
    public float EyeHeight => HipHeight + TorsoLength + NeckLength + HeadRadius * HeadStretch;

    /// <summary>Standing height, for the body capsule.</summary>
    public float Height => EyeHeight + HeadRadius * HeadStretch * 0.9f;
}
