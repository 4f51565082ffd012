/*
 * Creates the ray's audio sources under one "ItemSounds" child of the player, so they move with
 * the player, and stores each in its field on the ray. Source makes the child and its AudioSource,
 * and Wire picks the clip. Several sources share a clip but stay separate components.
 */
using FiveDawns.Game.Items;
using FiveDawns.Game.Presentation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>The ray's sound sources, each on its own child of the player so that one play never cuts another.</summary>
internal static class ItemSounds
{
    public static void Wire(InteractItems ray, GameObject player)
    {
        var holder = player.CreateChild("ItemSounds");
        ray.BatterySound = Source(holder, "BatterySound", ClipNames.ItemPickup);
        ray.ChainCutterSound = Source(holder, "ChainCutterSound", ClipNames.ItemPickup);
        ray.OldKeySound = Source(holder, "OldKeySound", ClipNames.KeysJingle);
        ray.SecretKeySound = Source(holder, "SecretKeySound", ClipNames.KeysJingle);
        ray.screwsound = Source(holder, "screwsound", ClipNames.ItemPickup);
        ray.padlocksound = Source(holder, "padlocksound", ClipNames.KeysJingle);
        ray.TeddySound = Source(holder, "TeddySound", ClipNames.ItemPickup);
        ray.HammerSound = Source(holder, "HammerSound", ClipNames.ItemPickup);
        ray.HandleSound = Source(holder, "HandleSound", ClipNames.ItemPickup);
        ray.LockSound = Source(holder, "LockSound", ClipNames.KeysJingle);
        ray.LeverSound = Source(holder, "LeverSound", ClipNames.ItemPickup);
        ray.PickSound = Source(holder, "PickSound", ClipNames.ItemPickup);
        ray.ShotgunSound = Source(holder, "ShotgunSound", ClipNames.GunReady);
        // Starts with the locked-door clip, the same one handed to the ray by name in DoorLocked
        // below.
        ray.GeneralAud = Source(holder, "GeneralAudio", ClipNames.DoorLocked);
        ray.AmmoSound = Source(holder, "AmmoSound", ClipNames.GunReady);
        ray.RemovePlanksS = Source(holder, "RemovePlanksSound", ClipNames.PlankBreak);
        // These last two fields take a clip name instead of a source, so no child is created for
        // them.
        ray.DoorLocked = ClipNames.DoorLocked;
        ray.OpenPiano = ClipNames.PianoChord;
    }

    /// <summary>
    /// Returns the new component, not its object, so the result can go straight into a field. Each
    /// call adds another child, even if the name is already taken.
    /// </summary>
    public static AudioSource Source(GameObject parent, string name, string clip) =>
        parent.CreateChild(name).Add(new AudioSource { Clip = clip, Volume = 0.8f });
}
