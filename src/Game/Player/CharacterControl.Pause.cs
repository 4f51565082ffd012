/*
 * Pauses and resumes the player, and returns control after a hard landing. Update calls Stop on
 * every frame that isPaused is set, so setting that flag alone is enough to pause, and the pause
 * lasts until Visible clears it. All three routines leave the joystick idle, so walking starts
 * again only from a new touch.
 */
using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Player;

public partial class CharacterControl
{
    /// <summary>Pauses: hides the controls, freezes game time and shows the pause menu. Re-applied every paused frame.</summary>
    public void Stop()
    {
        SceneRefs.SetActive(CSCO, false, this, nameof(CSCO));
        SceneRefs.SetActive(Hand, false, this, nameof(Hand));
        SceneRefs.SetActive(Drop, false, this, nameof(Drop));
        SceneRefs.SetActive(ItemT, false, this, nameof(ItemT));
        SceneRefs.SetActive(NeedT, false, this, nameof(NeedT));
        SceneRefs.SetActive(Joy, false, this, nameof(Joy));
        SceneRefs.SetActive(SettingsBBB, false, this, nameof(SettingsBBB));
        Time.TimeScale = 0f;
        SceneRefs.SetActive(pauseMenuScreen, true, this, nameof(pauseMenuScreen));
        isPaused = true;
        SceneRefs.SetActive(Footsteps, false, this, nameof(Footsteps));
        // Update takes movement and look before it calls Stop, so a pause begun by the flag still
        // lets that frame's input through.
        canMove = false;
        InputDirection = Vector3.Zero;
        // FollowJoystick runs after Stop in the same Update, sees the idle joystick and sets
        // walkingSpeed to 0.
        SetJoystickIdle();
        PlayIdle();
        Resume = false;
    }

    /// <summary>Resumes from the pause menu. The footsteps stay silent until the joystick is next touched.</summary>
    public void Visible()
    {
        Time.TimeScale = 1f;
        SceneRefs.SetActive(pauseMenuScreen, false, this, nameof(pauseMenuScreen));
        // Must be cleared here, or the next Update would call Stop and undo the resume.
        isPaused = false;
        RecentreHandle();
        SetJoystickIdle();
        PlayIdle();
        Resume = true;
        SceneRefs.SetActive(Drop, true, this, nameof(Drop));
        SceneRefs.SetActive(ItemT, true, this, nameof(ItemT));
        SceneRefs.SetActive(NeedT, true, this, nameof(NeedT));
        SceneRefs.SetActive(Hand, true, this, nameof(Hand));
        SceneRefs.SetActive(SettingsBBB, true, this, nameof(SettingsBBB));
        canMove = true;
        // The crawl-space zones decide this one: resuming inside any of them leaves it hidden.
        SceneRefs.SetActive(CSCO, !InCrawlSpace, this, nameof(CSCO));
        // Stays hidden while a trap holds the player; with no trap assigned the pattern still
        // matches and it is shown.
        SceneRefs.SetActive(Joy, Traps is not { PlayerStucked: true }, this, nameof(Joy));
    }

    /// <summary>A hard landing: no control for 4 s of game time, then the controls come back.</summary>
    public IEnumerator<Wait> FallDamage()
    {
        // Only input stops: Move still runs with zero speed, so gravity keeps acting during the
        // wait.
        canMove = false;
        yield return Wait.Seconds(4f);
        SceneRefs.SetActive(Joystick, true, this, nameof(Joystick));
        SceneRefs.SetActive(SettingsButton, true, this, nameof(SettingsButton));
        SceneRefs.SetActive(CrouchStandController, true, this, nameof(CrouchStandController));
        SceneRefs.SetActive(TouchScreen, true, this, nameof(TouchScreen));
        canMove = true;
        RecentreHandle();
        SetJoystickIdle();
    }

    private void RecentreHandle()
    {
        if (SceneRefs.Has(Handler, this, nameof(Handler))) Handler.RectTransform.AnchoredPosition = Vector2.Zero;
    }

    private void SetJoystickIdle()
    {
        if (SceneRefs.Has(JoystickScript, this, nameof(JoystickScript))) JoystickScript.Idle = true;
    }
}
