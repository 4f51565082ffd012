namespace FiveDawns.Platform.Animation;

/// <summary>How a track moves from the previous key to this one.</summary>
public enum Interpolation
{
    Linear,

    /// <summary>Eases out of the previous key and into this one (smoothstep).</summary>
    Smooth,

    /// <summary>Holds the previous key's value, then jumps at this key's time.</summary>
    Step,
}
