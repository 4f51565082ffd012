/*
 * Lays out the intro's overlay and wires its two ways out: a click on the button calls Skip, and
 * WaitIntro is set to load the house after the film's length. Both components sit on the canvas
 * and are returned to the caller. The times come from IntroFilm, so the overlay stays in step with
 * the film.
 */
using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Game.Scenes.Days;
using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Intro;

/// <summary>The intro's screen: the skip button bottom right, the closing black, and the timer that moves on.</summary>
internal static class IntroControls
{
    public static (Skip Skip, WaitIntro Timer) Build(Scene scene)
    {
        var canvas = scene.CreateObject("IntroCanvas");
        canvas.Add(new Canvas { SortOrder = 10 });
        var black = canvas.CreateChild("IntroBlack");
        // Not a raycast target, so the full-screen black does not swallow clicks meant for the
        // skip button.
        black.Add(new Image { Color = Color.Black, RaycastTarget = false }).RectTransform.Stretch();
        var fade = black.Add(new Animator { Controller = Fade() });
        black.SetActive(false);
        // Uncovers the black at 34.9 s, which leaves 3.1 s of it before the 38 s timer ends.
        canvas.Add(new ShowAfter { Target = black, Seconds = IntroFilm.BlackoutSeconds });
        var button = canvas.CreateChild("SkipButton");
        button.Add(new Image { Color = new Color(0.1f, 0.1f, 0.12f, 0.7f) }).RectTransform.Place(new Vector2(1f, 0f), new Vector2(-130f, 70f), new Vector2(200f, 70f));
        var press = button.Add(new Button());
        var label = button.CreateChild("SkipLabel");
        label.Add(new Text { Value = "Skip", FontSize = 30f, Color = new Color(0.85f, 0.85f, 0.85f) }).RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 50f));
        var skip = canvas.Add(new Skip { BlackScreen = fade });
        press.OnClick.AddListener(skip.skip);
        var timer = canvas.Add(new WaitIntro { delayBeforeLoading = IntroFilm.FilmSeconds, sceneNameToLoad = GameScenes.HouseName });
        return (skip, timer);
    }

    /// <summary>
    /// Neither state has a clip, and the animator rests in Clear; Skip receives it as BlackScreen.
    /// </summary>
    private static AnimatorController Fade()
    {
        var c = new AnimatorController("IntroFade");
        c.AddState("Clear");
        c.AddState("Blacks");
        c.DefaultState = "Clear";
        return c;
    }
}
