using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.GameFlow;

public partial class DayReset
{
    public const string CloseState = "Close";
    public const string ClosedDoorTag = "dooropen";
    public const string LockedDoorTag = "lockeddoor";
    public const string ResetAIRoutine = "ResetAI";

    /// <summary>Seconds of game time between the reset and its second stage.</summary>
    public const float SecondStageSeconds = 2f;

    /// <summary>
    /// Closes every door and drawer. Toggling the registry doors first lets each obstacle take its toggled state
    /// until the second stage; the forced "Close" states and flags then win over whatever the toggle did.
    /// </summary>
    public void ResetAll()
    {
        ToggleRegistryDoors();
        PlayClose(DoorAnimators(), DoorAnimatorNames);
        ToggleRegistryDrawers();
        PlayClose(DrawerAnimators(), DrawerAnimatorNames);
        CloseDoorScripts();
        CloseDrawerScripts();
        StartRoutine(nameof(ResetAnim));
        EnableAgents();
        ClearHidingChecks();
    }

    /// <summary>The second stage: "Close" again, the patrols restarted, the obstacles off, the third chaser by the stored choice.</summary>
    public IEnumerator<Wait> ResetAnim()
    {
        yield return Wait.Seconds(SecondStageSeconds);
        PlayClose(DoorAnimators(), DoorAnimatorNames);
        PlayClose(DrawerAnimators(), DrawerAnimatorNames);
        RestartPatrols();
        DisableObstacles();
        EnableAgents();
        var nos = Scene.Engine.Settings.GetInt(SettingsKeys.Nos);
        if (nos is 0 or 1) SceneRefs.SetActive(NOS, nos == 1, this, nameof(NOS));
        ClearHidingChecks();
    }

    private void PlayClose(Animator?[] animators, string[] names)
    {
        for (var i = 0; i < animators.Length; i++)
        {
            if (SceneRefs.Has(animators[i], this, names[i])) animators[i]!.Play(CloseState);
        }
    }

    private void CloseDoorScripts()
    {
        var doors = DoorScripts();
        for (var i = 0; i < doors.Length; i++)
        {
            if (!SceneRefs.Has(doors[i], this, DoorScriptNames[i])) continue;
            doors[i]!.doorOpen = false;
            if (!IsLocked(doors[i]!.GameObject)) doors[i]!.GameObject.Tag = ClosedDoorTag;
        }
    }

    /// <summary>
    /// A door still held by its lock keeps its tag: the attic room's "lockeddoor" and the padlocked basement door
    /// (untagged until the new key) would otherwise open on the next day without their keys.
    /// </summary>
    private static bool IsLocked(GameObject door) => door.Tag is LockedDoorTag or GameObject.Untagged;

    private void CloseDrawerScripts()
    {
        var drawers = DrawerScripts();
        for (var i = 0; i < drawers.Length; i++)
        {
            if (SceneRefs.Has(drawers[i], this, DrawerScriptNames[i])) drawers[i]!.DrawerOpen = false;
        }
    }

    private void DisableObstacles()
    {
        var obstacles = Obstacles();
        for (var i = 0; i < obstacles.Length; i++)
        {
            if (SceneRefs.Has(obstacles[i], this, ObstacleNames[i])) obstacles[i]!.Enabled = false;
        }
    }

    private void EnableAgents()
    {
        Enable(NOSAI, nameof(NOSAI));
        Enable(GAI, nameof(GAI));
        Enable(GpaAI, nameof(GpaAI));
    }

    private void Enable(NavMeshAgent? agent, string field)
    {
        if (SceneRefs.Has(agent, this, field)) agent.Enabled = true;
    }

    private void RestartPatrols()
    {
        if (SceneRefs.Has(MorvesaAI, this, nameof(MorvesaAI))) MorvesaAI.StartRoutine(ResetAIRoutine);
        if (SceneRefs.Has(GranDPAAI, this, nameof(GranDPAAI))) GranDPAAI.StartRoutine(ResetAIRoutine);
        if (SceneRefs.Has(nosAI, this, nameof(nosAI))) nosAI.StartRoutine(ResetAIRoutine);
    }

    private void ClearHidingChecks()
    {
        if (MorvesaAI is not null) MorvesaAI.HidingCheck = false;
        if (GranDPAAI is not null) GranDPAAI.HidingCheck = false;
        if (nosAI is not null) nosAI.HidingCheck = false;
    }

    private void ToggleRegistryDoors()
    {
        if (!SceneRefs.Has(DoorInteract, this, nameof(DoorInteract))) return;
        DoorInteract.Door1();
        DoorInteract.Door2();
        DoorInteract.Door3();
        DoorInteract.Door4();
        DoorInteract.Door5();
        DoorInteract.Door6();
        DoorInteract.Door7();
        DoorInteract.Door8();
        DoorInteract.Door9();
        DoorInteract.Door11();
        DoorInteract.Door12();
    }

    private void ToggleRegistryDrawers()
    {
        if (!SceneRefs.Has(DrawerInt, this, nameof(DrawerInt))) return;
        DrawerInt.Drawer1();
        DrawerInt.Drawer2();
        DrawerInt.Drawer3();
        DrawerInt.Drawer4();
        DrawerInt.Drawer5();
        DrawerInt.Drawer6();
        DrawerInt.Drawer7();
        DrawerInt.Drawer8();
        DrawerInt.Locker1();
        DrawerInt.Locker2();
        DrawerInt.Locker3();
    }
}
