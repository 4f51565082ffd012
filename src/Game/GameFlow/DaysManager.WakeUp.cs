/*
 * Returns the house, the player and the enemies to their waking state for days 2 to 5. WakeUp runs
 * in one pass without waiting: it moves the enemies to their respawn points and the player to the
 * start position, then enables the enemy scripts and clears the ghost's effects. Midway,
 * RestartPlayer starts CameraNew, which plays the eye-opening film over the next seconds. Settle
 * is a separate step that enables navigation and lets the ghost attack.
 */
using System.Numerics;
using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.GameFlow;

public partial class DaysManager
{
    /// <summary>
    /// Routines start by name, so this must stay equal to the name of StartCam's CameraNew method.
    /// </summary>
    public const string CameraNewRoutine = "CameraNew";

    /// <summary>The far clip of the play camera while the player is inside, in metres.</summary>
    public const float InsideFarClip = 45f;

    private void WakeUp(float day)
    {
        RespawnChasers();
        Show(FallCam, false);
        Show(QuillaneCam, false);
        Show(ExplosionCam, false);
        Show(SeeItemsPos, true);
        Show(SeeDoorPos, true);
        Switch(Inter, true);
        FreeBearTrap();
        if (Has(PlayerT)) Place(PlayerT.GameObject, PlayerStartPosition);
        Show(FloorBlood, true);
        ReturnEnemies();
        HideControls();
        if (Has(Reset)) Reset.ResetAll();
        RestJumpscareCameras();
        WakeBody(day);
        RestartPlayer();
        // Has to follow WakeBody, which turns the player to the camera holder's rotation; with no
        // start position wired, that rotation stays.
        if (Has(PlayerT) && Has(PlayerStartPosition)) PlayerT.Rotation = PlayerStartPosition.Rotation;
        ReleaseEnemies();
        ResetGhost();
        Show(Day4Blood, day >= 4f);
    }

    private void RespawnChasers()
    {
        if (Has(MorvesaSpawner)) MorvesaSpawner.RespawnMorvesa();
        if (Has(NosferatuSpawner)) NosferatuSpawner.RespawnNOS();
        if (Has(GrandpaRespawner)) GrandpaRespawner.RespawnGrandpa();
    }

    private void FreeBearTrap()
    {
        if (!Has(Trap)) return;
        Trap.PlayerStucked = false;
        UntagTrapPart(Trap.TrapPart1);
        UntagTrapPart(Trap.TrapPart2);
        UntagTrapPart(Trap.TrapPart3);
        UntagTrapPart(Trap.BearTrapAnim?.GameObject);
    }

    private void UntagTrapPart(GameObject? part)
    {
        if (part is not null) part.Tag = PlayerTags.Untagged;
    }

    private void ReturnEnemies()
    {
        MoveTo(Morvesa, RespawnPointMorvesa);
        MoveTo(Grandpa, RespawnPointGrandpa);
        MoveTo(NOS, RespawnPointNOS);
        MoveTo(Quillane, QuillaneRespawn);
    }

    /// <summary>
    /// The bodies become kinematic before the cameras are placed, so physics cannot carry them off
    /// the pose just set. The fourth camera is only placed.
    /// </summary>
    private void RestJumpscareCameras()
    {
        if (Jumpscare1Rig is not null) Jumpscare1Rig.IsKinematic = true;
        if (Jumpscare2Rig is not null) Jumpscare2Rig.IsKinematic = true;
        if (Jumpscare3Rig is not null) Jumpscare3Rig.IsKinematic = true;
        Place(JumpscareCam1, JsTrans1);
        Place(JumpscareCam2, JsTrans2);
        Place(JumpscareCam3, JsTrans3);
        Place(JumpscareCam4, JsTrans4);
    }

    private void WakeBody(float day)
    {
        Switch(PlayerAnim1, true);
        Switch(PlayerAnim2, true);
        Show(DayText(day), true, "Day" + (int)day + "Text");
        Switch(Char, true);
        if (!Has(PlayerT)) return;
        PlayerT.GameObject.SetActive(true);
        if (Has(MainCameraHolder)) PlayerT.Rotation = MainCameraHolder.Rotation;
    }

