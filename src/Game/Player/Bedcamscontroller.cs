using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Player;

/// <summary>Keeps the three hiding views level every frame: they may only turn the head, slowly.</summary>
public class Bedcamscontroller : Component
{
    /// <summary>Degrees of turn per pixel of look input in a hiding view.</summary>
    public const float HidingLookSpeed = 0.2f;

    public CharacterControl? HidePlayer1;
    public CharacterControl? HidePlayer2;
    public CharacterControl? HidePlayer3;

    protected override void Update()
    {
        Pin(HidePlayer1);
        Pin(HidePlayer2);
        Pin(HidePlayer3);
    }

    private static void Pin(CharacterControl? view)
    {
        if (view is null) return;
        view.lookXLimit = 0f;
        view.lookSpeed = HidingLookSpeed;
    }
}
