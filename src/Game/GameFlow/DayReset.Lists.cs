/*
 * Pairs each group of scene references with the field names used to report a gap. The reset's
 * loops run over the object array and use the same index into the name array, so both must keep
 * the same length and order: a missing name would throw, a swapped one would report the wrong
 * field. The object lists are methods, building a new array from the fields' current values at
 * each call, while the names are fixed and shared.
 */
using FiveDawns.Game.Items;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Game.GameFlow;

/// <summary>The numbered references as lists. Read at each reset, so a scene may wire them at any time before.</summary>
public partial class DayReset
{
    private Animator?[] DoorAnimators() =>
    [
        Door1, Door2, Door3, Door4, Door5, Door6, Door7, Door8, Door9, Door10, Door11, Door12, Door13,
    ];

    private static readonly string[] DoorAnimatorNames =
    [
        "Door1", "Door2", "Door3", "Door4", "Door5", "Door6", "Door7", "Door8", "Door9", "Door10", "Door11", "Door12", "Door13",
    ];

    /// <summary>
    /// Eight drawers come first, then three hatches. Drawer11 is the first drawer, at index 0, not
    /// an eleventh one.
    /// </summary>
    private Animator?[] DrawerAnimators() =>
    [
        Drawer11, Drawer22, Drawer33, Drawer44, Drawer55, Drawer66, Drawer77, Drawer88, Lucka1Anim, Lucka2Anim, Lucka3Anim,
    ];

    private static readonly string[] DrawerAnimatorNames =
    [
        "Drawer11", "Drawer22", "Drawer33", "Drawer44", "Drawer55", "Drawer66", "Drawer77", "Drawer88", "Lucka1Anim", "Lucka2Anim", "Lucka3Anim",
    ];

    /// <summary>
    /// Unset doors stay in the array as null, which keeps the later entries level with their names.
    /// </summary>
    private Door?[] DoorScripts() =>
    [
        Door1Script, Door2Script, Door3Script, Door4Script, Door5Script, Door6Script, Door7Script, Door8Script, Door9Script, Door10Script, Door11Script, Door12Script, Door13Script,
    ];

    private static readonly string[] DoorScriptNames =
    [
        "Door1Script", "Door2Script", "Door3Script", "Door4Script", "Door5Script", "Door6Script", "Door7Script", "Door8Script", "Door9Script", "Door10Script", "Door11Script", "Door12Script", "Door13Script",
    ];

    private Drawers?[] DrawerScripts() =>
    [
        Drawer1Script, Drawer2Script, Drawer3Script, Drawer4Script, Drawer5Script, Drawer6Script, Drawer7Script, Drawer8Script, Lucka1, Lucka2, Lucka3,
    ];

    private static readonly string[] DrawerScriptNames =
    [
        "Drawer1Script", "Drawer2Script", "Drawer3Script", "Drawer4Script", "Drawer5Script", "Drawer6Script", "Drawer7Script", "Drawer8Script", "Lucka1", "Lucka2", "Lucka3",
    ];

    /// <summary>
    /// Eleven entries against thirteen doors, so a door index does not carry over: 11 and 12 would
    /// run past the end.
    /// </summary>
    private NavMeshObstacle?[] Obstacles() =>
    [
        Nav1, Nav2, Nav3, Nav4, Nav5, Nav6, Nav7, Nav8, Nav9, Nav10, Nav11,
    ];

    private static readonly string[] ObstacleNames =
    [
        "Nav1", "Nav2", "Nav3", "Nav4", "Nav5", "Nav6", "Nav7", "Nav8", "Nav9", "Nav10", "Nav11",
    ];
}
