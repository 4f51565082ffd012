using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Items;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Player;

/// <summary>The hand (pick-up) button: a press stays pending on the interaction ray until its hand button vanishes.</summary>
public class HandButton : Component
{
    /// <summary>The interaction ray whose pending press this sets.</summary>
    public InteractItems? Pressed;

    /// <summary>Bound to the button's click.</summary>
    public void Press()
    {
        if (SceneRefs.Has(Pressed, this, nameof(Pressed))) Pressed.Pickup = true;
    }

    protected override void Update()
    {
        if (!SceneRefs.Has(Pressed, this, nameof(Pressed))) return;
        if (Pressed.HandButton is not { ActiveInHierarchy: true }) Pressed.Pickup = false;
    }
}
