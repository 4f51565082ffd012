using System.Numerics;
using FiveDawns.Game.Enemies;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Player;

/// <summary>
/// A hiding place (under a bed, or the car) with its trigger volume. Standing in the volume shows the hide button;
/// hiding swaps the walking player for this place's hiding view, strips the screen to the unhide button and tells
/// the three chasers that the player hides.
/// </summary>
public class HidePlayer : Component, ITriggerHandler
{
    public GameObject? hideButton;
    public GameObject? stopHideButton;
    public GameObject? normalPlayer;

    /// <summary>This place's hiding view: its own object with its own camera and controller.</summary>
    public GameObject? hidingPlayer;
    public Morvesa? MorvesaScript;
    public Grandpa? GrandpaScript;

    /// <summary>Set false by <see cref="Hide"/>; not read.</summary>
    public bool interactable;

    /// <summary>True exactly between <see cref="Hide"/> and <see cref="UnHide"/>.</summary>
    public bool hiding;

    /// <summary>The joystick panel.</summary>
    public GameObject? Joystick;
    public GameObject? DropButton;

    /// <summary>The models of held items in front of the camera.</summary>
    public GameObject? HandItems;
    public JoyStick? JoystickScript;

    /// <summary>The crouch and stand controls.</summary>
    public GameObject? CSC;
    public NOS? NosAI;
    public CharacterControl? PlayerAcript;

    /// <summary>The joystick's handle image, re-centred on hide and unhide.</summary>
    public Image? Handler;

    /// <summary>The fire buttons of the magazine gun.</summary>
    public GameObject? ShootButtons;
    public Interact? Pickup;
    public handObjectMoves? Handhold;

    /// <summary>The fire button of the shotgun.</summary>
    public GameObject? ShootButtonShotgun;
    public GameObject? Settings;
    public EnterBearTrap? BT;

    private long _shownAgainFrame = -1;

    // The walking player's colliders come back into the volume with him when he unhides; that is no new entry, and
    // the hide button stays hidden until he really leaves and comes back.
    public void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(PlayerTags.Player) || Time.FrameCount <= _shownAgainFrame + 1) return;
        Show(hideButton, true, nameof(hideButton));
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GameObject.CompareTag(PlayerTags.Player)) Show(hideButton, false, nameof(hideButton));
    }

    /// <summary>Bound to the hide button.</summary>
    public void Hide()
    {
        Show(Settings, false, nameof(Settings));
        Show(ShootButtonShotgun, false, nameof(ShootButtonShotgun));
        SetHidingCheck(true);
        Show(CSC, false, nameof(CSC));
        IdleJoystick();
        Show(Joystick, false, nameof(Joystick));
        Show(HandItems, false, nameof(HandItems));
        Show(DropButton, false, nameof(DropButton));
        Show(hideButton, false, nameof(hideButton));
        Show(hidingPlayer, true, nameof(hidingPlayer));
        Show(stopHideButton, true, nameof(stopHideButton));
        hiding = true;
        Show(normalPlayer, false, nameof(normalPlayer));
        interactable = false;
        if (SceneRefs.Has(PlayerAcript, this, nameof(PlayerAcript))) PlayerAcript.canMove = false;
        RecentreHandle();
        Show(ShootButtons, false, nameof(ShootButtons));
        if (SceneRefs.Has(Handhold, this, nameof(Handhold))) Handhold.Enabled = false;
        Show(ShootButtonShotgun, false, nameof(ShootButtonShotgun));
        Show(ShootButtons, false, nameof(ShootButtons));
        // Hiding frees the player from the bear trap's hold.
        if (SceneRefs.Has(BT, this, nameof(BT))) BT.PlayerStucked = false;
    }

    /// <summary>Bound to the unhide button; the chasers and the wake-up call it too. It does not check <see cref="hiding"/>.</summary>
    public void UnHide()
    {
        Show(Settings, true, nameof(Settings));
        Show(hideButton, false, nameof(hideButton));
        SetHidingCheck(false);
        RecentreHandle();
        if (SceneRefs.Has(PlayerAcript, this, nameof(PlayerAcript))) PlayerAcript.canMove = true;
        Show(CSC, true, nameof(CSC));
        IdleJoystick();
        Show(Joystick, true, nameof(Joystick));
        Show(HandItems, true, nameof(HandItems));
        Show(DropButton, true, nameof(DropButton));
        Show(stopHideButton, false, nameof(stopHideButton));
        Show(normalPlayer, true, nameof(normalPlayer));
        _shownAgainFrame = Time.FrameCount;
        Show(hidingPlayer, false, nameof(hidingPlayer));
        hiding = false;
        if (SceneRefs.Has(Handhold, this, nameof(Handhold))) Handhold.Enabled = true;
        if (!SceneRefs.Has(Pickup, this, nameof(Pickup))) return;
        if (Pickup.HasShootgun) Show(ShootButtons, true, nameof(ShootButtons));
        if (Pickup.HasShotgun) Show(ShootButtonShotgun, true, nameof(ShootButtonShotgun));
    }

    private void SetHidingCheck(bool value)
    {
        if (SceneRefs.Has(MorvesaScript, this, nameof(MorvesaScript))) MorvesaScript.HidingCheck = value;
        if (SceneRefs.Has(GrandpaScript, this, nameof(GrandpaScript))) GrandpaScript.HidingCheck = value;
        if (SceneRefs.Has(NosAI, this, nameof(NosAI))) NosAI.HidingCheck = value;
    }

    private void IdleJoystick()
    {
        if (SceneRefs.Has(JoystickScript, this, nameof(JoystickScript))) JoystickScript.Idle = true;
    }

    private void RecentreHandle()
    {
        if (SceneRefs.Has(Handler, this, nameof(Handler))) Handler.RectTransform.AnchoredPosition = Vector2.Zero;
    }

    private void Show(GameObject? shown, bool active, string field) => SceneRefs.SetActive(shown, active, this, field);
}
