using System.Numerics;
using FiveDawns.Game.FrontEnd;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>The credits panel, its two link buttons and the way back.</summary>
internal static class MenuCreditsUi
{
    public static void Build(GameObject canvas, MainMenu menu)
    {
        var panel = MenuWidgets.Panel(canvas, MenuNames.CreditsPanel, new Vector2(0f, 0f), new Vector2(720f, 520f));
        MenuWidgets.Label(panel, "CreditsHeader", "Credits", new Vector2(0f, 220f), new Vector2(660f, 50f), 40f, bold: true, color: MenuPalette.Title);
        MenuWidgets.Label(panel, "CreditsBody", MenuTexts.CreditsBody, new Vector2(0f, 40f), new Vector2(640f, 290f), 24f, TextAlignment.UpperCenter);
        var back = MenuWidgets.Button(panel, MenuNames.CreditsBackButton, "Back", new Vector2(0f, -212f), new Vector2(240f, 56f), menu.UnCredits);
        panel.SetActive(false);
        menu.CreditMenu = panel;

        // The links sit beside the panel rather than in it, so the menu can show them only while it is open.
        var links = MenuWidgets.Group(canvas, MenuNames.Links, new Vector2(0f, -130f), new Vector2(640f, 60f));
        var opener = links.Add(new Kelvadar());
        MenuWidgets.Button(links, MenuNames.VideoChannelButton, "Video channel", new Vector2(-160f, 0f), new Vector2(300f, 56f), opener.OpenURL);
        MenuWidgets.Button(links, MenuNames.ChatButton, "Community chat", new Vector2(160f, 0f), new Vector2(300f, 56f), opener.Dis);
        menu.Kelvadar = links;
        _ = back;
    }
}
