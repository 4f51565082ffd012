using System.Numerics;
using FiveDawns.Game.FrontEnd;
using FiveDawns.Platform.Animation;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>The title logo's two moves: it shrinks toward the top of the screen when the options open, and grows back.</summary>
internal static class LogoMotion
{
    /// <summary>Seconds each move takes.</summary>
    public const float Duration = 0.45f;

    /// <summary>The logo's size while the options are open, as a fraction of its title-screen size.</summary>
    public const float OptionsScale = 0.55f;

    public static Animator MakeAnimator() => new() { Controller = Controller(), UseUnscaledTime = true };

    private static AnimatorController Controller()
    {
        var small = new Vector3(OptionsScale, OptionsScale, 1f);
        var shrink = AnimationClip.Build(MainMenu.OptionsShownState, Duration).Smooth().Scale("", Vector3.One, small).Create();
        var grow = AnimationClip.Build(MainMenu.OptionsHiddenState, Duration).Smooth().Scale("", small, Vector3.One).Create();
        var controller = new AnimatorController("MenuLogo");
        controller.AddState("Title");
        controller.AddState(MainMenu.OptionsShownState, shrink);
        controller.AddState(MainMenu.OptionsHiddenState, grow);
        controller.DefaultState = "Title";
        return controller;
    }
}
