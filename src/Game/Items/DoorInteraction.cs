/*
 * Gives each numbered door a method without arguments that flips it through
 * Door.PlayAnimationDoor. A call closes an open door and opens a closed one, so a caller that
 * needs a certain state must look at doorOpen first. The door object's tag is not touched here.
 */
using System.Runtime.CompilerServices;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>The doors of the house by number, for the house reset and the scene. There is no door 10.</summary>
public class DoorInteraction : Component
{
    public Door? raycastedDoor1;
    public Door? raycastedDoor2;
    public Door? raycastedDoor3;
    public Door? raycastedDoor4;
    public Door? raycastedDoor5;
    public Door? raycastedDoor6;
    public Door? raycastedDoor7;
    public Door? raycastedDoor8;
    public Door? raycastedDoor9;
    public Door? raycastedDoor11;
    public Door? raycastedDoor12;

    public void Door1() => Toggle(raycastedDoor1);

    public void Door2() => Toggle(raycastedDoor2);

    public void Door3() => Toggle(raycastedDoor3);

    public void Door4() => Toggle(raycastedDoor4);

    public void Door5() => Toggle(raycastedDoor5);

    public void Door6() => Toggle(raycastedDoor6);

    public void Door7() => Toggle(raycastedDoor7);

    public void Door8() => Toggle(raycastedDoor8);

    public void Door9() => Toggle(raycastedDoor9);

    public void Door11() => Toggle(raycastedDoor11);

    public void Door12() => Toggle(raycastedDoor12);

    /// <summary>
    /// The compiler fills field with the text of the argument, so Door1 passes "raycastedDoor1";
    /// hand the field over directly, or the name given to SceneRefs will no longer match it.
    /// </summary>
    private void Toggle(Door? door, [CallerArgumentExpression(nameof(door))] string field = "")
    {
        if (SceneRefs.Has(door, this, field)) door.PlayAnimationDoor();
    }
}
