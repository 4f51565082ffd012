using FiveDawns.Platform.Animation;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>
/// The wake-up's black screen: fully black for the first seconds of its "black" state, then clearing as the eyes
/// open. Reads the state's time, so the fade restarts whenever the state is played from its start.
/// </summary>
public sealed class ScreenFade : Component
{
    public Image? Screen;
    public Animator? Animator;

    /// <summary>Seconds of the state held black, then seconds of the fade to clear.</summary>
    public float HoldSeconds = 4.1f;
    public float FadeSeconds = 2.5f;

    protected override void LateUpdate()
    {
        if (Screen is null || Animator is null || !Animator.IsInState("black")) return;
        var t = (Animator.StateTime - HoldSeconds) / FadeSeconds;
        Screen.Color = new Color(0f, 0f, 0f, 1f - Math.Clamp(t, 0f, 1f));
    }
}
