using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Enemies;

/// <summary>
/// The gaunt one from the attic: hears noises, chases on for 20 s timers with its own chase sound, and drags a hidden
/// player out of hiding instead of taking the day, chasing on.
/// </summary>
public class NOS : HearingChaser
{
    /// <summary>Seconds each chase timer waits.</summary>
    public const float ChaseTimerSeconds = 20f;

    public NosVision? MorvesaEyesScript;
    public Grandpa? GrandpaAI;

    /// <summary>Holds the `Morvesa`.</summary>
    public Morvesa? NOSAI;

    /// <summary>Sounds while active: on while chasing.</summary>
    public GameObject? NosSeeSound;

    /// <summary>The cameras of the two under-bed hiding views.</summary>
    public GameObject? HideCam1;
    public GameObject? HideCam2;

    protected override float ChaseRoutineSeconds => ChaseTimerSeconds;

    protected override string DeathCameraRestState => ChaserParameters.IdleCam;

    protected override string CaptureCameraState => ChaserParameters.CaptureNos;

    protected override ChaserVision? Eyes => MorvesaEyesScript;

    protected override Chaser? FirstOther => GrandpaAI;

    protected override Chaser? SecondOther => NOSAI;

    protected override bool CloseUnderBedNeedsHidingCheck => false;

    protected override void ChaseSound(bool on) => Show(NosSeeSound, on, nameof(NosSeeSound));

    /// <summary>Drags the player out from under the bed and chases on; the capture in sight can follow.</summary>
    protected override void CatchHidden()
    {
        StopRoutine(nameof(PlayerRes));
        ResetTrigger(ChaserParameters.Walk);
        ResetTrigger(ChaserParameters.Search);
        SetTrigger(ChaserParameters.Idle);
        UnhideBeds();
        ShowPlayer();
        StopRoutine(nameof(UnderbedJumpscare));
        HoldOtherChasers();
        chasing = true;
    }

    /// <summary>Three seconds after reaching under a bed: pulls the player out. No day is lost.</summary>
    public override IEnumerator<Wait> UnderbedJumpscare()
    {
        yield return Wait.Seconds(UnderBedSeconds);
        SetPlaybackSpeed(1f);
        SetSkin(false);
        if (Has(ai, nameof(ai))) ai.Speed = 0f;
        if (Has(MorvesaV4, nameof(MorvesaV4))) MorvesaV4.Play();
        if (Has(PlayerScript, nameof(PlayerScript))) PlayerScript.DropAll();
        ShowPlayer();
        UnhideBeds();
        Show(HideCam1, false, nameof(HideCam1));
        Show(HideCam2, false, nameof(HideCam2));
        if (HideScript is not null) HideScript.hiding = false;
        if (HideScript2 is not null) HideScript2.hiding = false;
        Show(UnhideButton1, false, nameof(UnhideButton1));
        Show(UnhideButton2, false, nameof(UnhideButton2));
    }

    private void UnhideBeds()
    {
        if (Has(HideScript, nameof(HideScript))) HideScript.UnHide();
        if (Has(HideScript2, nameof(HideScript2))) HideScript2.UnHide();
    }

    private void ShowPlayer()
    {
        if (Has(player, nameof(player))) player.GameObject.SetActive(true);
    }
}
