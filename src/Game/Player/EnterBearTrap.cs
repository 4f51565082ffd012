using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Player;

/// <summary>The bear trap. Holds only its flag until the trap lands.</summary>
public class EnterBearTrap : Component
{
    /// <summary>True while the trap holds the player.</summary>
    public bool PlayerStucked;
}
