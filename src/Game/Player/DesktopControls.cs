using System.Numerics;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.Input;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Player;

/// <summary>
/// Plays the touch controls from a keyboard, mouse or gamepad: W/A/S/D or the left stick hold the joystick where a
/// finger would, the captured mouse or the right stick drag on the look field, and E, G, C and Escape press the hand,
/// drop, crouch-or-stand and settings buttons. Everything goes through the widgets' own handlers, so a hidden widget
/// cannot be used and every rule of the touch controls holds. The cursor is captured only while the player plays.
/// </summary>
public partial class DesktopControls : Component
{
    /// <summary>Pixels of look travel per second at full right-stick tilt.</summary>
    public float StickLookSpeed = 900f;

    public JoyStick? Joystick;
    public FixedTouchField? LookField;
    public Button? HandButton;
    public Button? DropButton;
    public Button? CrouchButton;
    public Button? StandButton;
    public Button? SettingsButton;
    public Button? ResumeButton;

    /// <summary>The play HUD; the cursor is freed whenever it is hidden (captures, endings) or the pause menu shows.</summary>
    public GameObject? Hud;
    public GameObject? PauseMenu;

    private bool _holdingJoystick;
    private bool _lookingWithMouse;
    private Vector2 _lookPointer;

    protected override void Update()
    {
        var input = Scene.Engine.Input;
        var playing = IsPlaying;
        UpdateCursor(playing);
        PressButtons(input);
        DriveJoystick(input, playing);
        DriveLook(input, playing);
    }

    private bool IsPlaying => Hud is { ActiveInHierarchy: true } && PauseMenu is not { ActiveInHierarchy: true };

    private void UpdateCursor(bool playing)
    {
        if (Scene.Engine.GetService<ICursor>() is { } cursor && cursor.Captured != playing) cursor.Captured = playing;
        if (Scene.FindSystem<EventSystem>() is { } events) events.NavigationEnabled = !playing;
    }

    private void PressButtons(InputState input)
    {
        if (input.WasPressed(Key.E)) Press(HandButton);
        if (input.WasPressed(Key.G)) Press(DropButton);
        if (input.WasPressed(Key.C)) Press(CrouchButton is { IsActiveAndEnabled: true } ? CrouchButton : StandButton);
        if (input.WasPressed(Key.Escape)) Press(SettingsButton is { IsActiveAndEnabled: true } ? SettingsButton : ResumeButton);
    }

    /// <summary>A key press is a tap on the button: only a shown, interactable button takes it.</summary>
    private static void Press(Button? button)
    {
        if (button is { IsActiveAndEnabled: true } && button.IsInteractable()) button.OnSubmit();
    }
}
