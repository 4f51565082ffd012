using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Player;

/// <summary>The bear trap. Holds only its flag until the trap lands.</summary>
public class EnterBearTrap : Component
{
    /// <summary>True while the trap holds the player.</summary>
    public bool PlayerStucked;

    /// <summary>The trap's jaws; its object is one of the four trap parts.</summary>
    public LegacyAnimation? BearTrapAnim;
    public GameObject? TrapPart1;
    public GameObject? TrapPart2;
    public GameObject? TrapPart3;
}
