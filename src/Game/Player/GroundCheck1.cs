using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Player;

/// <summary>A survivable fall zone. Holds only its flag until falling lands.</summary>
public class GroundCheck1 : Component
{
    /// <summary>True once the player has fallen in this zone; never reset.</summary>
    public bool FellDown;
}
