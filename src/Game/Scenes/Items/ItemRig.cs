/*
 * Assembles the item system around one player in a single call to Build and returns the pieces as
 * an ItemRigObjects. Build settles which ray and inventory to use, creates the HUD, hand models
 * and drop templates, and pairs them item by item through their index in ItemCatalog.Tags. The
 * Wire methods then connect the components by assigning references. Their order matters, because
 * the locks copy their prompts out of the ray and need it filled first.
 */
using System.Numerics;
using FiveDawns.Game.Items;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>
/// Builds what the interaction ray and the inventory need around the player (prompts, hand models, drop points,
/// drop templates, sounds, the locks on "GameController") and wires all of it into the two components.
/// </summary>
public static class ItemRig
{
    /// <summary>Drop points in the player's space: waist high, in front of the capsule.</summary>
    public static readonly Vector3 DropOffset = new(0f, 0.6f, -0.5f);
    /// <summary>
    /// Same height as DropOffset, but 0.1 to the side and 0.1 farther out along -z.
    /// </summary>
    public static readonly Vector3 ShotgunDropOffset = new(0.1f, 0.6f, -0.6f);

    /// <summary>
    /// Call it once per player: components already present are reused, but the drop points and the
    /// sound holder are created anew on each call.
    /// </summary>
    public static ItemRigObjects Build(Scene scene, ItemRigParts parts, InteractItems? ray = null, Interact? inventory = null, Locks? locks = null)
    {
        // An instance passed in wins, then one already on the eye, and only then is a new one
        // added, so state set on an existing component is kept.
        ray ??= parts.Eye.GetComponent<InteractItems>() ?? parts.Eye.Add(new InteractItems());
        inventory ??= parts.Player.GetComponent<Interact>() ?? parts.Player.Add(new Interact());
        var hud = ItemHudBuilder.Build(parts.Canvas, parts.HandButton, parts.NameGroup, parts.MessageGroup);
        var hands = HandModels.Build(parts.Eye);
        var copies = new Template[ItemCatalog.Tags.Length];
        // The index ties the arrays together: entry i of the name texts, hand models and copies
        // must belong to Tags[i], so the HUD and hand builders have to follow the catalog's order
        // and cover its full length.
        for (var i = 0; i < copies.Length; i++)
        {
            copies[i] = ItemObjects.Copy(ItemCatalog.Tags[i]);
            ItemWiring.Wire(ray, inventory, ItemCatalog.Tags[i], hud.NameTexts[i], hands[i], copies[i]);
        }
        var drop = parts.Player.CreateChild("DropPos", DropOffset).Transform;
        var dropShotgun = parts.Player.CreateChild("DropPosShotgun", ShotgunDropOffset).Transform;
        // Looked up only if the caller gave none, so passing locks in also avoids creating the
        // holder object.
        locks ??= LocksOf(scene);
        var shoot = parts.Player.GetComponent<Shoot>() ?? parts.Player.Add(new Shoot());
        WireRay(ray, parts, hud, inventory, locks, shoot);
        WireInventory(inventory, hud, drop, dropShotgun);
        // Must come after the loop and WireRay: WirePrompts reads the name texts set by the loop
        // and the ring, bar, ammo text and hand button set by WireRay. Run earlier, it would copy
        // fields that are not filled yet.
        WireLocks(locks, ray, inventory, hud);
        ItemSounds.Wire(ray, parts.Player);
        return new ItemRigObjects
        {
            Ray = ray,
            Inventory = inventory,
            Locks = locks,
            Shoot = shoot,
            Hud = hud,
            HandModels = hands,
            Copies = copies,
            DropPos = drop,
            DropPosShotgun = dropShotgun,
        };
    }

    private static Locks LocksOf(Scene scene)
    {
        // Inactive objects count too, so a holder that is switched off is reused instead of
        // gaining a second object of the same name.
        var holder = scene.FindIncludingInactive(Locks.ObjectName) ?? scene.CreateObject(Locks.ObjectName);
        return holder.GetComponent<Locks>() ?? holder.Add(new Locks());
    }

    private static void WireRay(InteractItems ray, ItemRigParts parts, ItemHud hud, Interact inventory, Locks locks, Shoot shoot)
    {
        ray.SeeRay = parts.Eye;
        ray.HandButton = parts.HandButton;
        ray.DropButton = parts.DropButton;
        ray.Ring = hud.Ring;
        ray.AmmoText = hud.AmmoText;
        ray.HoldToRemove = hud.HoldToRemove;
        ray.Bar = hud.HoldBar.GameObject;
        ray.NeedHammerText = hud.NeedHammerText;
        ray.NeedShotgun = hud.NeedShotgun;
        ray.Shotgunreloaded = hud.Shotgunreloaded;
        // On the ray, ShootButton is the flare gun's button and Shotgun2ShootButton the shotgun's;
        // WireInventory uses the name ShootButton for the shotgun's.
        ray.ShootButton = hud.FlareGunFireButton.GameObject;
        ray.Shotgun2ShootButton = hud.ShotgunFireButton.GameObject;
        ray.PlayerInventory = inventory;
        ray.LocksScript = locks;
        ray.ShootScript = shoot;
        ray.ClimbScipt = parts.Player.GetComponent<ClimbCam>() ?? parts.Player.Add(new ClimbCam());
        // A camera already set on the ray is kept; the placeholder is created only when the field
        // is null.
        ray.ClimbCamm ??= ClimbCameraPlaceholder(parts.Player);
        // The scene is searched once, here, so a RoofTrig added later is not picked up by this
        // line.
        ray.RoofScript ??= parts.Player.Scene.FindComponent<RoofTrig>();
    }

    // The climb brings its own camera; until then the ladder shows this empty stand-in.
    private static GameObject ClimbCameraPlaceholder(GameObject player)
    {
        var placeholder = player.CreateChild("ClimbCamera");
        placeholder.SetActive(false);
        return placeholder;
    }

    private static void WireInventory(Interact inventory, ItemHud hud, Transform drop, Transform dropShotgun)
    {
        inventory.DropPos = drop;
        inventory.DropPosShotgun = dropShotgun;
        inventory.Ammogroup = hud.Ammogroup;
        // The reverse of the ray's naming: here ShootButton is the shotgun's button and
        // ShootButton2 the flare gun's.
        inventory.ShootButton = hud.ShotgunFireButton.GameObject;
        inventory.ShootButton2 = hud.FlareGunFireButton.GameObject;
    }

    private static void WireLocks(Locks locks, InteractItems ray, Interact inventory, ItemHud hud)
    {
        locks.Inventory = inventory;
        locks.LockedText = hud.LockedText;
        ItemWiring.WirePrompts(locks, ray);
        // Every message the ray shows is one of the messages the lock timer hides.
        locks.Need1 = hud.LockedText;
        locks.Need2 = hud.NeedHammerText;
        locks.Need3 = hud.NeedShotgun;
        locks.Need4 = hud.Shotgunreloaded;
    }
}
