using FiveDawns.Game.Player;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Player;

/// <summary>The play HUD's widgets, as <see cref="PlayerHudBuilder"/> laid them out.</summary>
public sealed class PlayerHud
{
    public required GameObject Canvas { get; init; }

    /// <summary>The joystick panel (shown and hidden as a whole).</summary>
    public required GameObject JoystickPanel { get; init; }

    public required JoyStick Joystick { get; init; }

    public required Image JoystickHandle { get; init; }

    public required FixedTouchField LookField { get; init; }

    public required Button HandButton { get; init; }

    public required Button DropButton { get; init; }

    /// <summary>The panel holding the crouch and stand buttons.</summary>
    public required GameObject CrouchStandPanel { get; init; }

    public required Button CrouchButton { get; init; }

    public required Button StandButton { get; init; }

    public required Button WalkButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required GameObject PauseMenu { get; init; }

    public required Button ResumeButton { get; init; }

    public required SensitivitySlider Sensitivity { get; init; }

    public required GameObject ItemText { get; init; }

    public required GameObject NeedText { get; init; }

    /// <summary>The in-game music switch in the pause menu.</summary>
    public required Toggle MusicToggle { get; init; }

    /// <summary>The notice shown at the edge of the map.</summary>
    public required GameObject MapNotice { get; init; }
}
