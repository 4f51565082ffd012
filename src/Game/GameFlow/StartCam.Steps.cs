/*
 * Holds the beats that Camera and CameraNew string together with waits: BlackOut, OpenEyes,
 * HandOver, Release and RestartPatrols, in that order. None of them waits itself, so each beat
 * takes effect at once. Hiding ends in two stages: HandOver clears the flags, and Release calls
 * UnHide 0.2 s later.
 */
using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.GameFlow;

public partial class StartCam
{
    private void BlackOut()
    {
        Show(Drops, true);
        Show(BlackScreenUnderbed, false);
        Freeze();
        HideControls(withPanel: false);
        if (SceneRefs.Has(BlackScreenAnim, this, nameof(BlackScreenAnim))) BlackScreenAnim.Play("black");
        Show(BlackScreen, true);
        Show(StartCamera, true);
    }

    private void OpenEyes()
    {
        Freeze();
        if (SceneRefs.Has(CameraAnim, this, nameof(CameraAnim))) CameraAnim.Play("StartAnimation");
    }

    /// <summary>
    /// Runs at both the blackout and the eye opening, so movement given back during the black
    /// screen is taken away again.
    /// </summary>
    private void Freeze()
    {
        if (SceneRefs.Has(PlayerScript, this, nameof(PlayerScript))) PlayerScript.canMove = false;
    }

    private void HandOver()
    {
        StopHiding(HideScript1, nameof(HideScript1));
        StopHiding(HideScript2, nameof(HideScript2));
        StopHiding(HideScript3Car, nameof(HideScript3Car));
        // Drops a press left over from the film before movement returns.
        if (SceneRefs.Has(TouchSceeen, this, nameof(TouchSceeen))) TouchSceeen.Pressed = false;
        if (PlayerScript is not null) PlayerScript.canMove = true;
        Show(StartCamera, false);
        Show(Joystick, true);
        Show(SettingsButton, true);
        Show(Crosshair, true);
        Show(CrouchStandController, true);
        Show(Panel, true);
        Show(MainCam, true);
        Show(BlackScreen, false);
        if (SceneRefs.Has(HandItems, this, nameof(HandItems)))
        {
            HandItems.Enabled = true;
            HandItems.GameObject.SetActive(true);
        }
    }

    private void Release()
    {
        Enable(FollowPlayerPos, nameof(FollowPlayerPos));
        Enable(NOSAaI, nameof(NOSAaI));
        Enable(GAI, nameof(GAI));
        Enable(GRAI, nameof(GRAI));
        if (SceneRefs.Has(NOSAI, this, nameof(NOSAI))) NOSAI.HidingCheck = false;
        if (SceneRefs.Has(GrandpaAI, this, nameof(GrandpaAI))) GrandpaAI.HidingCheck = false;
        if (SceneRefs.Has(MorvesaAI, this, nameof(MorvesaAI)))
        {
            MorvesaAI.HidingCheck = false;
            MorvesaAI.walking = true;
        }
        // HandOver has already reported missing hiding places, so these are skipped quietly.
        HideScript1?.UnHide();
        HideScript2?.UnHide();
        HideScript3Car?.UnHide();
    }

    /// <summary>
    /// Follows Release, which enables the chasers' components and logs missing ones, so a null here
    /// needs no second report.
    /// </summary>
    private void RestartPatrols()
    {
        MorvesaAI?.StartRoutine(ResetAIRoutine);
        GrandpaAI?.StartRoutine(ResetAIRoutine);
        NOSAI?.StartRoutine(ResetAIRoutine);
    }

    private void StopHiding(HidePlayer? place, string field)
    {
        if (SceneRefs.Has(place, this, field)) place.hiding = false;
    }

    /// <summary>
    /// The caller passes the field name because the argument's own text here would be just
    /// "component", which matches no entry in LaterParts.
    /// </summary>
    private void Enable(Component? component, string field)
    {
        if (SceneRefs.Has(component, this, field)) component.Enabled = true;
    }
}
