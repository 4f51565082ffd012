using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Physics;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Enemies;

/// <summary>
/// A chaser's door trigger, a volume that moves with it: a closed or locked door it touches swings open and is an
/// ordinary open door from then on (a locked one has lost its lock). Open doors are left alone.
/// </summary>
public class Enemiesdoor : Component, ITriggerHandler
{
    public const string ClosedDoorTag = "dooropen";
    public const string OpenDoorTag = "doorclose";
    public const string LockedDoorTag = "lockeddoor";

    /// <summary>Seconds <see cref="Open"/> stays true after a door was opened.</summary>
    public const float OpenFlagSeconds = 1f;

    /// <summary>True for 1 s after this trigger opened a door; nothing reads it.</summary>
    public bool Open;

    public void OnTriggerEnter(Collider other)
    {
        var door = other.GameObject;
        if (!door.CompareTag(ClosedDoorTag) && !door.CompareTag(LockedDoorTag)) return;
        var swing = door.GetComponent<Door>();
        if (!SceneRefs.Has(swing, this, "Door of a tagged door")) return;
        if (SceneRefs.Has(swing.doorAnim, this, "doorAnim of a door")) swing.doorAnim.Play("Open", 0, 0f);
        swing.doorOpen = true;
        door.Tag = OpenDoorTag;
        Open = true;
        StartRoutine(nameof(Starting));
    }

    public void OnTriggerExit(Collider other) { }

    public IEnumerator<Wait> Starting()
    {
        yield return Wait.Seconds(OpenFlagSeconds);
        Open = false;
    }
}
