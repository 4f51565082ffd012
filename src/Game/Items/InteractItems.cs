using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>The interaction ray. Holds only the pending press and its hand button until the ray lands.</summary>
public class InteractItems : Component
{
    /// <summary>The pending press of the hand button; the ray clears it when it acts on it.</summary>
    public bool Pickup;

    /// <summary>The hand button the ray shows while it rests on something usable.</summary>
    public GameObject? HandButton;
}
