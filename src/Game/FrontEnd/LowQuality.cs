namespace FiveDawns.Game.FrontEnd;

/// <summary>The low-quality switch: "QualitySettings" 1, quality level 0.</summary>
public sealed class LowQuality : QualityToggle
{
    public override int Code => 1;

    public override int Level => QualityLevel.Low;
}
