using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Player;

#pragma warning disable CS8981 // The component keeps the lower-case name the rest of the game uses for it.
/// <summary>The thud of the player's body, heard only once the scene has marked the player gone.</summary>
public class playerdiesound : Component, IContactHandler
{
    public CharacterControl? Player;
    public AudioSource? HitSound;

    public void OnCollisionEnter(Contact contact)
    {
        var tag = contact.GameObject.Tag;
        if (tag is not (PlayerTags.Other or PlayerTags.Untagged)) return;
        if (!SceneRefs.Has(Player, this, nameof(Player)) || !Player.PlayerGone) return;
        if (SceneRefs.Has(HitSound, this, nameof(HitSound))) HitSound.Play();
    }
}
