using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Player;

/// <summary>A hiding place. Holds only its flag until hiding lands.</summary>
public class HidePlayer : Component
{
    /// <summary>True while the player hides here.</summary>
    public bool hiding;
}
