using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Player;

/// <summary>
/// Brings the look field back when nothing holds it hidden, including a held button that vanished under the finger
/// (no pointer-up will ever come for it). It never hides the field itself.
/// </summary>
public class FixedButtonmanager : Component
{
    public InteractItems? Pickup;
    public GameObject? Panel;
    public FixedButton? FB;

    protected override void Update()
    {
        if (!SceneRefs.Has(Pickup, this, nameof(Pickup)) || !SceneRefs.Has(FB, this, nameof(FB))) return;
        if (!Pickup.Pickup && !FB.Pressed) SceneRefs.SetActive(Panel, true, this, nameof(Panel));
        if (FB.Pressed && !FB.GameObject.ActiveInHierarchy) SceneRefs.SetActive(Panel, true, this, nameof(Panel));
    }
}
