namespace FiveDawns.Game.GameFlow;

/// <summary>
/// The ten keys of the stored settings, the only road from the menu to the game. Every key reads 0 until written, and
/// 0 is a meaningful value for each of them.
/// </summary>
public static class SettingsKeys
{
    /// <summary>0 Easy, 1 Normal, 2 Hard, 3 Extreme, 4 Practice, 5 Nightmare (see <see cref="DifficultyCode"/>).</summary>
    public const string Difficulty = "Difficulty";

    /// <summary>0 both elderly chasers, 1 Morvesa only, 2 Grandpa only.</summary>
    public const string MorvesaSelector = "MorvesaSelector";

    /// <summary>1 the third chaser is in the game, 0 it is not.</summary>
    public const string Nos = "Nos";

    /// <summary>1 the ghost is in the game, 0 she is not.</summary>
    public const string Quillane = "Quillane";

    /// <summary>1 background music plays, 0 silent.</summary>
    public const string Music = "Music";

    /// <summary>1 low, 2 medium, 3 high; 0 no choice (the level is left as it is).</summary>
    public const string QualitySettings = "QualitySettings";

    /// <summary>1 low, 2 medium, 3 high; 0 reads as medium.</summary>
    public const string Quality = "Quality";

    /// <summary>1 to 5: the item preset for the next start of the house; 0 draws one at random.</summary>
    public const string RandomNr = "randomNR";

    /// <summary>Written 0 on the first visit to the menu; never read.</summary>
    public const string Newbie = "Newbie";

    /// <summary>Written 1 when the title news delivers an item; never read.</summary>
    public const string Shutdown = "Shutdown";
}
