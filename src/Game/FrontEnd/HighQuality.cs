namespace FiveDawns.Game.FrontEnd;

/// <summary>The high-quality switch: "QualitySettings" 3, quality level 2.</summary>
public sealed class HighQuality : QualityToggle
{
    public override int Code => 3;

    public override int Level => QualityLevel.High;
}
