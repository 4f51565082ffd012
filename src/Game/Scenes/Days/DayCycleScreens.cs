using System.Numerics;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;
using static FiveDawns.Game.Scenes.Days.DayCycleWidgets;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>The day cycle's screens: crosshair, capture overlay, black screen of the wake-up, and the five day texts.</summary>
public sealed class DayCycleScreens
{
    /// <summary>Seconds a day text stays on screen: from the black screen until the eyes have nearly opened.</summary>
    public const float DayTextSeconds = 7f;

    public required GameObject Crosshair { get; init; }

    /// <summary>The capture overlay, shown for the 10 s of a capture.</summary>
    public required GameObject CaptureOverlay { get; init; }

    public required GameObject BlackScreen { get; init; }

    /// <summary>State "black": held black, then clearing as the eyes open.</summary>
    public required Animator BlackScreenAnim { get; init; }

    /// <summary>"Day 1" to "Day 5", index 0 to 4.</summary>
    public required GameObject[] DayTexts { get; init; }

    public static DayCycleScreens Build(Scene scene)
    {
        var hud = Canvas(scene, "DayCycleHud", 5);
        var crosshair = hud.CreateChild("Crosshair");
        crosshair.Add(new Image { Color = new Color(1f, 1f, 1f, 0.6f), RaycastTarget = false }).RectTransform.Place(Middle, Vector2.Zero, new Vector2(6f, 6f));
        var overlayCanvas = Canvas(scene, "CaptureCanvas", 40);
        var overlay = Panel(overlayCanvas, "CaptureOverlay", new Color(0.25f, 0f, 0f, 0.45f), shown: false);
        Label(overlay, "CaughtText", "You were caught.", new Vector2(0f, -260f), 30f, new Color(0.85f, 0.75f, 0.7f));
        var blackCanvas = Canvas(scene, "BlackScreenCanvas", 50);
        var black = Panel(blackCanvas, "BlackScreen", Color.Black, shown: false);
        var blackAnim = black.Add(new Animator { Controller = BlackController() });
        black.Add(new ScreenFade { Screen = black.GetComponent<Image>(), Animator = blackAnim });
        var textCanvas = Canvas(scene, "DayTextCanvas", 60);
        var texts = new GameObject[5];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = Label(textCanvas, "Day" + (i + 1) + "Text", "Day " + (i + 1), new Vector2(0f, 40f), 72f, new Color(0.8f, 0.1f, 0.08f), shown: false);
            texts[i].Add(new HideAfter { Seconds = DayTextSeconds });
        }
        return new DayCycleScreens { Crosshair = crosshair, CaptureOverlay = overlay, BlackScreen = black, BlackScreenAnim = blackAnim, DayTexts = texts };
    }

    private static AnimatorController BlackController()
    {
        var controller = new AnimatorController("BlackScreen");
        controller.AddState("black", AnimationClip.Build("black", 8.6f).ScaleKey("", 0f, Vector3.One).Create());
        controller.DefaultState = "black";
        return controller;
    }
}
