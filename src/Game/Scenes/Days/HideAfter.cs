using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.Scenes.Days;

/// <summary>Hides its object a while after each time it is shown: the day texts, the muzzle flash.</summary>
public sealed class HideAfter : Component
{
    /// <summary>Seconds of game time the object stays shown.</summary>
    public float Seconds = 4f;

    protected override void OnEnable() => StartRoutine(nameof(HideLater));

    public IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(Seconds);
        GameObject.SetActive(false);
    }
}
