/*
 * Tells doorways, windows and bare gaps in a wall apart.
 */
namespace FiveDawns.Game.Scenes.House;

public enum OpeningKind
{
    Door,
    Window,
    Gap,
}
