using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>
/// Keeps the keyboard and gamepad focus on a visible widget: when the focused one goes away with its panel, the
/// first of <see cref="Defaults"/> that can be pressed takes it, so arrows and Enter always have somewhere to start.
/// </summary>
public sealed class MenuFocus : Component
{
    /// <summary>In order of preference: the go button, the play button, the credits' back button.</summary>
    public Selectable?[] Defaults = [];

    protected override void Update()
    {
        var events = Scene.GetSystem<EventSystem>();
        if (events.Selected is { } focused && focused.IsInteractable()) return;
        for (var i = 0; i < Defaults.Length; i++)
        {
            if (Defaults[i] is not { } candidate || !candidate.IsInteractable()) continue;
            events.SetSelected(candidate);
            return;
        }
    }
}
