using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Player;

/// <summary>A held button that hides the look field while a finger is on it, so pressing it never turns the view.</summary>
public class FixedButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool Pressed;

    /// <summary>The look field, hidden while held.</summary>
    public GameObject? Touch;
    public CharacterControl? Player;

    public void OnPointerDown(PointerEventData eventData) => Hold(true);

    public void OnPointerUp(PointerEventData eventData) => Hold(false);

    private void Hold(bool held)
    {
        Pressed = held;
        SceneRefs.SetActive(Touch, !held, this, nameof(Touch));
        if (SceneRefs.Has(Player, this, nameof(Player))) Player.LookAxis = Vector2.Zero;
    }
}
