/*
 * Gives each numbered drawer and locker a method without arguments that flips it through
 * Drawers.PlayAnimationDoor. The result depends on DrawerOpen at the time of the call, so a caller
 * that wants everything shut must call only for those standing open. The object's tag is not
 * touched here.
 */
using System.Runtime.CompilerServices;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>The drawers and lockers of the house by number, for the house reset and the scene.</summary>
public class DrawersInteraction : Component
{
    public Drawers? Drawer1raycasted;
    public Drawers? Drawer2raycasted;
    public Drawers? Drawer3raycasted;
    public Drawers? Drawer4raycasted;
    public Drawers? Drawer5raycasted;
    public Drawers? Drawer6raycasted;
    public Drawers? Drawer7raycasted;
    public Drawers? Drawer8raycasted;
    public Drawers? Locker1raycasted;
    public Drawers? Locker2raycasted;
    public Drawers? Locker3raycasted;

    public void Drawer1() => Toggle(Drawer1raycasted);

    public void Drawer2() => Toggle(Drawer2raycasted);

    public void Drawer3() => Toggle(Drawer3raycasted);

    public void Drawer4() => Toggle(Drawer4raycasted);

    public void Drawer5() => Toggle(Drawer5raycasted);

    public void Drawer6() => Toggle(Drawer6raycasted);

    public void Drawer7() => Toggle(Drawer7raycasted);

    public void Drawer8() => Toggle(Drawer8raycasted);

    public void Locker1() => Toggle(Locker1raycasted);

    public void Locker2() => Toggle(Locker2raycasted);

    public void Locker3() => Toggle(Locker3raycasted);

    /// <summary>
    /// Drawers and lockers share this path because both are Drawers components. The field name
    /// comes from the argument's own text, "Locker1raycasted" for Locker1, so pass the field itself
    /// and not a local copy.
    /// </summary>
    private void Toggle(Drawers? drawer, [CallerArgumentExpression(nameof(drawer))] string field = "")
    {
        if (SceneRefs.Has(drawer, this, field)) drawer.PlayAnimationDoor();
    }
}
