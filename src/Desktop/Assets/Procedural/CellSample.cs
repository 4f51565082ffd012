namespace FiveDawns.Desktop.Assets.Procedural;

/// <summary>
/// One cellular-noise sample: distances to the nearest and second-nearest feature point, in cell units, and a
/// hash identifying the nearest cell (stable per cell, for per-stone colours).
/// </summary>
public readonly record struct CellSample(float F1, float F2, uint CellId)
{
    /// <summary>The cell's hash mapped to [0, 1).</summary>
    public float CellUnit => (CellId >> 8) * (1f / (1 << 24));
}
