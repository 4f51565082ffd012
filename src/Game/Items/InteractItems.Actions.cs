/*
 * Carries out the presses that take several steps, such as loading ammunition, prying off planks,
 * trying locked doors and climbing the ladder. An action checks the references or inventory flags
 * it needs, works on the pressed object or its components, and often changes that object's tag,
 * which decides how a later press is treated. Messages share one timer flag on Puzzles, which is
 * set whenever a text is shown.
 */
using System.Diagnostics.CodeAnalysis;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Items;

// The press actions that are more than one call.
public partial class InteractItems
{
    /// <summary>Shots the "shotgunp1" weapon holds.</summary>
    public const float FullAmmo = 2.0f;

    /// <summary>
    /// Pairs already reported by Has. The kind is part of the key, so an object lacking two
    /// components is reported once for each.
    /// </summary>
    private readonly HashSet<(GameObject, string)> _incomplete = [];

    /// <summary>Opens the micro door: its clip, the sparks, and it is bare surface from then on.</summary>
    public void Microdooor()
    {
        if (!SceneRefs.Has(Microdoor, this, nameof(Microdoor))) return;
        Microdoor.Play("MicroDoorOpen");
        Microdoor.GameObject.Tag = GameObject.Untagged;
        if (SceneRefs.Has(Sparks, this, nameof(Sparks))) Sparks.Play();
    }

    /// <summary>
    /// The weapon flag is read once and steers the whole press: without the weapon only the
    /// NeedShotgun message appears, and the ammunition stays in the world.
    /// </summary>
    private void LoadAmmo(GameObject ammo)
    {
        if (!SceneRefs.Has(ShootScript, this, nameof(ShootScript)) || !SceneRefs.Has(PlayerInventory, this, nameof(PlayerInventory))) return;
        var loaded = PlayerInventory.HasShotgun;
        if (ShootScript.AmmoCount < FullAmmo && loaded)
        {
            Hide(AmmoText);
            Hide(HandButton);
            Hide(Ring);
            Scene.Destroy(ammo);
            // Whole steps keep the equality test below exact: 0 becomes 1, then 2. A count of 1.5
            // would pass the "less than full" test, become 2.5 and never match FullAmmo.
            ShootScript.AmmoCount += 1f;
            Play(AmmoSound);
        }
        if (!loaded) ShowMessage(NeedShotgun, nameof(NeedShotgun));
        // Reached by the second shot at once, and by every press while full: the ammunition then stays.
        if (ShootScript.AmmoCount == FullAmmo && loaded) ShowMessage(Shotgunreloaded, nameof(Shotgunreloaded));
    }

    private void RemovePlank(GameObject plank, in RayHit hit)
    {
        if (!SceneRefs.Has(PlayerInventory, this, nameof(PlayerInventory))) return;
        if (!PlayerInventory.HasHammer)
        {
            ShowMessage(NeedHammerText, nameof(NeedHammerText));
            return;
        }
        // Cleared before the plank falls, so a later press no longer finds a plank here. The steps
        // below are independent: a missing sound or IgnoreCollider does not keep the plank up.
        plank.Tag = GameObject.Untagged;
        Release(plank, hit);
        if (Has(plank.GetComponent<AudioSource>(), plank, nameof(AudioSource), out var creak)) creak.Play();
        if (Has(plank.GetComponent<IgnoreCollider>(), plank, nameof(IgnoreCollider), out var ignore)) ignore.Enabled = true;
        Play(RemovePlanksS);
    }

    /// <summary>
    /// The old key is only read, not used up, so it stays in the hand. Without it the locked sound
    /// plays even when Puzzles is null; only the text needs Puzzles.
    /// </summary>
    private void TryLockedDoor(GameObject door)
    {
        if (!SceneRefs.Has(PlayerInventory, this, nameof(PlayerInventory))) return;
        if (PlayerInventory.HasOldKey)
        {
            // From here on an ordinary door, whose tag runs one press behind its state.
            ToggleDoor(door, "dooropen");
            return;
        }
        PlayOnce(DoorLocked, nameof(DoorLocked));
        if (Puzzles is not { } locks) return;
        locks.textTimerOnOff = true;
        SceneRefs.SetActive(locks.LockedText, true, this, "LocksScript.LockedText");
    }

