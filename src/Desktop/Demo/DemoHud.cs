using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Desktop.Demo;

/// <summary>A title and a small health bar over the demo room, to show widgets drawing over the scene.</summary>
internal static class DemoHud
{
    public static void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas");
        canvas.Add(new Canvas());
        var title = canvas.CreateChild("Title");
        title.Add(new RectTransform().Place(new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(800, 60)));
        title.Add(new Text { Value = "Five Dawns — nuit première", FontSize = 40, Color = new Color(0.85f, 0.8f, 0.7f, 0.9f) });
        var back = canvas.CreateChild("HealthBack");
        back.Add(new RectTransform().Place(new Vector2(0f, 0f), new Vector2(40, 40), new Vector2(260, 18), new Vector2(0, 0)));
        back.Add(new Image { Color = new Color(0f, 0f, 0f, 0.5f) });
        var fill = canvas.CreateChild("HealthFill");
        fill.Add(new RectTransform().Place(new Vector2(0f, 0f), new Vector2(40, 40), new Vector2(260, 18), new Vector2(0, 0)));
        fill.Add(new Image { Color = new Color(0.6f, 0.08f, 0.06f, 0.9f), FillMethod = FillMethod.Horizontal, FillAmount = 0.7f });
    }
}
