using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Player;

/// <summary>The drop button: empties the hand and hides itself.</summary>
public class DropButton : Component
{
    public Button? DropBtn;
    public Interact? Inv;

    /// <summary>Bound to the button's click.</summary>
    public void Drop()
    {
        if (SceneRefs.Has(Inv, this, nameof(Inv))) Inv.Check();
        if (SceneRefs.Has(DropBtn, this, nameof(DropBtn))) DropBtn.GameObject.SetActive(false);
    }
}