    /// <summary>
    /// Expects 2 to 5: whatever is not 2, 3 or 4 gets the day 5 text. WakeBody builds the logged
    /// field name from the same number, so 3 gives "Day3Text".
    /// </summary>
    private GameObject? DayText(float day) => day switch
    {
        2f => Day2Text,
        3f => Day3Text,
        4f => Day4Text,
        _ => Day5Text,
    };

    private void RestartPlayer()
    {
        if (Has(PlayerT) && Has(PlayerStartPosition)) PlayerT.Position = PlayerStartPosition.Position;
        if (Has(PlayerCam)) PlayerCam.GameObject.SetActive(true);
        Show(Canvas2, false);
        Switch(Player, true);
        Time.TimeScale = 1f;
        if (Has(PlayerRig)) PlayerRig.IsKinematic = true;
        Show(JumpscareCam1, false);
        Show(JumpscareCam2, false);
        Show(JumpscareCam3, false);
        Show(JumpscareCam4, false);
        Switch(Joystick, true);
        Switch(MobileInputScript, true);
        Switch(PlayerAnim1, true);
        Switch(PlayerAnim2, true);
        Switch(TouchScreen, true);
        if (Has(Player))
        {
            Player.Stand();
            if (Has(Player.Handler, nameof(Player) + "." + nameof(Player.Handler))) Player.Handler.RectTransform.AnchoredPosition = Vector2.Zero;
        }
        Show(StartCamera, true);
        Show(BlackScreenObject, true);
        if (Has(StartCameraManager)) StartCameraManager.StartRoutine(CameraNewRoutine);
        // Hidden during the film; StartCam.HandOver shows the main camera 8.6 s in (4.1 + 4.5).
        Show(MainCam, false);
        if (Has(Joystick)) Joystick.Idle = true;
    }

    private void ReleaseEnemies()
    {
        Switch(MorvesaAI, true);
        Switch(GrandpaAI, true);
        Switch(NOSAI, true);
        Switch(RayQuillane, true);
        Switch(QuillaneAIScript, true);
        TagPlayer(PlayerTags.Player);
    }

    /// <summary>
    /// The player's health is kept on the ghost's script, so it is refilled here. The shake needs
    /// both calls: Play picks the state, while the bool is a separate input that would stay set.
    /// </summary>
    private void ResetGhost()
    {
        if (Has(QuillaneAIScript)) QuillaneAIScript.playerHealth = 100f;
        if (Has(QuillaneSound)) QuillaneSound.Volume = 0f;
        if (Has(Shake))
        {
            Shake.Play("Idle");
            Shake.SetBool("Shake", false);
        }
        if (Has(QuillaneBlood)) QuillaneBlood.GameObject.SetActive(false);
    }

    /// <summary>
    /// ReleaseEnemies enables the chasers' scripts but not their navigation agents, which come on
    /// here. So does the ghost's attack, which CameraNew, unlike Camera, leaves alone.
    /// </summary>
    private void Settle()
    {
        if (Has(Dayschecker)) Dayschecker.CheckDays();
        Show(HideCam1, false);
        Show(HideCam2, false);
        if (Has(Player)) Player.lookXLimit = 75f;
        Switch(NOSAgent, true);
        Switch(GrandpaAgent, true);
        Switch(MorvesaAgent, true);
        Show(BloodTrap, false);
        SetInside();
        if (Has(QuillaneAIScript)) QuillaneAIScript.CanAttack = true;
    }

    /// <summary>
    /// Outside and Inside are separate flags, so both are written to keep them opposite.
    /// </summary>
    private void SetInside()
    {
        if (!Has(PITio)) return;
        PITio.Outside = false;
        PITio.Inside = true;
        if (Has(PITio.MainCam, nameof(PITio) + "." + nameof(PITio.MainCam))) PITio.MainCam.FarClip = InsideFarClip;
    }
}
