using System.Runtime.CompilerServices;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;

namespace FiveDawns.Game.Items;

// Every tag that is not an item: puzzle places, doors and drawers, and a few one-off things of the house.
public partial class InteractItems
{
    /// <summary>The prompts and, on a press, the action of a place; false when no place has this tag.</summary>
    private bool RestOnPlace(string tag, GameObject target, in RayHit hit)
    {
        switch (tag)
        {
            case "ammo": if (Pressed(ring: true, AmmoText)) LoadAmmo(target); return true;
            case "handleplace": if (Pressed(ring: true)) Puzzles?.PlaceHandle(); return true;
            case "escapeladder": if (Pressed(ring: false)) Puzzles?.CheckCellar(); return true;
            case "LeverPlace": if (Pressed(ring: true)) Puzzles?.ActivateLever(); return true;
            case "BookPlace": if (Pressed(ring: true)) Puzzles?.PlaceBook(); return true;
            case "lock": if (Pressed(ring: true)) Puzzles?.Padlock(); return true;
            case "torus": if (Pressed(ring: true)) Puzzles?.Rope(); return true;
            case "trig": if (Pressed(ring: true)) Puzzles?.ERopeChain(); return true;
            case "startbox": if (Pressed(ring: true)) Puzzles?.Box(); return true;
            case "itempanel": if (Pressed(ring: true)) Puzzles?.panel(); return true;
            case "screw1": if (Pressed(ring: true)) Puzzles?.Screw1(); return true;
            case "screw2": if (Pressed(ring: true)) Puzzles?.Screw2(); return true;
            case "screw11": if (Pressed(ring: true)) Puzzles?.Screw1Mine(); return true;
            case "screw22": if (Pressed(ring: true)) Puzzles?.Screw2Mine(); return true;
            case "screw33": if (Pressed(ring: true)) Puzzles?.Screw33(); return true;
            case "screw44": if (Pressed(ring: true)) Puzzles?.Screw44(); return true;
            case "teddyplace": if (Pressed(ring: true)) Puzzles?.TeddyTask(); return true;
            case "LeverUP": if (Pressed(ring: true)) Puzzles?.OpenGarage(); return true;
            case "placebattery": if (Pressed(ring: true)) Puzzles?.PlaceBattery(); return true;
            case "newlockpad": if (Pressed(ring: true)) Puzzles?.NewKeyLock(); return true;
            case "infammobutton": if (Pressed(ring: false)) Puzzles?.Ammo(); return true;
            case "windplace": if (Pressed(ring: false)) Puzzles?.Wind(); return true;
            case "lore": if (Pressed(ring: false)) Puzzles?.Lore(); return true;
            case "escapedoor": if (Pressed(ring: false)) TryFrontDoor(); return true;
            case "piano": if (Pressed(ring: true)) PlayPiano(); return true;
            case "pianodoor": if (Pressed(ring: true)) OpenPianoCover(); return true;
            case "toilet": if (Pressed(ring: true)) Play(ToiletSound); return true;
            case "microdoor": if (Pressed(ring: false)) Microdooor(); return true;
            case "plank": if (Pressed(ring: true)) RemovePlank(target, hit); return true;
            case "dooropen": if (Pressed(ring: false)) ToggleDoor(target, "doorclose"); return true;
            case "doorclose": if (Pressed(ring: false)) ToggleDoor(target, "dooropen"); return true;
            case "draweropen": if (Pressed(ring: false)) ToggleDrawer(target, "drawerclose"); return true;
            case "drawerclose": if (Pressed(ring: false)) ToggleDrawer(target, "draweropen"); return true;
            case "lockeddoor": if (Pressed(ring: false)) TryLockedDoor(target); return true;
            case "ladder": if (Pressed(ring: false)) UseLadder(); return true;
            case "beartrap": ShowTrapPrompt(); return true;
            case "brokencardoor": if (Pressed(ring: false)) DropCarDoor(target, hit); return true;
            case "handskfack": if (Pressed(ring: false)) OpenGloveBox(target); return true;
            default: return false;
        }
    }

    /// <summary>Shows the hand button (and the ring, and a name text) and consumes a pending press; true when there was one.</summary>
    private bool Pressed(bool ring, GameObject? nameText = null, [CallerArgumentExpression(nameof(nameText))] string textField = "")
    {
        Show(HandButton);
        if (ring) Show(Ring);
        if (textField.Length > 0) Show(nameText, textField);
        if (!Pickup) return false;
        Pickup = false;
        return true;
    }

    // The bear trap is opened by holding, elsewhere; its prompt never takes the press.
    private void ShowTrapPrompt()
    {
        Show(HoldToRemove);
        Show(Bar);
    }

    /// <summary>The lock and puzzle component, or null (logged once) when the scene left it out.</summary>
    private Locks? Puzzles => SceneRefs.Has(LocksScript, this, nameof(LocksScript)) ? LocksScript : null;
}
