using FiveDawns.Game.FrontEnd;
using FiveDawns.Game.Presentation;
using FiveDawns.Game.Scenes.Menu;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes;

/// <summary>
/// Builds the menu scene: the night-house backdrop, the music, and the title, option and credits panels on one
/// canvas. The menu controller is made first so that its start (medium quality, panels hidden) runs before the option
/// controls restore the stored choices.
/// </summary>
public static class MenuScene
{
    /// <summary>Volume of the menu music, 0..1.</summary>
    public const float MusicVolume = 0.7f;

    public static void Build(Scene scene)
    {
        var controller = scene.CreateObject(MenuNames.Controller);
        var menu = controller.Add(new MainMenu());
        MenuSet.Build(scene);
        var music = scene.CreateObject(MenuNames.Music).Add(new AudioSource { Clip = ClipNames.MusicMenu, Loop = true, Volume = MusicVolume });
        var controls = scene.CreateObject(MenuNames.Options);
        var canvas = scene.CreateObject(MenuNames.Canvas);
        canvas.Add(new Canvas());
        MenuTitleUi.Build(canvas, menu);
        MenuOptionsUi.Build(canvas, controls, menu, music);
        MenuCreditsUi.Build(canvas, menu);
        controls.Add(new FirstTimePLaying());
        menu.PF = scene.CreateObject(MenuNames.News).Add(new PlayfabManager { Enabled = false });
        controller.Add(new MenuCancel { Menu = menu });
        controller.Add(new MenuFocus { Defaults = [Selectable(menu.GOBUTTON), Selectable(menu.Playbtn), Selectable(scene.FindIncludingInactive(MenuNames.CreditsBackButton))] });
    }

    private static Selectable? Selectable(GameObject? go) => go?.GetComponent<Selectable>();
}
