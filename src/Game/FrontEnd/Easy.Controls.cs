/*
 * Puts the enemy controls and tip boxes into the state a difficulty calls for. ShowEntry and the
 * two Practice methods call ShowTip first, then one of OpenEnemies, ForceEnemies or
 * HideChaserControls, and adjust the ghost toggle last where needed. No state is kept here; it
 * lives in the controls, whose values can outlast a change of difficulty.
 */
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.FrontEnd;

public sealed partial class Easy
{
    /// <summary>
    /// Unlocks the controls but keeps their values, so a chaser toggle forced on by Extreme stays
    /// on until something changes it.
    /// </summary>
    private void OpenEnemies()
    {
        SetChaserControls(interactable: true);
        Refs.SetActive(Parent, true, nameof(Parent));
        SetGhost(on: null, interactable: true);
    }

    /// <summary>
    /// Leaves the ghost toggle to the caller, because Extreme keeps it free while Nightmare forces
    /// it on.
    /// </summary>
    private void ForceEnemies()
    {
        Refs.SetActive(Morvesa, true, nameof(Morvesa));
        Refs.SetActive(Grandpa, true, nameof(Grandpa));
        Refs.SetActive(Nos, true, nameof(Nos));
        SetChaserControls(interactable: false);
        if (Refs.Has(Both, nameof(Both))) Both!.Value = 0;
        if (Refs.Has(NosTog, nameof(NosTog))) NosTog!.IsOn = true;
        Refs.SetActive(Parent, true, nameof(Parent));
    }

    private void HideChaserControls()
    {
        // The toggle goes off while its object is still active, so its handler surely stores "Nos" 0.
        if (Refs.Has(NosTog, nameof(NosTog)))
        {
            NosTog!.IsOn = false;
            NosTog.GameObject.SetActive(false);
        }
        if (Refs.Has(Both, nameof(Both))) Both!.GameObject.SetActive(false);
        Refs.SetActive(Parent, false, nameof(Parent));
    }

    /// <summary>
    /// Also activates both objects, which brings them back after HideChaserControls.
    /// </summary>
    private void SetChaserControls(bool interactable)
    {
        if (Refs.Has(NosTog, nameof(NosTog)))
        {
            NosTog!.Interactable = interactable;
            NosTog.GameObject.SetActive(true);
        }
        if (Refs.Has(Both, nameof(Both)))
        {
            Both!.Interactable = interactable;
            Both.GameObject.SetActive(true);
        }
    }

    // on: null leaves the ghost toggle's value alone.
    private void SetGhost(bool? on, bool interactable)
    {
        if (!Refs.Has(QuillaneTogg, nameof(QuillaneTogg))) return;
        if (on is bool value) QuillaneTogg!.IsOn = value;
        QuillaneTogg!.Interactable = interactable;
    }

    // Exactly one tip box among the five named ones, or only the Nightmare box.
    private void ShowTip(GameObject? shown)
    {
        SetTip(TipboxEasy, shown, nameof(TipboxEasy));
        SetTip(TipboxNormal, shown, nameof(TipboxNormal));
        SetTip(TipboxHard, shown, nameof(TipboxHard));
        SetTip(TipboxExtreme, shown, nameof(TipboxExtreme));
        SetTip(TipboxPractice, shown, nameof(TipboxPractice));
        SetTip(TipboxNightmare, shown, nameof(TipboxNightmare));
    }

    /// <summary>
    /// The null test matters when shown and box are both unset: null == null would otherwise ask
    /// for a missing box to be shown.
    /// </summary>
    private void SetTip(GameObject? box, GameObject? shown, string field) => Refs.SetActive(box, box == shown && box is not null, field);
}
