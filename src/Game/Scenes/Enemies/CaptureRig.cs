using System.Numerics;
using FiveDawns.Game.Presentation;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Audio;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>Builds the pieces every chaser's capture shares.</summary>
public static class CaptureRig
{
    /// <summary>Canvas order of the capture overlay: over the play HUD (0); the black screen goes one above.</summary>
    public const int OverlayOrder = 5;

    /// <summary>Makes the pieces; the death camera goes onto the object at its place.</summary>
    public static CapturePieces Build(Scene scene, GameObject die)
    {
        die.Add(new Camera { FieldOfView = 60f, Depth = 15 });
        die.Add(new Animator { Controller = ChaserAnimations.DeathCamera() });
        die.SetActive(false);
        var sound = scene.CreateObject("UnderbedSound").Add(new AudioSource { Clip = ClipNames.Jumpscare });
        return new CapturePieces { DieCam = die, Overlay = Overlay(scene), BlackScreen = Black(scene), UnderbedSound = sound };
    }

    // Dark bars and a faint red wash: the jumpscare behind it must stay in full view.
    private static GameObject Overlay(Scene scene)
    {
        var canvas = scene.CreateObject("CaptureOverlay");
        canvas.Add(new Canvas { SortOrder = OverlayOrder });
        canvas.CreateChild("Wash").Add(new Image { Color = new Color(0.5f, 0f, 0f, 0.12f), RaycastTarget = false }).RectTransform.Stretch();
        Bar(canvas, "BarTop", new Vector2(0.5f, 1f));
        Bar(canvas, "BarBottom", new Vector2(0.5f, 0f));
        canvas.SetActive(false);
        return canvas;
    }

    private static void Bar(GameObject canvas, string name, Vector2 anchor)
    {
        var rect = canvas.CreateChild(name).Add(new Image { Color = Color.Black, RaycastTarget = false }).RectTransform;
        rect.AnchorMin = new Vector2(0f, anchor.Y);
        rect.AnchorMax = new Vector2(1f, anchor.Y);
        rect.Pivot = anchor;
        rect.SizeDelta = new Vector2(0f, 70f);
        rect.AnchoredPosition = Vector2.Zero;
    }

    private static Animator Black(Scene scene)
    {
        var canvas = scene.CreateObject("BlackScreen");
        canvas.Add(new Canvas { SortOrder = OverlayOrder + 1 });
        canvas.CreateChild("Black").Add(new Image { Color = Color.Black, RaycastTarget = false }).RectTransform.Stretch();
        var animator = canvas.Add(new Animator { Controller = ChaserAnimations.BlackScreen() });
        canvas.SetActive(false);
        return animator;
    }
}
