/*
 * Builds every menu widget from nested rectangles made by Group, adding images, text and
 * selectable components on top. Child objects are named after the widget plus a suffix, such as
 * "NosToggleBox", so names stay distinct while widget names do. Decorative images and labels
 * ignore raycasts, leaving the widget's background image to take the press. The methods set up
 * looks and return the component or object; apart from Button, callers attach their own listeners.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>Makes the menu's widgets in its own look. Positions are canvas units from the parent's centre, y up.</summary>
internal static class MenuWidgets
{
    public static GameObject Group(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var go = parent.CreateChild(name);
        go.Add(new RectTransform()).Place(new Vector2(0.5f, 0.5f), position, size);
        return go;
    }

    /// <summary>
    /// The border is a larger image behind a smaller one: the glass is 4 units less in each
    /// direction, which leaves an edge 2 wide. The outer object is returned, so content added to it
    /// comes after the glass and shows above it.
    /// </summary>
    public static GameObject Panel(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var edge = Group(parent, name, position, size);
        edge.Add(new Image { Color = MenuPalette.PanelEdge, RaycastTarget = false });
        var inner = Group(edge, name + "Glass", Vector2.Zero, size - new Vector2(4f, 4f));
        inner.Add(new Image { Color = MenuPalette.Panel, RaycastTarget = false });
        return edge;
    }

    /// <summary>
    /// The colour is nullable because palette colours are static readonly fields, which C# does not
    /// accept as default parameter values; null selects MenuPalette.Text.
    /// </summary>
    public static Text Label(GameObject parent, string name, string value, Vector2 position, Vector2 size, float fontSize,
        TextAlignment alignment = TextAlignment.MiddleCenter, bool bold = false, Color? color = null)
    {
        var go = Group(parent, name, position, size);
        return go.Add(new Text { Value = value, FontSize = fontSize, Alignment = alignment, Bold = bold, Color = color ?? MenuPalette.Text, RaycastTarget = false });
    }

    public static Button Button(GameObject parent, string name, string caption, Vector2 position, Vector2 size, Action onClick)
    {
        var go = Group(parent, name, position, size);
        go.Add(new Image { Color = MenuPalette.Button });
        // The method shares its name with the component type; after "new" the compiler looks for a
        // type, so this creates the component.
        var button = go.Add(new Button());
        Tint(button);
        Label(go, name + "Label", caption, Vector2.Zero, size, 28f, bold: true);
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A check box with its caption to the right; the whole row takes presses.</summary>
    public static Toggle Toggle(GameObject parent, string name, string caption, Vector2 position, float width)
    {
        var go = Group(parent, name, position, new Vector2(width, 44f));
        go.Add(new Image { Color = MenuPalette.Field });
        var toggle = go.Add(new Toggle());
        Tint(toggle);
        // The box sits 9 in from the row's left edge. For a width of 108 it spans -45 to -19, and
        // the caption runs from -8 to 50.
        var box = Group(go, name + "Box", new Vector2((-width / 2f) + 22f, 0f), new Vector2(26f, 26f));
        box.Add(new Image { Color = MenuPalette.Text.WithAlpha(0.3f), RaycastTarget = false });
        var check = Group(box, name + "Check", Vector2.Zero, new Vector2(16f, 16f));
        // The toggle is handed the inner image so that it can show its state; the box around it
        // stays visible either way.
        toggle.Checkmark = check.Add(new Image { Color = MenuPalette.Check, RaycastTarget = false });
        // The caption fills the row from just right of the box.
        Label(go, name + "Label", caption, new Vector2(21f, 0f), new Vector2(width - 50f, 44f), width < 160f ? 18f : 22f, TextAlignment.MiddleLeft);
        return toggle;
    }

    public static Dropdown Dropdown(GameObject parent, string name, IReadOnlyList<string> options, Vector2 position, float width)
    {
        var go = Group(parent, name, position, new Vector2(width, 44f));
        go.Add(new Image { Color = MenuPalette.Field });
        var dropdown = go.Add(new Dropdown());
        Tint(dropdown);
        foreach (var option in options) dropdown.Options.Add(option);
        // Leaves room for the arrow: at width 212 the caption spans -94 to 70 and the arrow 74 to
        // 98.
        dropdown.CaptionText = Label(go, name + "Caption", "", new Vector2(-12f, 0f), new Vector2(width - 48f, 44f), 22f, TextAlignment.MiddleLeft);
        Label(go, name + "Arrow", "v", new Vector2((width / 2f) - 20f, 0f), new Vector2(24f, 44f), 22f, bold: true, color: MenuPalette.Check);
        // Must follow both the options and CaptionText, since the caption is created empty and
        // needs them to show the current choice.
        dropdown.RefreshShownValue();
        return dropdown;
    }

    /// <summary>A framed picture by texture name with a caption under it.</summary>
    public static GameObject Portrait(GameObject parent, string name, string texture, string caption, Vector2 position, float size)
    {
        // The extra 34 makes room for the caption. At size 92 the frame is 98 by 126, and the
        // edge, raised by 14, meets its top at 63.
        var frame = Group(parent, name, position, new Vector2(size + 6f, size + 34f));
        var edge = Group(frame, name + "Frame", new Vector2(0f, 14f), new Vector2(size + 6f, size + 6f));
        edge.Add(new Image { Color = MenuPalette.PanelEdge, RaycastTarget = false });
        var picture = Group(edge, name + "Picture", Vector2.Zero, new Vector2(size, size));
        picture.Add(new Image { Sprite = texture, PreserveAspect = true, RaycastTarget = false });
        Label(frame, name + "Name", caption, new Vector2(0f, (-size / 2f) - 6f), new Vector2(size + 20f, 24f), 18f, color: MenuPalette.DimText);
        return frame;
    }

    private static void Tint(Selectable selectable)
    {
        selectable.NormalColor = MenuPalette.NormalTint;
        selectable.HighlightedColor = MenuPalette.HighlightTint;
        selectable.SelectedColor = MenuPalette.SelectedTint;
        selectable.PressedColor = MenuPalette.PressedTint;
        selectable.DisabledColor = MenuPalette.DisabledTint;
    }
}
