using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Player;

/// <summary>A hiding place. Holds only its flag until hiding lands.</summary>
public class HidePlayer : Component
{
    /// <summary>True while the player hides here.</summary>
    public bool hiding;

    /// <summary>Leaves the hiding place; the wake-up calls it on all three. Does nothing until hiding lands.</summary>
    public void UnHide() { }
}
