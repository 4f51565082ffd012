using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Items;

/// <summary>A drawer, locker or hatch: it knows whether it stands open and toggles itself with "Open" and "Close".</summary>
public class Drawers : Component
{
    /// <summary>Taken from the drawer's own object when it is created.</summary>
    public Animator? DrawerAnim;

    /// <summary>True while it stands open; every drawer is taken to be closed at scene start.</summary>
    public bool DrawerOpen;

    protected override void Awake() => DrawerAnim ??= GetComponent<Animator>();

    public void PlayAnimationDoor()
    {
        if (SceneRefs.Has(DrawerAnim, this, nameof(DrawerAnim))) DrawerAnim.Play(DrawerOpen ? Door.CloseState : Door.OpenState, 0, 0f);
        DrawerOpen = !DrawerOpen;
    }
}
