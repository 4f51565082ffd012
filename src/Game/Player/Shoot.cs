using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Player;

/// <summary>The fire control of the two guns. Holds only the loaded shots until the weapons land.</summary>
public class Shoot : Component
{
    /// <summary>Shots loaded in the "shotgunp1" weapon.</summary>
    public float AmmoCount;
}
