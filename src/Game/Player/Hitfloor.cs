/*
 * Filters collisions by the struck object's tag and plays one sound for each match, keeping no
 * state between hits.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Player;

/// <summary>Sounds when its object strikes a hard floor.</summary>
public class Hitfloor : Component, IContactHandler
{
    public AudioSource? HitSound;

    public void OnCollisionEnter(Contact contact)
    {
        var tag = contact.GameObject.Tag;
        // Other tags leave here, before the sound reference is even checked.
        if (tag is not (PlayerTags.Other or PlayerTags.OtherGrass)) return;
        if (SceneRefs.Has(HitSound, this, nameof(HitSound))) HitSound.Play();
    }
}
