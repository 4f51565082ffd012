namespace FiveDawns.Platform.Navigation;

/// <summary>How the navigation grid is baked. Lengths in metres, angles in degrees.</summary>
public readonly record struct NavBakeSettings
{
    public NavBakeSettings()
    {
    }

    /// <summary>Edge of one square grid cell.</summary>
    public float CellSize { get; init; } = 0.25f;

    /// <summary>Walkable cells closer than this to a wall or a drop are removed, so an agent's body fits.</summary>
    public float AgentRadius { get; init; } = 0.3f;

    /// <summary>Free height an agent needs above a floor.</summary>
    public float AgentHeight { get; init; } = 1.7f;

    /// <summary>Largest rise between neighbouring cells that an agent steps up or down (stairs).</summary>
    public float ClimbLimit { get; init; } = 0.45f;

    /// <summary>Steepest surface still walked on.</summary>
    public float MaxSlopeDegrees { get; init; } = 45f;

    /// <summary>Region to bake; null bakes the bounds of all the geometry. Columns start on whole multiples of the cell size.</summary>
    public NavBounds? Bounds { get; init; }

    /// <summary>Grids larger than this many columns are refused, so a stray far-away triangle cannot eat the memory.</summary>
    public int MaxColumns { get; init; } = 4_000_000;

    /// <summary>Null when the settings can be baked with, else what is wrong with them.</summary>
    public string? Validate()
    {
        if (!(CellSize >= 0.01f && CellSize <= 10f))
            return "cell size must be between 0.01 and 10 m";
        if (!(AgentRadius >= 0f && AgentRadius < 100f))
            return "agent radius must be between 0 and 100 m";
        if (!(AgentHeight > 0f && AgentHeight < 100f))
            return "agent height must be above 0 and below 100 m";
        if (!(ClimbLimit >= 0f && ClimbLimit < AgentHeight))
            return "climb limit must be at least 0 and below the agent height";
        if (!(MaxSlopeDegrees >= 0f && MaxSlopeDegrees < 90f))
            return "max slope must be between 0 and 90 degrees";
        if (Bounds is { IsValid: false })
            return "bounds have a minimum above their maximum";
        return MaxColumns > 0 ? null : "max columns must be positive";
    }
}
