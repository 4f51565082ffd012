/*
 * Makes the canvases, panels, texts and buttons that DayCycleScreens and GameOverSets put their
 * screens together from. A caller starts with a canvas and hangs the rest below it, passing on the
 * GameObject that a maker returns; Button returns its component instead, so that the caller can
 * attach a click listener.
 */
using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>Small widget makers for the day cycle's screens.</summary>
internal static class DayCycleWidgets
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static GameObject Canvas(Scene scene, string name, int sortOrder)
    {
        var go = scene.CreateObject(name);
        go.Add(new Canvas { SortOrder = sortOrder });
        return go;
    }

    public static GameObject Panel(GameObject parent, string name, Color color, bool shown)
    {
        var go = parent.CreateChild(name);
        // A stretched panel covers its whole parent, so raycasts are off to keep it from catching
        // clicks.
        go.Add(new Image { Color = color, RaycastTarget = false }).RectTransform.Stretch();
        go.SetActive(shown);
        return go;
    }

    public static GameObject Label(GameObject parent, string name, string text, Vector2 position, float size, Color color, bool shown = true)
    {
        var go = parent.CreateChild(name);
        go.Add(new Text { Value = text, FontSize = size, Color = color, Bold = size > 40f }).RectTransform.Place(Middle, position, new Vector2(1100f, size * 1.6f));
        go.SetActive(shown);
        return go;
    }

    public static Button Button(GameObject parent, string name, string text, Vector2 position)
    {
        var go = parent.CreateChild(name);
        go.Add(new Image { Color = new Color(0.22f, 0.05f, 0.05f, 0.95f) }).RectTransform.Place(Middle, position, new Vector2(320f, 84f));
        var button = go.Add(new Button());
        Label(go, name + "Label", text, Vector2.Zero, 34f, new Color(0.95f, 0.9f, 0.85f));
        return button;
    }
}
