/*
 * Stops play at a capture that leads to another day. The newDay routine raises the counter and
 * calls Freeze with the new number, 2 to 5, then waits before it calls WakeUp. Freeze runs the
 * smaller steps here in order: countdowns, agents, hands, views, chasers, controls and body. Each
 * step goes through the null-checking helpers, so a gap in the scene skips one item and not the
 * rest of the freeze.
 */
using FiveDawns.Game.Player;

namespace FiveDawns.Game.GameFlow;

public partial class DaysManager
{
    private void Freeze(float day)
    {
        StopKnockOutCountdowns();
        // The last day turns the ambience a notch darker before anything else is frozen.
        if (day == LastDay) StepAmbience();
        StopAgents();
        ClearHands();
        HideForCapture();
        TagPlayer(PlayerTags.Untagged);
        Switch(MorvesaAI, false);
        Switch(GrandpaAI, false);
        Switch(NOSAI, false);
        if (Has(RayQuillane)) RayQuillane.detected = false;
        Switch(Joystick, false);
        Switch(MobileInputScript, false);
        // The flags already change to the coming day here, before the wake-up: a day of 3 leaves
        // only Day3 set.
        SetDayFlags(day);
        GameOver = false;
        FreezeBody();
        // Together with the check near the top, this gives exactly one ambience step per capture,
        // whatever the day.
        if (day != LastDay) StepAmbience();
    }

    /// <summary>
    /// Timer and flag are cleared as a pair, so no spawner keeps a running flag with a zeroed
    /// timer.
    /// </summary>
    private void StopKnockOutCountdowns()
    {
        if (Has(GrandpaRespawner)) (GrandpaRespawner.EnemyTimer, GrandpaRespawner.EnemyOnOf) = (0f, false);
        if (Has(MorvesaSpawner)) (MorvesaSpawner.EnemyTimer, MorvesaSpawner.EnemyOnOf) = (0f, false);
        if (Has(NosferatuSpawner)) (NosferatuSpawner.EnemyTimer, NosferatuSpawner.EnemyOnOf) = (0f, false);
    }

    private void StopAgents()
    {
        Switch(NOSAgent, false);
        Switch(GrandpaAgent, false);
        Switch(MorvesaAgent, false);
    }

    private void ClearHands()
    {
        if (Has(LockScript))
        {
            LockScript.NoText();
            LockScript.NoUI();
        }
        if (Has(Inventory)) Inventory.Check();
        Show(ShootButton1, false);
        Show(ShootButton2, false);
        Show(HandButton, false);
        Show(DropButton, false);
        LockScript?.NoText();
    }

    private void HideForCapture()
    {
        Show(Cam, false);
        Show(StartButton, false);
        Show(Day4Blood, false);
        Switch(HandItems, false);
        Show(HideButton, false);
        Show(UnhideButton, false);
        Show(HideButton1, false);
        Show(UnhideButton1, false);
        Show(HideButton2, false);
        Show(UnhideButton2, false);
        Show(MainCam, false);
    }

    private void FreezeBody()
    {
        Switch(PlayerAnim1, false);
        Switch(PlayerAnim2, false);
        HideControls();
        Switch(Char, false);
    }

    private void HideControls()
    {
        Show(JoystickOB, false);
        Show(Touch, false);
        Show(Settings, false);
        Show(CrouchStandController, false);
    }

    /// <summary>A single small step up of the inside ambience (not a fade) and silence outside.</summary>
    private void StepAmbience()
    {
        // Scaled by a single frame's time, so the step is tiny: a frame of 0.02 s adds 0.006 to
        // the volume.
        if (Has(InsideAmb)) InsideAmb.Volume += 0.3f * Time.DeltaTime;
        if (Has(OutsideAmb)) OutsideAmb.Volume = 0f;
    }
}
