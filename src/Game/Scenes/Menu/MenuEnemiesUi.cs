/*
 * Fills the enemies panel with a row of four portraits and the controls beneath them, then passes
 * the widgets to the shared Easy component. Each control component is added to the controls
 * object, receives its widgets through fields, and is called from its widget's change listener.
 * The chasers hang under one group, which becomes easy.Parent, while the ghost hangs on the panel
 * itself, so switching that group off leaves her in place.
 */
using System.Numerics;
using FiveDawns.Game.FrontEnd;
using FiveDawns.Game.Presentation;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>
/// The enemy panel: the three chasers' portraits and controls in one group (hidden for Practice), the ghost's beside
/// it (she may stay in Practice), with a note below.
/// </summary>
internal static class MenuEnemiesUi
{
    private const float PortraitSize = 92f;
    private const float RowY = 74f;
    private const float ControlY = -58f;

    /// <summary>
    /// The position in this list is the dropdown's option index, so reordering the labels changes
    /// what a chosen index means.
    /// </summary>
    private static readonly string[] ChaserLabels = ["Both", "Morvesa only", "Grandpa only"];

    public static void Build(GameObject panel, GameObject controls, Easy easy)
    {
        MenuOptionsUi.Header(panel, "Who hunts you");
        // Centred on the panel, so its children share the ghost's coordinates: the columns at
        // -168, -56, 56 and 168 stay 112 apart across both parents.
        var chasers = MenuWidgets.Group(panel, MenuNames.ChaserGroup, Vector2.Zero, new Vector2(480f, 420f));
        var morvesa = MenuWidgets.Portrait(chasers, MenuNames.MorvesaPortrait, PortraitNames.Morvesa, "Morvesa", new Vector2(-168f, RowY), PortraitSize);
        var grandpa = MenuWidgets.Portrait(chasers, MenuNames.GrandpaPortrait, PortraitNames.Grandpa, "Grandpa", new Vector2(-56f, RowY), PortraitSize);
        var nos = MenuWidgets.Portrait(chasers, MenuNames.NosPortrait, PortraitNames.Nos, "Nos", new Vector2(56f, RowY), PortraitSize);
        // Centred midway between the portraits at -168 and -56; 212 wide, it spans -218 to -6 and
        // so serves both.
        var both = MenuWidgets.Dropdown(chasers, MenuNames.ChaserDropdown, ChaserLabels, new Vector2(-112f, ControlY), 212f);
        var pair = controls.Add(new MorvesaOrGrandpa { Morvesa = morvesa, Grandpa = grandpa, dropdownOptions = both });
        both.OnValueChanged.AddListener(_ => pair.diffOptions());
        var nosToggle = MenuWidgets.Toggle(chasers, MenuNames.NosToggle, "Hunts", new Vector2(56f, ControlY), 108f);
        var nosSwitch = controls.Add(new NosSelector { m_Toggle = nosToggle, Nos = nos });
        nosToggle.OnValueChanged.AddListener(_ => nosSwitch.ToggleValueChanged(nosToggle));

        var ghost = MenuWidgets.Portrait(panel, MenuNames.QuillanePortrait, PortraitNames.Quillane, "Quillane", new Vector2(168f, RowY), PortraitSize);
        var ghostToggle = MenuWidgets.Toggle(panel, MenuNames.QuillaneToggle, "Haunts", new Vector2(168f, ControlY), 108f);
        var ghostSwitch = controls.Add(new QuillaneSelector { m_Toggle = ghostToggle, Quillane = ghost });
        ghostToggle.OnValueChanged.AddListener(_ => ghostSwitch.ToggleValueChanged(ghostToggle));

        MenuWidgets.Label(panel, "EnemiesNote", MenuTexts.EnemiesNote, new Vector2(0f, -150f), new Vector2(440f, 70f), 18f, color: MenuPalette.DimText);

        (easy.Morvesa, easy.Grandpa, easy.Nos, easy.Quillane, easy.Parent) = (morvesa, grandpa, nos, ghost, chasers);
        (easy.Both, easy.NosTog, easy.QuillaneTogg) = (both, nosToggle, ghostToggle);
    }
}
