namespace FiveDawns.Game.Enemies;

/// <summary>The objects the noise sources find by name.</summary>
public static class NoiseNames
{
    /// <summary>The noise marker every noise moves.</summary>
    public const string Marker = "ItemLastSeenPosition";

    /// <summary>The object carrying the `Morvesa` component.</summary>
    public const string MorvesaParent = "MorvesaParent";

    /// <summary>The third chaser's holders: a falling object looks in the first, furniture in the second.</summary>
    public const string NosHolder = "NOSM";
    public const string NosParent = "NOSPARENT";

    /// <summary>The object carrying `Locks`.</summary>
    public const string GameController = "GameController";

    /// <summary>The surface tag a noise needs: hard floor.</summary>
    public const string HardFloor = "other";
}
