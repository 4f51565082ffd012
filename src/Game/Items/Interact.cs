using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>The one-item inventory. Only its drop operation until the inventory lands.</summary>
public class Interact : Component
{
    /// <summary>Empties the hand and puts a fresh copy of the item back into the world. Does nothing yet.</summary>
    public void Check() { }
}
