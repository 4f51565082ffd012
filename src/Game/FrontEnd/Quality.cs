using FiveDawns.Game.GameFlow;
using FiveDawns.Platform.Core;

namespace FiveDawns.Game.FrontEnd;

/// <summary>Applies the quality switches' stored choice ("QualitySettings" 1 low, 2 medium, 3 high) when its scene starts.</summary>
public sealed class Quality : Component
{
    /// <summary>The name of the object <see cref="AddTo"/> makes.</summary>
    public const string ObjectName = "Quality";

    /// <summary>Adds an object carrying <see cref="Quality"/> to a scene being built (for the house scene).</summary>
    public static Quality AddTo(Scene scene) => scene.CreateObject(ObjectName).AddComponent<Quality>();

    protected override void Start()
    {
        var stored = Scene.Engine.Settings.GetInt(SettingsKeys.QualitySettings);
        if (stored is >= 1 and <= 3) QualityLevel.Set(this, stored - 1);
    }
}
