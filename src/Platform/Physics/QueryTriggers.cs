namespace FiveDawns.Platform.Physics;

/// <summary>Whether a query sees trigger volumes.</summary>
public enum QueryTriggers
{
    Collide,
    Ignore,
}
