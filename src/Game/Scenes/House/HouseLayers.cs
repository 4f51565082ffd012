namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// The object layers the house uses. Ray users skip them by mask: the interaction ray and the ghost's line of sight
/// skip <see cref="RayHidden"/>, the chasers' sight skips <see cref="SeeThrough"/>, the landing check skips
/// <see cref="Zones"/>.
/// </summary>
public static class HouseLayers
{
    /// <summary>Walls, floors, furniture, doors, items: everything solid.</summary>
    public const int Solid = 0;

    /// <summary>
    /// Every trigger zone (crawl spaces, falls, boards, hiding volumes, map edges, roof, wake and ambience triggers).
    /// A zone must never block a ray; ray users pass <c>QueryTriggers.Ignore</c> or leave this layer out of their mask.
    /// </summary>
    public const int Zones = 2;

    /// <summary>Solid pieces the interaction ray and the ghost look through (the jail bars).</summary>
    public const int RayHidden = 8;

    /// <summary>Solid pieces the chasers see through (window glass).</summary>
    public const int SeeThrough = 10;
}
