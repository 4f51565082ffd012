using FiveDawns.Game.Enemies;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Navigation;

namespace FiveDawns.Game.GameFlow;

/// <summary>
/// Puts the house back the way a day starts, at every wake-up: every door and drawer closed and openable again, the
/// chasers' hiding checks cleared and their patrols restarted (2 s later), and the third chaser shown or hidden by
/// the stored choice. Counts on 13 door controllers, 11 registry doors and obstacles, 8 drawers, 3 lockers, 3 hatches.
/// </summary>
public partial class DayReset : Component
{
    /// <summary>The doors' animations; state "Close".</summary>
    public Animator? Door1;
    public Animator? Door2;
    public Animator? Door3;
    public Animator? Door4;
    public Animator? Door5;
    public Animator? Door6;
    public Animator? Door7;
    public Animator? Door8;
    public Animator? Door9;
    public Animator? Door10;
    public Animator? Door11;
    public Animator? Door12;
    public Animator? Door13;

    /// <summary>The doors' obstacles, switched off by the second stage.</summary>
    public NavMeshObstacle? Nav1;
    public NavMeshObstacle? Nav2;
    public NavMeshObstacle? Nav3;
    public NavMeshObstacle? Nav4;
    public NavMeshObstacle? Nav5;
    public NavMeshObstacle? Nav6;
    public NavMeshObstacle? Nav7;
    public NavMeshObstacle? Nav8;
    public NavMeshObstacle? Nav9;
    public NavMeshObstacle? Nav10;
    public NavMeshObstacle? Nav11;
    public DoorInteraction? DoorInteract;

    /// <summary>The drawers' animations; state "Close".</summary>
    public Animator? Drawer11;
    public Animator? Drawer22;
    public Animator? Drawer33;
    public Animator? Drawer44;
    public Animator? Drawer55;
    public Animator? Drawer66;
    public Animator? Drawer77;
    public Animator? Drawer88;
    public DrawersInteraction? DrawerInt;
    public Drawers? Drawer1Script;
    public Drawers? Drawer2Script;
    public Drawers? Drawer3Script;
    public Drawers? Drawer4Script;
    public Drawers? Drawer5Script;
    public Drawers? Drawer6Script;
    public Drawers? Drawer7Script;
    public Drawers? Drawer8Script;

    /// <summary>The three hatches' state holders.</summary>
    public Drawers? Lucka1;
    public Drawers? Lucka2;
    public Drawers? Lucka3;
    public Animator? Lucka1Anim;
    public Animator? Lucka2Anim;
    public Animator? Lucka3Anim;
    public Door? Door1Script;
    public Door? Door2Script;
    public Door? Door3Script;
    public Door? Door4Script;
    public Door? Door5Script;
    public Door? Door6Script;
    public Door? Door7Script;
    public Door? Door8Script;
    public Door? Door9Script;
    public Door? Door10Script;
    public Door? Door11Script;
    public Door? Door12Script;
    public Door? Door13Script;
    public Morvesa? MorvesaAI;
    public Grandpa? GranDPAAI;
    public global::FiveDawns.Game.Enemies.NOS? nosAI;
    public NavMeshAgent? GAI;
    public NavMeshAgent? GpaAI;
    public NavMeshAgent? NOSAI;

    /// <summary>The third chaser's object, shown or hidden by the stored "Nos" 2 s after the reset.</summary>
    public GameObject? NOS;
}
