/*
 * Maps item tags to the differently named fields of the ray, the inventory and the locks. Wire
 * runs once per tag and fills the fields of that one item. WirePrompts runs once afterwards and
 * copies the finished texts from the ray to the locks. It copies references, so replacing a text
 * on the ray later does not reach the locks.
 */
using FiveDawns.Game.Items;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Items;

/// <summary>
/// Hands each item's name text, hand model and drop template to the ray and the inventory. Both hold the same hand
/// models under their own field names.
/// </summary>
internal static class ItemWiring
{
    public static void Wire(InteractItems ray, Interact inv, string tag, GameObject text, GameObject hand, Template copy)
    {
        // Tags match exactly, including case, and a tag without a case changes nothing and raises
        // no error. A new entry in ItemCatalog.Tags therefore needs its own case here.
        switch (tag)
        {
            // The chained assignment puts one hand object in both components, so switching it on
            // or off through either is seen by both. The template goes to the inventory alone.
            case "Battery": ray.BatteryText = text; ray.BatteryHand = inv.BatteryHand = hand; inv.newBattery = copy; break;
            case "chaincutter": ray.ChainCutterText = text; ray.ChainCutterHand = inv.ChainHand = hand; inv.newChainCutter = copy; break;
            case "hammer": ray.HammerText = text; ray.HandHammer = inv.HammerHand = hand; inv.newHammer = copy; break;
            case "lever": ray.LeverText = text; ray.HandLever = inv.LeverHand = hand; inv.newLever = copy; break;
            case "oldkey": ray.OldKeyText = text; ray.OldKeyHand = inv.OldKeyHand = hand; inv.newOldKey = copy; break;
            case "padlock": ray.padlocktext = text; ray.handpadlock = inv.PadlockHand = hand; inv.newPadlock = copy; break;
            case "screwdriver": ray.screwtext = text; ray.screwhand = inv.ScrewHand = hand; inv.newScrew = copy; break;
            case "secretkey": ray.SecretKeyText = text; ray.SecretKeyHand = inv.SecretHand = hand; inv.newSecretKey = copy; break;
            // Mind the near-identical inventory names: "shotgun" fills ShootgunHand, while
            // "shotgunp1" fills ShotgunHand. Swapping them still compiles but shows the wrong
            // model.
            case "shotgun": ray.ShotgunText = text; ray.HandShotgun = inv.ShootgunHand = hand; inv.newShotgun = copy; break;
            case "teddy": ray.TeddyText = text; ray.HandTeddy = inv.TeddyHand = hand; inv.newTeddy = copy; break;
            case "shotgunp1": ray.Shotgun2Text = text; ray.HandShotgun2 = inv.ShotgunHand = hand; inv.newShotgun2 = copy; break;
            case "teddy2": ray.Teddy2Text = text; ray.HandTeddy2 = inv.TeddyHand2 = hand; inv.newTeddy2 = copy; break;
            case "handle": ray.HandleText = text; ray.HandHandle = inv.HandleHand = hand; inv.newHandle = copy; break;
            // The "newkey" item lives in fields named after a lock; the "padlock" item has its own
            // separate set.
            case "newkey": ray.NewLockText = text; ray.HandLock = inv.NewLockHand = hand; inv.newLock = copy; break;
            case "windkey": ray.WindKeyText = text; ray.HandWind = inv.HandWind = hand; inv.newWind = copy; break;
        }
    }

    /// <summary>Gives the locks the ray's sixteen name texts in the ray's own order, and the other prompts.</summary>
    public static void WirePrompts(Locks locks, InteractItems ray)
    {
        // The numbering does not follow the switch above: the lever, its fourth case, is ItemT12
        // here.
        locks.ItemT1 = ray.BatteryText;
        locks.ItemT2 = ray.ChainCutterText;
        locks.ItemT3 = ray.OldKeyText;
        locks.ItemT4 = ray.SecretKeyText;
        locks.ItemT5 = ray.screwtext;
        locks.ItemT6 = ray.padlocktext;
        locks.ItemT7 = ray.TeddyText;
        locks.ItemT8 = ray.HammerText;
        locks.ItemT9 = ray.HandleText;
        locks.ItemT10 = ray.NewLockText;
        locks.ItemT11 = ray.WindKeyText;
        locks.ItemT12 = ray.LeverText;
        locks.ItemT13 = ray.Teddy2Text;
        locks.ItemT14 = ray.ShotgunText;
        locks.ItemT15 = ray.Shotgun2Text;
        // Has no case in Wire, which covers the other fifteen texts; ItemRig.WireRay sets it, as
        // it does the four fields read below.
        locks.ItemT16 = ray.AmmoText;
        locks.RingItems = ray.Ring;
        locks.Holdtoremove = ray.HoldToRemove;
        locks.Holdbar = ray.Bar;
        locks.HandButton = ray.HandButton;
    }
}
