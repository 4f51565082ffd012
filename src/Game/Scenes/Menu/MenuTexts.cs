/*
 * Holds the menu's wording as constants, which the menu's builders place in labels of fixed size,
 * so longer text has to be checked against its label.
 */
namespace FiveDawns.Game.Scenes.Menu;

/// <summary>The words on the menu.</summary>
internal static class MenuTexts
{
    public const string Title = "FIVE DAWNS";
    public const string Tagline = "Five days. Three hunters. One ghost. Find the way out.";
    public const string Loading = "Night falls...";

    /// <summary>
    /// The tips go into a body label 290 by 170 at font size 20; the double line break leaves a
    /// blank line between paragraphs.
    /// </summary>
    public const string TipEasy = "Slow hunters and quiet floors.\n\nA first night in the house.";
    public const string TipNormal = "The house as it is.\n\nThey hear you, they see you, they come for you.";
    public const string TipHard = "Quicker hunters with sharper eyes.\n\nEvery mistake costs a day.";
    public const string TipExtreme = "Every hunter comes. Every board creaks. Fog fills the rooms and more locks bar the way.";
    public const string TipPractice = "No hunters. Learn the house and its puzzles in peace.\n\nThe ghost stays if you let her.";
    public const string TipNightmare = "All of them, at their fastest, seeing farthest. More locks, thicker fog.\n\nNo one is spared.";

    /// <summary>
    /// Shown in a label 440 by 70 at size 18, which leaves little room beyond its present two
    /// lines.
    /// </summary>
    public const string EnemiesNote = "Morvesa and Grandpa: one or both.\nNos lurks in the crawl spaces. Quillane drains you while you look at her.";
    public const string SettingsNote = "Lower the graphics if the house stutters.";

    public const string CreditsBody =
        "FIVE DAWNS\n\nMade by the Five Dawns team.\nEvery picture, model and sound is made in code.\n\nBuilt with .NET, Jitter2 and raylib.\n\nThank you for playing. Keep a light on.";
}
