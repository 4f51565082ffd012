using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>
/// Lets a knocked-off plank stop colliding with the player. Placed disabled on each plank; holds only its references
/// until the props land.
/// </summary>
public class IgnoreCollider : Component
{
    public GameObject? Item;
    public GameObject? Player;
}
