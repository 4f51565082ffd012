namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// Bakes the chasers' navigation grid over the still house. Runs while the house is being built, after the static
/// geometry and before the doors, drawers and other moving parts are made, so that doorways stay open on the grid.
/// </summary>
internal static class HouseNavigation
{
    /// <summary>Agents climb steps up to this rise; the house's stairs never rise more.</summary>
    public const float StepClimb = 0.2f;

    /// <summary>Height a chaser needs; crawl spaces are lower, so no chaser path runs through them.</summary>
    public const float AgentHeight = 1.6f;

    public const float AgentRadius = 0.3f;

    public static void Bake(HouseBuilder b)
    {
        // NAVIGATION BAKE CALL SITE: the navigation system's bake goes here once its API is on the branch.
        _ = b;
    }
}
