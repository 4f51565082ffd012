using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>Shows another object a while after its own object first appears: the end screen of a game-over set.</summary>
public sealed class ShowAfter : Component
{
    public GameObject? Target;

    /// <summary>Seconds of game time after this object's start.</summary>
    public float Seconds;

    protected override void Start() => StartRoutine(nameof(ShowLater));

    public IEnumerator<Wait> ShowLater()
    {
        yield return Wait.Seconds(Seconds);
        Target?.SetActive(true);
    }
}
