/*
 * Carries one navigation step from key or stick to the widgets.
 */
namespace FiveDawns.Platform.UI;

public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
}
