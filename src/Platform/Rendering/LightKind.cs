namespace FiveDawns.Platform.Rendering;

public enum LightKind
{
    Point,
    Spot,

    /// <summary>Parallel light along the object's forward, everywhere (the moon).</summary>
    Directional,
}
