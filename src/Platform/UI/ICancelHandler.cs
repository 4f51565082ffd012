namespace FiveDawns.Platform.UI;

/// <summary>Called on the selected widget when the player backs out (Escape or the gamepad's B).</summary>
public interface ICancelHandler
{
    void OnCancel();
}
