using FiveDawns.Platform.Core;
using FiveDawns.Platform.Routines;

namespace FiveDawns.Game.GameFlow;

/// <summary>The day cycle. Holds only the day number and an empty "newDay" until the day cycle lands.</summary>
public class DaysManager : Component
{
    /// <summary>The current day, 1 to 5, and 6 after the last capture.</summary>
    public float DaysCounter;

    /// <summary>Ends the current day; started by name. Does nothing yet.</summary>
    public IEnumerator<Wait> newDay()
    {
        yield break;
    }
}
