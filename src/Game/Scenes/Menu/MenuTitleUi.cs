/*
 * Builds the title view on the canvas and stores its objects in MainMenu's fields, so the menu can
 * switch them. The logo is two nested objects: an outer one that takes presses and an inner one
 * that carries the animator, the scaler and the texts.
 */
using System.Numerics;
using FiveDawns.Game.FrontEnd;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>The title's logo, its play and credits buttons and the loading line.</summary>
internal static class MenuTitleUi
{
    public static void Build(GameObject canvas, MainMenu menu)
    {
        // Pinned by its top edge, so the logo shrinks up out of the options' way.
        var top = new Vector2(0.5f, 1f);
        var logoButton = MenuWidgets.Group(canvas, MenuNames.LogoButton, Vector2.Zero, new Vector2(960f, 200f));
        // Replaces the centred placement that Group has just made with a top anchor and top pivot,
        // 36 below the canvas edge.
        logoButton.GetComponent<RectTransform>()!.Place(top, new Vector2(0f, -36f), new Vector2(960f, 200f), top);
        // Fully transparent, yet it gives the button a surface to receive presses, since the texts
        // inside ignore them.
        logoButton.Add(new Image { Color = MenuPalette.Panel.WithAlpha(0f) });
        // Without navigation, arrow keys and gamepad pass over the logo, while the pointer can
        // still press it.
        var logoPress = logoButton.Add(new Button { Navigation = NavigationMode.None });
        // Pressing the title leads home from the options, as players expect of a logo.
        logoPress.OnClick.AddListener(menu.Back);
        var logo = MenuWidgets.Group(logoButton, MenuNames.Logo, Vector2.Zero, new Vector2(960f, 200f));
        logo.GetComponent<RectTransform>()!.Place(top, Vector2.Zero, new Vector2(960f, 200f), top);
        // Created before the title so that it lies behind it, shifted 4 right and 4 down.
        var shadow = MenuWidgets.Label(logo, "TitleShadow", MenuTexts.Title, new Vector2(4f, 16f), new Vector2(960f, 130f), 112f, bold: true, color: MenuPalette.PanelEdge.WithAlpha(0.7f));
        var title = MenuWidgets.Label(logo, "Title", MenuTexts.Title, new Vector2(0f, 20f), new Vector2(960f, 130f), 112f, bold: true, color: MenuPalette.Title);
        var tagline = MenuWidgets.Label(logo, "Tagline", MenuTexts.Tagline, new Vector2(0f, -62f), new Vector2(960f, 36f), 26f, color: MenuPalette.DimText);
        menu.LogoBtn = logoButton;
        menu.Logo = logo.Add(LogoMotion.MakeAnimator());
        logo.Add(new LogoScaler { Texts = [shadow, title, tagline] });

        menu.Playbtn = MenuWidgets.Button(canvas, MenuNames.PlayButton, "Play", new Vector2(0f, -170f), new Vector2(320f, 66f), menu.PLAY).GameObject;
        menu.Credits = MenuWidgets.Button(canvas, MenuNames.CreditsButton, "Credits", new Vector2(0f, -252f), new Vector2(320f, 58f), menu.Creditss).GameObject;
        // Spans y -240 to -160 and so overlaps the Play button's place; the two should not be
        // visible together.
        menu.LoadingText = MenuWidgets.Label(canvas, MenuNames.LoadingText, MenuTexts.Loading, new Vector2(0f, -200f), new Vector2(800f, 80f), 48f, color: MenuPalette.Title).GameObject;
    }
}
