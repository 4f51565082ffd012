/*
 * Answers a contact with one of two sounds, chosen by the tag of the object struck; other tags
 * stay silent.
 */
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Player;

/// <summary>Sounds one way on a hard floor and another on grass.</summary>
public class Batorcane : Component, IContactHandler
{
    public AudioSource? HitSoundfloor;
    public AudioSource? HitSoundgrass;

    public void OnCollisionEnter(Contact contact)
    {
        var tag = contact.GameObject.Tag;
        // The tag is compared first, so a source is looked up only when its own surface is hit.
        if (tag == PlayerTags.Other && SceneRefs.Has(HitSoundfloor, this, nameof(HitSoundfloor))) HitSoundfloor.Play();
        else if (tag == PlayerTags.Ground && SceneRefs.Has(HitSoundgrass, this, nameof(HitSoundgrass))) HitSoundgrass.Play();
    }
}
