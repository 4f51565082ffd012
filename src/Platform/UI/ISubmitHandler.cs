namespace FiveDawns.Platform.UI;

/// <summary>Called on the selected widget when the player confirms (Enter or the gamepad's A).</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}
