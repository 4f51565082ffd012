using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>The pivots of a built chaser body that the rig and the decorations hang things on.</summary>
public sealed class ChaserParts
{
    public required Transform Hips { get; init; }
    public required Transform Spine { get; init; }

    /// <summary>The neck pivot: the look-at turns it, and the head and eyes ride on it.</summary>
    public required Transform Neck { get; init; }

    /// <summary>The middle of the head.</summary>
    public required Transform Head { get; init; }
    public required Transform HandLeft { get; init; }
    public required Transform HandRight { get; init; }
}
