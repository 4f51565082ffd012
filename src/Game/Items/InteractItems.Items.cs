using System.Runtime.CompilerServices;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

// The items the ray picks up: per item its name text, its hand model and its pick-up sound.
public partial class InteractItems
{
    public GameObject? BatteryText;
    public GameObject? ChainCutterText;
    public GameObject? OldKeyText;
    public GameObject? SecretKeyText;
    public GameObject? screwtext;
    public GameObject? padlocktext;
    public GameObject? TeddyText;
    public GameObject? HammerText;
    public GameObject? HandleText;
    public GameObject? NewLockText;
    public GameObject? WindKeyText;
    public GameObject? LeverText;
    public GameObject? Teddy2Text;
    public GameObject? ShotgunText;
    public GameObject? Shotgun2Text;

    public GameObject? BatteryHand;
    public GameObject? ChainCutterHand;
    public GameObject? OldKeyHand;
    public GameObject? SecretKeyHand;
    public GameObject? screwhand;
    public GameObject? handpadlock;
    public GameObject? HandTeddy;
    public GameObject? HandHammer;
    public GameObject? HandHandle;
    public GameObject? HandLock;
    public GameObject? HandWind;
    public GameObject? HandLever;
    public GameObject? HandTeddy2;
    public GameObject? HandShotgun;
    public GameObject? HandShotgun2;

    public AudioSource? BatterySound;
    public AudioSource? ChainCutterSound;
    public AudioSource? OldKeySound;
    public AudioSource? SecretKeySound;
    public AudioSource? screwsound;
    public AudioSource? padlocksound;
    public AudioSource? TeddySound;
    public AudioSource? HammerSound;
    public AudioSource? HandleSound;
    /// <summary>Played for both the new key and the wind key.</summary>
    public AudioSource? LockSound;
    public AudioSource? LeverSound;
    public AudioSource? PickSound;
    public AudioSource? ShotgunSound;

    /// <summary>The fire button of the "shotgun" weapon, shown when it is picked up.</summary>
    public GameObject? ShootButton;
    /// <summary>The fire button of the "shotgunp1" weapon, shown when it is picked up.</summary>
    public GameObject? Shotgun2ShootButton;

    /// <summary>The prompts of an item and, on a press, its pick-up; false when the tag is not an item's.</summary>
    private bool RestOnItem(string tag, GameObject item)
    {
        Interact? inv;
        switch (tag)
        {
            case "Battery":
                if ((inv = Offer(BatteryText, BatteryHand)) is not null) { inv.HasBattery = true; Take(item, BatterySound); }
                return true;
            case "chaincutter":
                if ((inv = Offer(ChainCutterText, ChainCutterHand)) is not null) { inv.HasChainCutter = true; Take(item, ChainCutterSound); }
                return true;
            case "oldkey":
                if ((inv = Offer(OldKeyText, OldKeyHand)) is not null) { inv.HasOldKey = true; Take(item, OldKeySound); }
                return true;
            case "secretkey":
                if ((inv = Offer(SecretKeyText, SecretKeyHand)) is not null) { inv.HasSecretKey = true; Take(item, SecretKeySound); }
                return true;
            case "screwdriver":
                if ((inv = Offer(screwtext, screwhand)) is not null) { inv.HasScrew = true; Take(item, screwsound); }
                return true;
            case "padlock":
                if ((inv = Offer(padlocktext, handpadlock)) is not null) { inv.HasPadlock = true; Take(item, padlocksound); }
                return true;
            case "teddy":
                if ((inv = Offer(TeddyText, HandTeddy)) is not null) { inv.HasTeddy = true; Take(item, TeddySound); }
                return true;
            case "hammer":
                if ((inv = Offer(HammerText, HandHammer)) is not null) { inv.HasHammer = true; Take(item, HammerSound); }
                return true;
            case "handle":
                if ((inv = Offer(HandleText, HandHandle)) is not null) { inv.HasHandle = true; Take(item, HandleSound); }
                return true;
            case "newkey":
                if ((inv = Offer(NewLockText, HandLock)) is not null) { inv.HasNewLock = true; Take(item, LockSound); }
                return true;
            case "windkey":
                if ((inv = Offer(WindKeyText, HandWind)) is not null) { inv.HasWindKey = true; Take(item, LockSound); }
                return true;
            case "lever":
                if ((inv = Offer(LeverText, HandLever)) is not null) { inv.HasLever = true; Take(item, LeverSound); }
                return true;
            case "teddy2":
                if ((inv = Offer(Teddy2Text, HandTeddy2)) is not null) { inv.HasTeddy2 = true; Take(item, PickSound); }
                return true;
            case "shotgun":
                if ((inv = Offer(ShotgunText, HandShotgun)) is not null)
                {
                    inv.HasShootgun = true;
                    Play(ShotgunSound);
                    Show(ShootButton);
                    Scene.Destroy(item);
                }
                return true;
            case "shotgunp1":
                if ((inv = Offer(Shotgun2Text, HandShotgun2)) is not null)
                {
                    inv.HasShotgun = true;
                    Scene.Destroy(item);
                    Show(Shotgun2ShootButton);
                }
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Shows the item's prompts; on a pending press puts its hand model up and empties the hand of the item held
    /// before, and returns the inventory, whose flag for the new item the caller then sets.
    /// </summary>
    private Interact? Offer(
        GameObject? nameText, GameObject? handModel,
        [CallerArgumentExpression(nameof(nameText))] string textField = "",
        [CallerArgumentExpression(nameof(handModel))] string handField = "")
    {
        Show(HandButton);
        Show(Ring);
        Show(nameText, textField);
        if (!Pickup || !SceneRefs.Has(PlayerInventory, this, nameof(PlayerInventory))) return null;
        Pickup = false;
        Show(DropButton);
        Hide(nameText);
        Show(handModel, handField);
        Hide(HandButton);
        Hide(Ring);
        // The new flag is not set yet, so emptying the hand leaves the new hand model showing.
        PlayerInventory.Check();
        return PlayerInventory;
    }

    private void Take(GameObject item, AudioSource? sound, [CallerArgumentExpression(nameof(sound))] string soundField = "")
    {
        Play(sound, soundField);
        Scene.Destroy(item);
    }

    private void HideItemNames()
    {
        Hide(BatteryText); Hide(ChainCutterText); Hide(OldKeyText); Hide(SecretKeyText); Hide(screwtext);
        Hide(padlocktext); Hide(TeddyText); Hide(HammerText); Hide(HandleText); Hide(NewLockText);
        Hide(WindKeyText); Hide(LeverText); Hide(Teddy2Text); Hide(ShotgunText); Hide(Shotgun2Text);
    }
}
