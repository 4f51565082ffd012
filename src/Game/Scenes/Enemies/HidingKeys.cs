using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>
/// Lets a keyboard press the hide and unhide buttons: Q presses whichever of them shows. The walking player's own
/// desktop controls sleep with him while he hides, so the way out must not need the mouse.
/// </summary>
public sealed class HidingKeys : Component
{
    public const Key HideKey = Key.Q;

    /// <summary>Every hide and unhide button; at most one shows at a time.</summary>
    public Button[] Buttons { get; set; } = [];

    protected override void Update()
    {
        if (!Scene.Engine.Input.WasPressed(HideKey)) return;
        foreach (var button in Buttons)
        {
            if (!button.IsInteractable()) continue;
            button.OnSubmit();
            return;
        }
    }
}
