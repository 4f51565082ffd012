/*
 * Plays the wake-up film and gives the game back to the player. Start checks the day, hides the
 * controls and launches Camera; CameraNew runs the same beats when the day changes within a
 * running scene. Both black out for 4.1 s, open the eyes for 4.5 s, hand over control at 8.6 s and
 * release the chasers at 8.8 s.
 */
using System.Runtime.CompilerServices;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.GameFlow;

public partial class StartCam
{
    public const string ResetAIRoutine = "ResetAI";

    /// <summary>Seconds of the black screen, of the eyes opening, and from control to the chasers' release.</summary>
    public const float BlackSeconds = 4.1f;
    public const float EyesOpenSeconds = 4.5f;
    public const float ReleaseSeconds = 0.2f;

    /// <summary>
    /// A counter that is not exactly 1 to 5, such as 6 after the last capture, starts no film and
    /// leaves the controls as they are.
    /// </summary>
    protected override void Start()
    {
        if (!SceneRefs.Has(Days, this, nameof(Days))) return;
        var day = Days.DaysCounter;
        if (day is not (1f or 2f or 3f or 4f or 5f)) return;
        if (SceneRefs.Has(PlayerScript, this, nameof(PlayerScript))) PlayerScript.canMove = false;
        Show(DayText(day), true, "Day" + (int)day + "Text");
        StartRoutine(nameof(Camera));
        HideControls(withPanel: true);
        Show(MainCam, false);
        if (day == 1f && PlayerScript is not null) PlayerScript.lookXLimit = 0f;
    }

    /// <summary>The first day's wake-up, from scene start.</summary>
    public IEnumerator<Wait> Camera()
    {
        BlackOut();
        yield return Wait.Seconds(BlackSeconds);
        OpenEyes();
        HideControls(withPanel: false);
        yield return Wait.Seconds(EyesOpenSeconds);
        HandOver();
        yield return Wait.Seconds(ReleaseSeconds);
        Release();
        if (SceneRefs.Has(QuillaneAi, this, nameof(QuillaneAi)))
        {
            QuillaneAi.CanAttack = true;
            SceneRefs.SetActive(QuillaneAi.jumpscareCam, false, this, nameof(QuillaneAi) + ".jumpscareCam");
        }
        RestartPatrols();
    }

    /// <summary>The wake-up of days 2 to 5, started by the day cycle; the day cycle shows the day's text itself.</summary>
    public IEnumerator<Wait> CameraNew()
    {
        BlackOut();
        yield return Wait.Seconds(BlackSeconds);
        OpenEyes();
        yield return Wait.Seconds(EyesOpenSeconds);
        HandOver();
        yield return Wait.Seconds(ReleaseSeconds);
        Release();
        RestartPatrols();
    }

    private GameObject? DayText(float day) => day switch
    {
        1f => Day1Text,
        2f => Day2Text,
        3f => Day3Text,
        4f => Day4Text,
        _ => Day5Text,
    };

    /// <summary>
    /// The compiler fills in the field name from the argument's text, so Show(Drops, true) reports
    /// "Drops", the spelling LaterParts looks up. An argument that is a call, such as DayText(day),
    /// needs its name passed by hand.
    /// </summary>
    private void Show(GameObject? target, bool active, [CallerArgumentExpression(nameof(target))] string field = "") =>
        SceneRefs.SetActive(target, active, this, field);

    /// <summary>
    /// The panel goes only on request, so CameraNew leaves it as it was; HandOver shows it either
    /// way.
    /// </summary>
    private void HideControls(bool withPanel)
    {
        Show(Joystick, false);
        Show(SettingsButton, false);
        Show(Crosshair, false);
        Show(CrouchStandController, false);
        if (withPanel) Show(Panel, false);
    }
}
