using System.Runtime.CompilerServices;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.GameFlow;

/// <summary>
/// The jail cut-scene: 1 s after the lever is placed the view cuts to the jail for 6 s, with a skip button. Put it on
/// an object that stays active: it switches the player and the enemies off.
/// </summary>
public class CutsceneManager : Component
{
    public const float LeadInSeconds = 1f;
    public const float FilmSeconds = 6f;

    public GameObject? SkipButton;
    public GameObject? CutSceneCam;
    public GameObject? Player;
    public GameObject? Canvas;
    public GameObject? Settings;
    public GameObject? CrouchStand;
    public GameObject? Drops;
    public GameObject? Enemies;
    public handObjectMoves? HandItems;

    /// <summary>Starts the cut-scene; the lock puzzles call it when the jail lever is placed.</summary>
    public void OnTask() => StartRoutine(nameof(Cutscene));

    /// <summary>Ends the cut-scene at once. The running routine is left alone and later applies the same end state.</summary>
    public void Skip()
    {
        Show(SkipButton, false);
        Show(CutSceneCam, false);
        Show(Settings, true);
        Show(CrouchStand, true);
        Show(Drops, true);
        Show(Player, true);
        Show(Canvas, true);
        Show(Enemies, true);
        SetHandItems(true);
    }

    public IEnumerator<Wait> Cutscene()
    {
        SetHandItems(false);
        Show(Enemies, false);
        yield return Wait.Seconds(LeadInSeconds);
        Show(Settings, false);
        Show(CrouchStand, false);
        Show(Drops, false);
        Show(SkipButton, true);
        Show(CutSceneCam, true);
        Show(Player, false);
        Show(Canvas, false);
        SetHandItems(false);
        yield return Wait.Seconds(FilmSeconds);
        Show(Enemies, true);
        Show(SkipButton, false);
        Show(CutSceneCam, false);
        Show(Player, true);
        Show(Canvas, true);
        Show(Settings, true);
        Show(CrouchStand, true);
        Show(Drops, true);
        SetHandItems(true);
    }

    private void SetHandItems(bool enabled)
    {
        if (SceneRefs.Has(HandItems, this, nameof(HandItems))) HandItems.Enabled = enabled;
    }

    private void Show(GameObject? target, bool active, [CallerArgumentExpression(nameof(target))] string field = "") =>
        SceneRefs.SetActive(target, active, this, field);
}
