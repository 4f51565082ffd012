using FiveDawns.Game.GameFlow;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The difficulty dropdown's entries: Nightmare is listed before Practice, the other way round to the codes.</summary>
public static class DifficultyEntry
{
    public const int Easy = 0;
    public const int Normal = 1;
    public const int Hard = 2;
    public const int Extreme = 3;
    public const int Nightmare = 4;
    public const int Practice = 5;

    /// <summary>The labels in dropdown order.</summary>
    public static IReadOnlyList<string> Labels { get; } = ["Easy", "Normal", "Hard", "Extreme", "Nightmare", "Practice"];

    /// <summary>The stored code of a dropdown entry, or -1 for an index past the list.</summary>
    public static int ToCode(int entry) => entry switch
    {
        Easy => DifficultyCode.Easy,
        Normal => DifficultyCode.Normal,
        Hard => DifficultyCode.Hard,
        Extreme => DifficultyCode.Extreme,
        Nightmare => DifficultyCode.Nightmare,
        Practice => DifficultyCode.Practice,
        _ => -1,
    };

    /// <summary>The dropdown entry of a stored code, or -1 for a code outside the table.</summary>
    public static int FromCode(int code) => code switch
    {
        DifficultyCode.Easy => Easy,
        DifficultyCode.Normal => Normal,
        DifficultyCode.Hard => Hard,
        DifficultyCode.Extreme => Extreme,
        DifficultyCode.Practice => Practice,
        DifficultyCode.Nightmare => Nightmare,
        _ => -1,
    };
}
