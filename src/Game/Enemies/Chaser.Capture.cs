using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Enemies;

public abstract partial class Chaser
{
    /// <summary>Seconds from a capture in sight until the capture camera plays and is thrown.</summary>
    public const float JumpscareSeconds = 1f;

    /// <summary>Seconds the under-bed jumpscare waits before it takes the day.</summary>
    public const float UnderBedSeconds = 3f;

    /// <summary>The impulse that throws the capture camera, along the chaser's facing.</summary>
    public const float CameraThrow = 4f;

    /// <summary>The player is caught where he stands: the jumpscare plays and the day ends.</summary>
    protected void CaptureInSight()
    {
        SetPlaybackSpeed(1f);
        SetSkin(false);
        ResetTriggers(ChaserParameters.Walk, ChaserParameters.Idle, ChaserParameters.Search);
        Show(hideText, false, nameof(hideText));
        Show(stopHideText, false, nameof(stopHideText));
        ResetTrigger(ChaserParameters.Sprint);
        SetBool(ChaserParameters.Jumpscare, true);
        if (Has(ai, nameof(ai))) ai.Speed = 0f;
        chasing = false;
        Show(JumpscareCam, true, nameof(JumpscareCam));
        if (Has(PlayerScript, nameof(PlayerScript))) PlayerScript.DropAll();
        Show(Canvas, true, nameof(Canvas));
        Show(Crosshair, false, nameof(Crosshair));
        StartRoutine(nameof(PlayerRes));
        FreezePlayer();
        Show(HoldF, false, nameof(HoldF));
        Show(Bar, false, nameof(Bar));
        Show(MorvesaEyes, false, nameof(MorvesaEyes));
        StartRoutine(ResetAI());
        Show(SeeItemsPos, false, nameof(SeeItemsPos));
        CloseLocksInterface();
        if (Has(Inter, nameof(Inter))) Inter.Enabled = false;
        PlayDeathCameraRest();
        Show(CSC, false, nameof(CSC));
        HidingCheck = false;
        StopRoutine(nameof(UnderbedJumpscare));
    }

    /// <summary>Hands the capture to the day cycle at once, then plays and throws the capture camera a second later.</summary>
    public IEnumerator<Wait> PlayerRes()
    {
        PlayDeathCameraRest();
        if (Has(PlayerScript, nameof(PlayerScript))) PlayerScript.DeadPlayer();
        yield return Wait.Seconds(JumpscareSeconds);
        if (Has(JumpscareCam, nameof(JumpscareCam)) && JumpscareCam.GetComponentInChildren<Animator>(true) is { } camera)
            camera.Play(CaptureCameraState, 0, 0f);
        if (Has(CamRig, nameof(CamRig)))
        {
            CamRig.IsKinematic = false;
            CamRig.AddForce(Transform.Forward * CameraThrow, ForceMode.Impulse);
        }
        Show(Crosshair, false, nameof(Crosshair));
        SetBool(ChaserParameters.Jumpscare, false);
    }

    /// <summary>A hidden player within reach: the under-bed jumpscare takes the day (the third chaser drags him out instead).</summary>
    protected virtual void CatchHidden()
    {
        StopRoutine(nameof(PlayerRes));
        ResetTrigger(ChaserParameters.Walk);
        ResetTrigger(ChaserParameters.Search);
        SetTrigger(ChaserParameters.Idle);
        StartRoutine(nameof(UnderbedJumpscare));
        HoldOtherChasers();
        chasing = false;
        Show(MorvesaEyes, false, nameof(MorvesaEyes));
        Show(SeeItemsPos, false, nameof(SeeItemsPos));
        Show(SeeDoorPos, false, nameof(SeeDoorPos));
    }

    /// <summary>
    /// Pulls the player from under the bed after 3 s and ends the day. Whether he hides is asked once, at the start;
    /// leaving the hiding place during the 3 s does not stop it.
    /// </summary>
    public virtual IEnumerator<Wait> UnderbedJumpscare()
    {
        if (!HidingCheck) yield break;
        SetPlaybackSpeed(1f);
        SetSkin(false);
        if (Has(ai, nameof(ai))) ai.Speed = 0f;
        SetTrigger(ChaserParameters.Idle);
        ResetTriggers(ChaserParameters.Walk, ChaserParameters.Sprint, ChaserParameters.Search);
        yield return Wait.Seconds(UnderBedSeconds);
        if (Has(PlayerScript, nameof(PlayerScript))) PlayerScript.DropAll();
        FadeToBlack();
        StopChaseRoutines();
        StopRoutine(nameof(stayIdle));
        StopRoutine(nameof(AfterChase));
        StopRoutine(nameof(AfterStop));
        StopRoutine(nameof(AfterStop2));
        SetBool(ChaserParameters.Bed, true);
        ResetTriggers(ChaserParameters.Idle, ChaserParameters.Walk, ChaserParameters.Sprint);
        ResetTrigger(ChaserParameters.Search);
        if (Has(UnderbedSound, nameof(UnderbedSound))) UnderbedSound.Play();
        Show(UnhideButton1, false, nameof(UnhideButton1));
        Show(UnhideButton2, false, nameof(UnhideButton2));
        FreezePlayer();
        if (Has(DaysScript, nameof(DaysScript))) DaysScript.StartRoutine("newDay");
        // Several may run (the close reach and the hidden catch in one frame); the first to get here starts one day.
        StopRoutine(nameof(UnderbedJumpscare));
        chasing = false;
    }

    /// <summary>Switches the other two chasers off and stands them idle; they stay so until the new day.</summary>
    protected void HoldOtherChasers()
    {
        if (Has(FirstOther, "GrandpaAI")) HoldStill(FirstOther);
        if (Has(SecondOther, "NOSAI")) HoldStill(SecondOther);
    }

    /// <summary>The player can neither move nor look up or down.</summary>
    protected void FreezePlayer()
    {
        if (!Has(PlayerScript, nameof(PlayerScript))) return;
        PlayerScript.canMove = false;
        PlayerScript.lookXLimit = 0f;
    }

    private void CloseLocksInterface()
    {
        if (!Has(Locks, nameof(Locks))) return;
        Locks.NoUI();
        Locks.NoText();
    }

    private void FadeToBlack()
    {
        if (!Has(BlackScreen, nameof(BlackScreen))) return;
        BlackScreen.GameObject.SetActive(true);
        BlackScreen.Play(ChaserParameters.BlackFade);
    }
}
