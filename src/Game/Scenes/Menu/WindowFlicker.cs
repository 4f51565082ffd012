using FiveDawns.Platform.Core;
using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>Makes the lit window's lamp waver like a candle: a few slow sines, so no two seconds look the same.</summary>
public sealed class WindowFlicker : Component
{
    public Light? Lamp;

    /// <summary>The lamp's mean intensity; it wavers by up to a fifth around it.</summary>
    public float BaseIntensity = 1.6f;

    private float _time;

    protected override void Update()
    {
        if (Lamp is null) return;
        _time += Time.UnscaledDeltaTime;
        var waver = (0.1f * MathF.Sin(_time * 7.3f)) + (0.06f * MathF.Sin(_time * 13.1f)) + (0.04f * MathF.Sin(_time * 2.2f));
        Lamp.Intensity = BaseIntensity * (1f + waver);
    }
}
