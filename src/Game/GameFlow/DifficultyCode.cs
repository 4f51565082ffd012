namespace FiveDawns.Game.GameFlow;

/// <summary>The stored difficulty codes. The menu's dropdown lists Nightmare before Practice, so indexes differ.</summary>
public static class DifficultyCode
{
    public const int Easy = 0;
    public const int Normal = 1;
    public const int Hard = 2;
    public const int Extreme = 3;
    public const int Practice = 4;
    public const int Nightmare = 5;
}
