using System.Runtime.CompilerServices;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>
/// The one-item inventory: a flag per kind of item (at most one true), the hand models that show them, and the
/// templates and points from which a dropped item goes back into the world as an ordinary item.
/// </summary>
public class Interact : Component
{
    /// <summary>Where a dropped item appears, and its facing; the "shotgunp1" weapon uses <see cref="DropPosShotgun"/>.</summary>
    public Transform? DropPos;
    public Transform? DropPosShotgun;

    public bool HasSecretKey;
    public bool HasBattery;
    public bool HasChainCutter;
    public bool HasOldKey;
    public bool HasScrew;
    public bool HasPadlock;
    public bool HasTeddy;
    public bool HasHammer;
    /// <summary>The "shotgun" weapon.</summary>
    public bool HasShootgun;
    /// <summary>The "shotgunp1" weapon, the one that takes ammunition.</summary>
    public bool HasShotgun;
    public bool HasLever;
    public bool HasTeddy2;
    public bool HasHandle;
    public bool HasNewLock;
    public bool HasWindKey;

    public GameObject? BatteryHand;
    public GameObject? ChainHand;
    public GameObject? HammerHand;
    public GameObject? LeverHand;
    public GameObject? OldKeyHand;
    public GameObject? PadlockHand;
    public GameObject? ScrewHand;
    public GameObject? SecretHand;
    public GameObject? ShootgunHand;
    public GameObject? ShotgunHand;
    public GameObject? TeddyHand;
    public GameObject? TeddyHand2;
    public GameObject? HandleHand;
    public GameObject? NewLockHand;
    /// <summary>The shots display of the "shotgunp1" weapon.</summary>
    public GameObject? Ammogroup;
    /// <summary>The fire button of the "shotgunp1" weapon.</summary>
    public GameObject? ShootButton;
    /// <summary>The fire button of the "shotgun" weapon.</summary>
    public GameObject? ShootButton2;
    public GameObject? HandWind;

    public Template? newBattery;
    public Template? newChainCutter;
    public Template? newHammer;
    public Template? newLever;
    public Template? newOldKey;
    public Template? newPadlock;
    public Template? newScrew;
    public Template? newSecretKey;
    public Template? newShotgun;
    public Template? newShotgun2;
    public Template? newTeddy;
    public Template? newTeddy2;
    public Template? newHandle;
    public Template? newLock;
    public Template? newWind;

    /// <summary>Empties the hand: the held item's hand model hides and a fresh copy of it lies at its drop point.</summary>
    public void Check()
    {
        Empty(ref HasBattery, BatteryHand, newBattery, DropPos);
        Empty(ref HasChainCutter, ChainHand, newChainCutter, DropPos);
        Empty(ref HasHammer, HammerHand, newHammer, DropPos);
        Empty(ref HasLever, LeverHand, newLever, DropPos);
        Empty(ref HasOldKey, OldKeyHand, newOldKey, DropPos);
        Empty(ref HasPadlock, PadlockHand, newPadlock, DropPos);
        Empty(ref HasScrew, ScrewHand, newScrew, DropPos);
        Empty(ref HasSecretKey, SecretHand, newSecretKey, DropPos);
        if (Empty(ref HasShootgun, ShootgunHand, newShotgun, DropPos)) Hide(ShootButton2);
        Empty(ref HasTeddy, TeddyHand, newTeddy, DropPos);
        if (Empty(ref HasShotgun, ShotgunHand, newShotgun2, DropPosShotgun))
        {
            Hide(Ammogroup);
            Hide(ShootButton);
        }
        Empty(ref HasTeddy2, TeddyHand2, newTeddy2, DropPos);
        Empty(ref HasHandle, HandleHand, newHandle, DropPos);
        Empty(ref HasNewLock, NewLockHand, newLock, DropPos);
        Empty(ref HasWindKey, HandWind, newWind, DropPos);
    }

    /// <summary>Drops one kind of item if it is held; true when it was.</summary>
    private bool Empty(
        ref bool held, GameObject? hand, Template? copy, Transform? at,
        [CallerArgumentExpression(nameof(hand))] string handField = "",
        [CallerArgumentExpression(nameof(copy))] string copyField = "",
        [CallerArgumentExpression(nameof(at))] string atField = "")
    {
        if (!held) return false;
        held = false;
        SceneRefs.SetActive(hand, false, this, handField);
        if (SceneRefs.Has(copy, this, copyField))
        {
            // Without its drop point the copy is left where the player stands rather than lost.
            var point = SceneRefs.Has(at, this, atField) ? at : Transform;
            Instantiate(copy, point.Position, point.Rotation);
        }
        return true;
    }

    private void Hide(GameObject? target, [CallerArgumentExpression(nameof(target))] string field = "") =>
        SceneRefs.SetActive(target, false, this, field);
}
