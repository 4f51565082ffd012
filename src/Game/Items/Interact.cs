using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>The one-item inventory. Only its drop operation and the two gun flags until the inventory lands.</summary>
public class Interact : Component
{
    /// <summary>The magazine gun is in the hand.</summary>
    public bool HasShootgun;

    /// <summary>The shotgun is in the hand.</summary>
    public bool HasShotgun;

    /// <summary>Empties the hand and puts a fresh copy of the item back into the world. Does nothing yet.</summary>
    public void Check() { }
}