    /// <summary>
    /// The sound does not depend on what Escapedoor does, and it also plays when Puzzles is null.
    /// </summary>
    private void TryFrontDoor()
    {
        Puzzles?.Escapedoor();
        PlayOnce(DoorLocked, nameof(DoorLocked));
    }

    private void PlayPiano()
    {
        if (Puzzles is { } locks && SceneRefs.Has(locks.PianoSound, this, "LocksScript.PianoSound")) locks.PianoSound.Play();
    }

    private void OpenPianoCover()
    {
        Puzzles?.PianoDoor();
        PlayOnce(OpenPiano, nameof(OpenPiano));
    }

    /// <summary>
    /// The door's own doorOpen decides which way it swings; nextTag only sets how the next press is
    /// treated. The tag changes after the component is found, so an object without a Door keeps its
    /// tag.
    /// </summary>
    private void ToggleDoor(GameObject door, string nextTag)
    {
        if (!Has(door.GetComponent<Door>(), door, nameof(Door), out var component)) return;
        component.PlayAnimationDoor();
        door.Tag = nextTag;
    }

    private void ToggleDrawer(GameObject drawer, string nextTag)
    {
        if (!Has(drawer.GetComponent<Drawers>(), drawer, nameof(Drawers), out var component)) return;
        component.PlayAnimationDoor();
        drawer.Tag = nextTag;
    }

    /// <summary>
    /// Both references are checked before either climb, because Climb uses ClimbScipt without a
    /// check of its own.
    /// </summary>
    private void UseLadder()
    {
        if (!SceneRefs.Has(RoofScript, this, nameof(RoofScript)) || !SceneRefs.Has(ClimbScipt, this, nameof(ClimbScipt))) return;
        if (!RoofScript.OnRoof) Climb("Climb");
        // Read again: a climb that lands on the roof at once is followed by the way down.
        if (RoofScript.OnRoof) Climb("Climb2");
    }

    /// <summary>
    /// Call only once ClimbScipt is known to be set. The routine is started by name, so renaming
    /// "Climb" or "Climb2" there means changing the strings in UseLadder too.
    /// </summary>
    private void Climb(string routine)
    {
        Show(ClimbCamm);
        ClimbScipt!.StartRoutine(routine);
    }

    private void DropCarDoor(GameObject carDoor, in RayHit hit)
    {
        Release(carDoor, hit);
        carDoor.Tag = GameObject.Untagged;
    }

    /// <summary>
    /// The tag is cleared only after the clip has been started, so a glove box without its
    /// animation can still be pressed.
    /// </summary>
    private void OpenGloveBox(GameObject gloveBox)
    {
        if (!Has(gloveBox.GetComponent<LegacyAnimation>(), gloveBox, nameof(LegacyAnimation), out var animation)) return;
        animation.Play("handskfackOpen");
        gloveBox.Tag = GameObject.Untagged;
    }

    /// <summary>Lets the hit object's rigid body fall.</summary>
    private void Release(GameObject target, in RayHit hit)
    {
        // The object's own body comes first; the one the ray reported serves when the tagged
        // object carries none. While a body is kinematic, physics does not move it, so clearing
        // the flag is what lets it drop.
        var body = target.GetComponent<Rigidbody>() ?? hit.Rigidbody;
        if (Has(body, target, nameof(Rigidbody), out var found)) found.IsKinematic = false;
    }

    /// <summary>
    /// Shows the text and sets the timer flag together. With no Puzzles the text still appears, but
    /// no timer flag is set for it.
    /// </summary>
    private void ShowMessage(GameObject? message, string field)
    {
        SceneRefs.SetActive(message, true, this, field);
        if (Puzzles is { } locks) locks.textTimerOnOff = true;
    }

    private void PlayOnce(string? clip, string field)
    {
        if (SceneRefs.Has(GeneralAud, this, nameof(GeneralAud)) && SceneRefs.Has(clip, this, field)) GeneralAud.PlayOneShot(clip);
    }

    /// <summary>A component the tagged object must carry; a missing one is logged once per object and kind.</summary>
    private bool Has<T>(T? component, GameObject target, string kind, [NotNullWhen(true)] out T? found) where T : class
    {
        found = component;
        if (found is not null) return true;
        if (_incomplete.Add((target, kind)))
            Scene.Engine.Log.Warning($"InteractItems: the object '{target.Name}' tagged \"{target.Tag}\" has no {kind}; the press does nothing.");
        return false;
    }
}
