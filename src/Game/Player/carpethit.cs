using FiveDawns.Game.Enemies;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Player;

#pragma warning disable CS8981 // The component keeps the lower-case name the rest of the game uses for it.
/// <summary>A falling object that lands on carpet stops making noise for the chasers, for good.</summary>
public class carpethit : Component, IContactHandler
{
    public void OnCollisionEnter(Contact contact)
    {
        if (!contact.GameObject.CompareTag(PlayerTags.Carpet)) return;
        if (GetComponent<ObjectFallSound>() is { } noise) noise.Enabled = false;
    }
}
