using System.Numerics;
using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.Player;

/// <summary>Copies the joystick and the look field into the player controller on the same object, every frame.</summary>
public class MobileInput : Component
{
    public JoyStick? joyStick;
    public FixedTouchField? TouchField;

    private CharacterControl? _controller;

    protected override void Start() => _controller = GetComponent<CharacterControl>();

    protected override void Update()
    {
        if (!SceneRefs.Has(_controller, this, nameof(CharacterControl))) return;
        if (SceneRefs.Has(joyStick, this, nameof(joyStick)))
            _controller.RunAxis = new Vector2(joyStick.InputDirection.X, joyStick.InputDirection.Y);
        if (SceneRefs.Has(TouchField, this, nameof(TouchField))) _controller.LookAxis = TouchField.TouchDist;
    }
}
