namespace FiveDawns.Platform.UI;

/// <summary>
/// Called on the selected widget when the player steers (arrows, stick). Return true to keep the move (a slider
/// stepping its value); false lets the focus move to the neighbouring widget.
/// </summary>
public interface IMoveHandler
{
    bool OnMove(MoveDirection direction);
}
