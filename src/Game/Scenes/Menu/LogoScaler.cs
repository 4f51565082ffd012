using FiveDawns.Platform.Core;
using FiveDawns.Platform.UI;

namespace FiveDawns.Game.Scenes.Menu;

/// <summary>
/// Letters do not follow an object's scale on screen, so this sizes the logo's texts with the scale its animator
/// gives it each frame; the logo then shrinks as one picture.
/// </summary>
public sealed class LogoScaler : Component
{
    public Text[] Texts = [];

    private float[] _baseSizes = [];

    protected override void Awake()
    {
        _baseSizes = new float[Texts.Length];
        for (var i = 0; i < Texts.Length; i++) _baseSizes[i] = Texts[i].FontSize;
    }

    protected override void LateUpdate()
    {
        var scale = Transform.LocalScale.Y;
        for (var i = 0; i < Texts.Length; i++) Texts[i].FontSize = _baseSizes[i] * scale;
    }
}
