using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Player;

/// <summary>The look-sensitivity slider: its value in hundredths of a degree per pixel. Not stored; every game starts at 25.</summary>
public class SensitivitySlider : Component
{
    /// <summary>The value every game starts at.</summary>
    public const float StartValue = 25f;

    public Slider? slider;
    public float mouseSensitivity = 100f;
    public CharacterControl? Player;

    protected override void Start()
    {
        if (SceneRefs.Has(Player, this, nameof(Player))) Player.lookSpeed = 0.25f;
        if (SceneRefs.Has(slider, this, nameof(slider))) slider.Value = StartValue;
    }

    /// <summary>Bound to the slider's value-changed event.</summary>
    public void AdjustSpeed(float newSpeed)
    {
        if (SceneRefs.Has(Player, this, nameof(Player))) Player.lookSpeed = newSpeed * 0.01f;
    }
}
