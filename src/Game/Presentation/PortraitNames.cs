namespace FiveDawns.Game.Presentation;

/// <summary>Texture names of the enemy portraits in the menu; the desktop host paints them in code.</summary>
public static class PortraitNames
{
    public const string Morvesa = "portrait_morvesa";
    public const string Grandpa = "portrait_grandpa";
    public const string Nos = "portrait_nos";
    public const string Quillane = "portrait_quillane";
}
