/*
 * Builds the three option columns and wires their widgets to control components. One Easy
 * component is created first and filled in two steps, by BuildDifficulty and then by
 * MenuEnemiesUi.Build, so it must exist before either runs. Each finished panel is stored in a
 * field of MainMenu, which thereby holds the references needed to show or hide it. Widgets live
 * under the canvas, while the components that react to them live on the separate controls object.
 */
using System.Numerics;
using FiveDawns.Game.FrontEnd;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>
/// The option panels: difficulty with its tip boxes on the left, the enemies with their portraits in the middle,
/// graphics and music on the right, back and go below. Their control components sit on an object that is always
/// active, so they restore the controls when the menu starts even though the panels are hidden then.
/// </summary>
internal static class MenuOptionsUi
{
    private const float PanelY = 0f;
    /// <summary>
    /// Shared by the three columns and by Header, which derives its height from it; a panel of
    /// another height would get a misplaced heading.
    /// </summary>
    private const float PanelHeight = 420f;

    public static void Build(GameObject canvas, GameObject controls, MainMenu menu, AudioSource music)
    {
        // A bare group centred on the canvas, so children keep canvas coordinates. It also carries
        // the back button, which therefore appears and disappears together with the difficulty
        // box.
        var difficulty = MenuWidgets.Group(canvas, MenuNames.DifficultyPanel, Vector2.Zero, new Vector2(1280f, 720f));
        var easy = controls.Add(new Easy());
        BuildDifficulty(difficulty, easy);
        MenuWidgets.Button(difficulty, MenuNames.BackButton, "Back", new Vector2(-430f, -278f), new Vector2(260f, 60f), menu.Back);
        menu.Toggles = difficulty;

        var enemies = MenuWidgets.Panel(canvas, MenuNames.EnemiesPanel, new Vector2(0f, PanelY), new Vector2(480f, PanelHeight));
        MenuEnemiesUi.Build(enemies, controls, easy);
        menu.EnemiesToggles = enemies;

        var quality = MenuWidgets.Panel(canvas, MenuNames.QualityPanel, new Vector2(430f, PanelY), new Vector2(360f, PanelHeight));
        BuildSettings(quality, controls, music);
        menu.QualityToggles = quality;

        // Parented to the canvas rather than to the settings panel above it, so hiding that panel
        // does not hide it; the menu needs this separate reference.
        menu.GOBUTTON = MenuWidgets.Button(canvas, MenuNames.GoButton, "Go", new Vector2(430f, -278f), new Vector2(260f, 60f), menu.GOOO).GameObject;
    }

    private static void BuildDifficulty(GameObject group, Easy easy)
    {
        var box = MenuWidgets.Panel(group, "DifficultyBox", new Vector2(-430f, PanelY), new Vector2(360f, PanelHeight));
        Header(box, "Difficulty");
        var dropdown = MenuWidgets.Dropdown(box, MenuNames.DifficultyDropdown, DifficultyEntry.Labels, new Vector2(0f, 120f), 300f);
        // The listener is attached before easy has its dropdown and tip boxes. That works because
        // it runs on a change of value, and nothing in this method changes the value before the
        // fields are set.
        dropdown.OnValueChanged.AddListener(_ => easy.diffOptions());
        easy.dropdownOptions = dropdown;
        easy.TipboxEasy = TipBox(box, MenuNames.TipboxEasy, "Easy", MenuTexts.TipEasy);
        easy.TipboxNormal = TipBox(box, MenuNames.TipboxNormal, "Normal", MenuTexts.TipNormal);
        easy.TipboxHard = TipBox(box, MenuNames.TipboxHard, "Hard", MenuTexts.TipHard);
        easy.TipboxExtreme = TipBox(box, MenuNames.TipboxExtreme, "Extreme", MenuTexts.TipExtreme);
        easy.TipboxPractice = TipBox(box, MenuNames.TipboxPractice, "Practice", MenuTexts.TipPractice);
        easy.TipboxNightmare = TipBox(box, MenuNames.TipboxNightmare, "Nightmare", MenuTexts.TipNightmare);
    }

    private static void BuildSettings(GameObject panel, GameObject controls, AudioSource musicSource)
    {
        Header(panel, "Settings");
        MenuWidgets.Label(panel, "GraphicsLabel", "Graphics", new Vector2(0f, 126f), new Vector2(300f, 30f), 22f, TextAlignment.MiddleLeft, color: MenuPalette.DimText);
        var quality = MenuWidgets.Dropdown(panel, MenuNames.QualityDropdown, MediumQuality.Labels, new Vector2(0f, 86f), 300f);
        var medium = controls.Add(new MediumQuality { dropdownOptions = quality });
        quality.OnValueChanged.AddListener(_ => medium.diffOptions());
        MenuWidgets.Label(panel, "SoundLabel", "Sound", new Vector2(0f, 16f), new Vector2(300f, 30f), 22f, TextAlignment.MiddleLeft, color: MenuPalette.DimText);
        var music = MenuWidgets.Toggle(panel, MenuNames.MusicToggle, "Music", new Vector2(0f, -24f), 300f);
        // The component gets the menu's own audio source, so the switch acts on the music that is
        // already in the scene.
        var musicSwitch = controls.Add(new MusicToggle { m_Toggle = music, Music = musicSource });
        music.OnValueChanged.AddListener(_ => musicSwitch.ToggleValueChanged(music));
        MenuWidgets.Label(panel, "SettingsNote", MenuTexts.SettingsNote, new Vector2(0f, -140f), new Vector2(300f, 80f), 18f, color: MenuPalette.DimText);
    }

    /// <summary>
    /// Places the heading 34 below the panel's top edge: 420 / 2 - 34 = 176. The object's name is
    /// built from the text, so "Settings" becomes "SettingsHeader" and rewording a heading renames
    /// its object.
    /// </summary>
    public static void Header(GameObject panel, string text) =>
        MenuWidgets.Label(panel, text + "Header", text, new Vector2(0f, (PanelHeight / 2f) - 34f), new Vector2(320f, 44f), 32f, bold: true, color: MenuPalette.Title);

    /// <summary>
    /// Every tip box takes the same place under the dropdown, from y -175 to 55, so two active at
    /// once would overlap. Each starts inactive, leaving the choice of which to show to Easy.
    /// </summary>
    private static GameObject TipBox(GameObject box, string name, string title, string body)
    {
        var tip = MenuWidgets.Group(box, name, new Vector2(0f, -60f), new Vector2(316f, 230f));
        tip.Add(new Image { Color = MenuPalette.TipBox, RaycastTarget = false });
        MenuWidgets.Label(tip, name + "Title", title, new Vector2(0f, 88f), new Vector2(290f, 34f), 26f, bold: true, color: MenuPalette.Check);
        MenuWidgets.Label(tip, name + "Body", body, new Vector2(0f, -22f), new Vector2(290f, 170f), 20f, TextAlignment.UpperCenter);
        tip.SetActive(false);
        return tip;
    }
}
