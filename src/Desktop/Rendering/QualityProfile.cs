namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// What a quality level changes in drawing: the scene's render scale (1 = window resolution), the lamps one pixel
/// takes, and the edge-smoothing pass.
/// </summary>
internal readonly record struct QualityProfile(float RenderScale, int LightBudget, bool SmoothEdges)
{
    public static QualityProfile Low { get; } = new(0.5f, 4, false);

    public static QualityProfile Medium { get; } = new(1f, 8, false);

    public static QualityProfile High { get; } = new(1f, 8, true);

    /// <summary>0 low, 1 medium, 2 high; anything above high counts as high, below low as low.</summary>
    public static QualityProfile ForLevel(int level) => level <= 0 ? Low : level == 1 ? Medium : High;
}
