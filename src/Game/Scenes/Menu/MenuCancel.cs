using FiveDawns.Game.FrontEnd;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>Escape or B leaves the credits or the options for the title, like their back buttons.</summary>
public sealed class MenuCancel : Component
{
    public MainMenu? Menu;

    protected override void Start() => Scene.GetSystem<EventSystem>().Cancelled.AddListener(OnCancel);

    private void OnCancel()
    {
        if (Menu is null) return;
        if (Menu.CreditMenu is { ActiveSelf: true }) Menu.UnCredits();
        else if (Menu.Toggles is { ActiveSelf: true }) Menu.Back();
    }
}
