/*
 * Lays out a static overlay for the demo: one canvas with a title, a health bar and four icons.
 * Build creates everything once under the canvas and keeps no references, so the values shown are
 * fixed. Icon holds the placement and styling the touch icons share.
 */
using System.Numerics;
using FiveDawns.Game.Presentation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Desktop.Demo;

/// <summary>A title, a health bar and a few touch icons over the demo room, to show widgets drawing over the scene.</summary>
internal static class DemoHud
{
    private static GameObject Icon(GameObject canvas, string name, Vector2 position, float anchorX)
    {
        // The sign of Y picks the edge: a negative offset hangs from the top, zero or more rises
        // from the bottom. With anchorX 1, (-60, -60) lands in the top right corner and (-90, 110)
        // in the bottom right.
        var anchor = new Vector2(anchorX, position.Y < 0 ? 1f : 0f);
        var icon = canvas.CreateChild(name);
        icon.Add(new RectTransform().Place(anchor, position, new Vector2(90, 90)));
        // The name serves as both the object's name and the sprite key, so it must be an icon
        // name.
        icon.Add(new Image { Sprite = name, Color = new Color(1f, 1f, 1f, 0.7f), PreserveAspect = true });
        return icon;
    }

    public static void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas");
        canvas.Add(new Canvas());
        var title = canvas.CreateChild("Title");
        title.Add(new RectTransform().Place(new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(800, 60)));
        title.Add(new Text { Value = "Five Dawns — nuit première", FontSize = 40, Color = new Color(0.85f, 0.8f, 0.7f, 0.9f) });
        var back = canvas.CreateChild("HealthBack");
        back.Add(new RectTransform().Place(new Vector2(0f, 1f), new Vector2(40, -40), new Vector2(260, 18), new Vector2(0, 1)));
        back.Add(new Image { Color = new Color(0f, 0f, 0f, 0.5f) });
        var fill = canvas.CreateChild("HealthFill");
        // Must repeat the background's rectangle exactly, or the bar slips out of its frame;
        // FillAmount 0.7 then covers 182 of the 260 units.
        fill.Add(new RectTransform().Place(new Vector2(0f, 1f), new Vector2(40, -40), new Vector2(260, 18), new Vector2(0, 1)));
        fill.Add(new Image { Color = new Color(0.6f, 0.08f, 0.06f, 0.9f), FillMethod = FillMethod.Horizontal, FillAmount = 0.7f });
        Icon(canvas, IconNames.Hand, new Vector2(-90, 110), 1f);
        Icon(canvas, IconNames.Pause, new Vector2(-60, -60), 1f);
        var ring = Icon(canvas, IconNames.JoystickRing, new Vector2(150, 150), 0f);
        // Widens the ring from Icon's 90 to 200 so the knob, placed at the same point, sits inside
        // it. The lookup can't be null because Icon adds a RectTransform.
        ring.GetComponent<RectTransform>()!.SizeDelta = new Vector2(200, 200);
        Icon(canvas, IconNames.JoystickKnob, new Vector2(150, 150), 0f);
    }
}
