/*
 * Gives the menu's builders and the code that looks objects up one shared spelling for each object
 * name. The values are the names given to the scene objects, and some differ from the constant's
 * own name, so search by value as well when tracing an object.
 */
namespace FiveDawns.Game.Scenes.Menu;

/// <summary>The names of the menu scene's objects that tests and tools look up.</summary>
public static class MenuNames
{
    public const string Controller = "MainMenu";
    public const string Canvas = "MenuCanvas";
    public const string Camera = "MenuCamera";
    public const string Music = "MenuMusic";
    public const string News = "PlayfabManager";
    public const string Options = "OptionControls";

    public const string Logo = "Logo";
    /// <summary>
    /// The pressable parent; the object named by Logo is its child and carries the animator.
    /// </summary>
    public const string LogoButton = "LogoBtn";
    public const string PlayButton = "Playbtn";
    public const string CreditsButton = "Credits";
    public const string GoButton = "GOBUTTON";
    public const string LoadingText = "LoadingText";

    public const string DifficultyPanel = "Toggles";
    public const string EnemiesPanel = "EnemiesToggles";
    public const string QualityPanel = "QualityToggles";
    public const string CreditsPanel = "CreditMenu";
    /// <summary>
    /// Names the group holding the two link buttons, which is a sibling of the credits panel under
    /// the canvas.
    /// </summary>
    public const string Links = "Kelvadar";

    public const string BackButton = "BackButton";
    /// <summary>
    /// Its panel starts inactive, so MenuScene finds this button with a search that includes
    /// inactive objects.
    /// </summary>
    public const string CreditsBackButton = "CreditsBackButton";
    public const string VideoChannelButton = "VideoChannelButton";
    public const string ChatButton = "ChatButton";

    public const string DifficultyDropdown = "DifficultyDropdown";
    public const string ChaserDropdown = "ChaserDropdown";
    public const string NosToggle = "NosToggle";
    public const string QuillaneToggle = "QuillaneToggle";
    public const string MusicToggle = "MusicToggle";
    public const string QualityDropdown = "QualityDropdown";

    public const string ChaserGroup = "ChaserOptions";
    public const string MorvesaPortrait = "MorvesaPortrait";
    public const string GrandpaPortrait = "GrandpaPortrait";
    public const string NosPortrait = "NosPortrait";
    public const string QuillanePortrait = "QuillanePortrait";

    /// <summary>
    /// The tip boxes are created inactive, so a lookup has to include inactive objects to find
    /// them.
    /// </summary>
    public const string TipboxEasy = "TipboxEasy";
    public const string TipboxNormal = "TipboxNormal";
    public const string TipboxHard = "TipboxHard";
    public const string TipboxExtreme = "TipboxExtreme";
    public const string TipboxPractice = "TipboxPractice";
    public const string TipboxNightmare = "TipboxNightmare";
}
