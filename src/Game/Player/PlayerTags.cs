namespace FiveDawns.Game.Player;

/// <summary>The tags by which the player and the surfaces under him are recognised.</summary>
public static class PlayerTags
{
    public const string Player = "Player";

    /// <summary>Hard floor inside.</summary>
    public const string Other = "other";

    /// <summary>Grass outside.</summary>
    public const string Ground = "ground";

    public const string OtherGrass = "othergrass";

    public const string Carpet = "carpet";

    public const string Untagged = "Untagged";
}
