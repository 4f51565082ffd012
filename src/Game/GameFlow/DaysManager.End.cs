/*
 * Ends the game after the last day, in two halves that newDay runs with the capture wait between
 * them. FinalCapture stops the house and sets GameOver, and ShowGameOver then swaps the scene for
 * the ending picked by RandomGO, which Start draws.
 */
using FiveDawns.Game.Player;

namespace FiveDawns.Game.GameFlow;

public partial class DaysManager
{
    /// <summary>The fifth capture: freezes the house for good. False when no game-over sequence was drawn.</summary>
    private bool FinalCapture()
    {
        StopAgents();
        if (Has(LockScript))
        {
            LockScript.NoText();
            LockScript.NoUI();
        }
        if (Has(InsideAmb)) InsideAmb.Volume = 0f;
        if (Has(OutsideAmb)) OutsideAmb.Volume = 0f;
        // Leaving here keeps the agents stopped and the ambience silent, but GameOver is not set.
        // newDay then ends with its run flag still on, so later captures are dropped.
        if (RandomGO is not (1f or 2f)) return false;
        if (Has(Inventory)) Inventory.Check();
        LockScript?.NoText();
        Show(Cam, false);
        Show(Canvas, false);
        TagPlayer(PlayerTags.Untagged);
        if (Has(PlayerT)) PlayerT.GameObject.SetActive(false);
        Switch(MorvesaAI, false);
        Switch(GrandpaAI, false);
        Switch(NOSAI, false);
        Switch(QuillaneAIScript, false);
        // Zero matches no day, so all five flags go off.
        SetDayFlags(0f);
        GameOver = true;
        Switch(PlayerAnim1, false);
        Switch(PlayerAnim2, false);
        if (GrandpaAI is not null) GrandpaAI.chasing = false;
        if (MorvesaAI is not null) MorvesaAI.chasing = false;
        if (NOSAI is not null) NOSAI.chasing = false;
        return true;
    }

    /// <summary>
    /// Value 1 frees the bear trap and shows GameOverCam with GameOverEnemies; value 2 shows only
    /// GameOver2. The remaining steps are common to both.
    /// </summary>
    private void ShowGameOver()
    {
        Show(FallCam, false);
        Show(QuillaneCam, false);
        Show(ExplosionCam, false);
        if (RandomGO == 1f)
        {
            FreeBearTrap();
            Switch(Box, true);
        }
        HideEnemiesForGood();
        if (RandomGO == 1f) Show(GameOverCam, true);
        Show(Canvas2, false);
        Show(Day4Blood, false);
        Switch(Player, false);
        Show(Enemies, false);
        if (RandomGO == 1f) Show(GameOverEnemies, true);
        Show(Canvas, false);
        Show(HideCam1, false);
        Show(HideCam2, false);
        if (RandomGO == 2f) Show(GameOver2, true);
        SetInside();
    }

    private void HideEnemiesForGood()
    {
        Show(Grandpa, false);
        Show(Morvesa, false);
        Show(NOS, false);
        Show(Quillane, false);
    }
}
